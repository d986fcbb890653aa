using System.Collections;

namespace Zelvan.Engine;

/// <summary>
/// Behaviour on a node. A component is either attached to an existing node or, the first time its node is asked
/// for, builds one with <see cref="Build"/>. Its methods work before it has woken and while it is hidden.
/// </summary>
public abstract class Component : Element
{
    Node? node;
    bool building;
    bool awake;
    bool removed;
    CancellationTokenSource? lifetime;
    List<Routine>? routines;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (this is ILayoutSource)
                node?.MarkLayoutDirty();
            SyncState();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public sealed override bool IsDestroyed => removed || node is { IsDestroyed: true };

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (lifetime ??= new()).Token;

    /// <summary>Lower orders update first.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool HasStarted { get; set; }
    internal bool IsAttached => node is not null;

    /// <summary>Makes the component's view; the component is attached to the root of what is returned.</summary>
    protected virtual Element Build() => new Node();

    /// <summary>Runs as soon as the component has its node, long before it wakes.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Runs once, inside the call that first makes the node active in the scene.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, after the first layout and before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Runs after routines and tweens.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnSizeChanged() { }

    /// <summary>Focus is lost only while the window is minimised.</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>
    /// Runs the steps at once up to their first wait. They may yield null (a frame), a <see cref="Pause"/>, other
    /// steps, a routine, a tween or a task. The routine ends when the node is hidden, and never starts on a hidden one.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Scene.Current.Run(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 } running)
            return;
        routines = null;
        running.ForEach(static routine => routine.Stop());
    }

    /// <summary>Calls back after some game time, unless the node is hidden first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Pause.Seconds(seconds);
            action();
        }
    }

    /// <summary>Takes this component off its node; the node stays.</summary>
    public void Detach()
    {
        if (removed)
            return;
        removed = true;
        SyncState();
        End();
        node?.Forget(this);
    }

    private protected sealed override Node Resolve()
    {
        if (node is not null)
            return node;
        if (building)
            throw new InvalidOperationException($"{GetType().Name} asked for its node while building it.");
        building = true;
        var root = Build().Node;
        if (root.Name == Node.Unnamed || root.IsNamedAfterComponent)
            (root.Name, root.IsNamedAfterComponent) = (GetType().Name, true);
        root.Attach(this);
        return root;
    }

    internal void AttachTo(Node owner)
    {
        node = owner;
        OnAttached();
        SyncState();
    }

    /// <summary>Brings the callbacks in line with the flags. Any of them may change the flags again.</summary>
    internal void SyncState()
    {
        if (node is null)
            return;
        if (node.ActiveInHierarchy && !awake && !removed)
        {
            awake = true;
            Log.Guard(this, static c => c.Awake());
        }
        if (!node.ActiveInHierarchy || removed)
            StopAllRoutines();

        bool live = node.ActiveInHierarchy && Enabled && !removed;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Scene.Current.Enlist(this);
            Log.Guard(this, static c => c.OnEnable());
        }
        else
            Log.Guard(this, static c => c.OnDisable());
    }

    internal void End()
    {
        if (awake)
            Log.Guard(this, static c => c.OnDestroy());
        awake = false;
        if (lifetime is not null)
            Log.Guard(lifetime.Cancel);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Start:
                    Start();
                    break;
                case Callback.FixedUpdate:
                    FixedUpdate();
                    break;
                case Callback.Update:
                    Update();
                    break;
                case Callback.LateUpdate:
                    LateUpdate();
                    break;
                case Callback.OnSizeChanged:
                    OnSizeChanged();
                    break;
                case Callback.FocusGained or Callback.FocusLost:
                    OnFocus(callback == Callback.FocusGained);
                    break;
                case Callback.OnQuit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}

internal enum Callback
{
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnSizeChanged,
    FocusGained,
    FocusLost,
    OnQuit,
}
