namespace Zelvan.Engine;

/// <summary>What runs while a machine is in a state. An instance serves one machine.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(StateMachine machine) { }

    public virtual void OnStateUpdate(StateMachine machine) { }

    public virtual void OnStateExit(StateMachine machine) { }
}

/// <summary>Named states and the ways between them. The first state added is the entry.</summary>
public sealed class StateGraph
{
    readonly List<State> states = [];
    readonly HashSet<string> parameters = [];

    internal State Entry => states[0];

    public bool HasParameter(string name) => parameters.Contains(name);

    public StateGraph Add(string name, StateBehaviour behaviour)
    {
        states.Add(new(name, behaviour, []));
        return this;
    }

    /// <summary>Goes over while a flag has a value.</summary>
    public StateGraph When(string from, string to, string flag, bool value = true) =>
        Connect(from, to, flag, machine => machine.GetBool(flag) == value);

    /// <summary>Goes over when a trigger has been fired, and uses it up.</summary>
    public StateGraph On(string from, string to, string trigger) =>
        Connect(from, to, trigger, machine => machine.TakeTrigger(trigger));

    /// <summary>Goes over after some game time in the state.</summary>
    public StateGraph After(string from, string to, float seconds) =>
        Connect(from, to, null, machine => machine.TimeInState >= seconds);

    internal State Find(string name) =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state {name}.");

    StateGraph Connect(string from, string to, string? parameter, Func<StateMachine, bool> isOpen)
    {
        if (parameter is not null)
            parameters.Add(parameter);
        Find(from).Exits.Add((Find(to), isOpen));
        return this;
    }

    internal sealed record State(
        string Name,
        StateBehaviour Behaviour,
        List<(State To, Func<StateMachine, bool> IsOpen)> Exits
    );
}
