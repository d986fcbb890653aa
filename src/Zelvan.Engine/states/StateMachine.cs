namespace Zelvan.Engine;

/// <summary>Runs a <see cref="StateGraph"/>: one transition and one update a frame, and none while time stands still.</summary>
public sealed class StateMachine : Component
{
    readonly HashSet<string> raised = [];
    StateGraph.State? current;
    StateGraph.State? requested;

    /// <summary>Another graph starts at its entry with all parameters cleared.</summary>
    public StateGraph? Graph
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, current, requested) = (value, null, value?.Entry);
            raised.Clear();
        }
    }

    public string? StateName => (requested ?? current)?.Name;
    public float TimeInState { get; private set; }

    protected internal override int ExecutionOrder => 10;

    /// <summary>The state is entered with the next update, so a behaviour may call this on its own machine.</summary>
    public void Play(string state) => requested = Graph?.Find(state);

    public bool GetBool(string flag) => raised.Contains(flag);

    public void SetBool(string flag, bool value) => _ = value ? raised.Add(flag) : raised.Remove(flag);

    public void SetTrigger(string trigger) => raised.Add(trigger);

    internal bool TakeTrigger(string trigger) => raised.Remove(trigger);

    protected override void Update()
    {
        if (Time.Delta == 0)
            return;
        TimeInState += Time.Delta;
        if ((requested ?? OpenExit()) is { } next)
        {
            current?.Behaviour.OnStateExit(this);
            (current, requested, TimeInState) = (next, null, 0);
            next.Behaviour.OnStateEnter(this);
        }
        if (requested is null)
            current?.Behaviour.OnStateUpdate(this);
    }

    StateGraph.State? OpenExit()
    {
        if (current is null)
            return null;
        foreach (var (to, isOpen) in current.Exits)
            if (isOpen(this))
                return to;
        return null;
    }
}
