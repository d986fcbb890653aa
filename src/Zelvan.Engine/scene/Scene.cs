namespace Zelvan.Engine;

/// <summary>A tree of nodes and all that runs for it. A reload drops the whole object, so nothing of it can run on.</summary>
public sealed class Scene
{
    readonly UpdateList fixedUpdates = new(Callback.FixedUpdate);
    readonly UpdateList updates = new(Callback.Update);
    readonly UpdateList lateUpdates = new(Callback.LateUpdate);
    readonly Queue<Component> unstarted = [];
    readonly Queue<Action> endOfFrame = [];
    readonly List<Routine> routines = [];
    readonly Node root = Node.NewRoot();

    internal Scene() { }

    public static Node Root => Current.root;

    internal static Scene Current => Stage.Current.Scene;

    internal FrameContext Context { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    public static T? Find<T>(bool includeHidden = true)
        where T : class => Root.Find<T>(includeHidden);

    public static List<T> FindAll<T>(bool includeHidden = true)
        where T : class => Root.FindAll<T>(includeHidden);

    /// <summary>Destroys everything once this frame is over and builds the scene anew.</summary>
    public static void Reload() => Stage.Current.ReloadRequested = true;

    /// <summary>Runs at the end of this frame; asked for from such an action, at the end of the next.</summary>
    public static void AtEndOfFrame(Action action) => Current.endOfFrame.Enqueue(action);

    /// <summary>Queues an action for the start of the next frame.</summary>
    public static void Post(Action action) => Current.Context.Post(static state => ((Action)state!)(), action);

    /// <summary>Brings the layout of everything visible up to date now.</summary>
    public static void FlushLayout()
    {
        // A size callback may dirty the layout again; two more passes settle that without risking a loop.
        for (int pass = 0; pass < 3; pass++)
            Log.Guard(Root, static root => root.Arrange());
    }

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        fixedUpdates.Enlist(component);
        updates.Enlist(component);
        lateUpdates.Enlist(component);
    }

    internal void Run(Routine routine)
    {
        routine.Advance();
        if (routine.IsRunning)
            routines.Add(routine);
    }

    internal void Step()
    {
        Context.RunPosted();
        StartNewComponents();
        while (Time.BeginFixedStep())
            fixedUpdates.Run();
        updates.Run();
        ResumeRoutines();
        Tweens.Step();
        StartNewComponents();
        lateUpdates.Run();
        FlushLayout();
        for (int due = endOfFrame.Count; due > 0; due--)
            Log.Guard(endOfFrame.Dequeue());
        FlushLayout();
    }

    internal void Broadcast(Callback callback)
    {
        foreach (var component in root.FindAll<Component>(includeHidden: false))
            component.Call(callback);
    }

    internal void End()
    {
        Context.Close();
        root.Destroy();
        Tweens.KillAll();
    }

    void StartNewComponents()
    {
        if (unstarted.Count > 0)
            FlushLayout();
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsLive || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Call(Callback.Start);
        }
    }

    void ResumeRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
