using System.Globalization;

namespace Zelvan.Engine;

/// <summary>Runs a scene frame by frame. It opens no window: its owner feeds it time and input and takes the draw list.</summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly Host host;
    readonly Func<Element> buildScene;
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly DrawList drawList = new();
    bool hasFocus = true;

    public Stage(Host host, Func<Element> buildScene, Vector2? windowPixels = null)
    {
        current?.Dispose();
        current = this;
        Host.Current = this.host = host;
        host.IsQuitRequested = false;
        this.buildScene = buildScene;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Time.Reset();
        Screen.Reset(windowPixels ?? Screen.DesignSize);
        LoadScene();
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public static bool IsRunning => current is not null;

    public InputFeed Input { get; } = new();

    internal Scene Scene { get; private set; } = new();
    internal bool ReloadRequested { get; set; }

    public void Step(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(Scene.Context);
        Time.Advance(seconds);
        Input.Dispatch();
        Scene.Step();
        if (!ReloadRequested)
            return;
        ReloadRequested = false;
        EndScene();
        Scene = new();
        LoadScene();
    }

    /// <summary>
    /// How many frames a second the last step needs to look smooth: none when nothing moves, the full rate after input
    /// or while a tween moves something, else what the moving parts asked for through <see cref="Time.WantFrames"/>.
    /// </summary>
    /// <param name="changed">Whether the picture differs from the frame before.</param>
    public int FramesNeeded(bool changed, int fullRate) =>
        Input.WasActive || Scene.Tweens.IsMoving ? fullRate
        : !changed ? 0
        : Time.WantedFrameRate > 0 ? Math.Min(fullRate, Time.WantedFrameRate)
        : fullRate;

    /// <summary>The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        drawList.Reset(Screen.Rect);
        Scene.Root.Draw(drawList, Matrix3x2.Identity, alpha: 1, grey: 0, Screen.Rect);
        return drawList;
    }

    public void Resize(Vector2 windowPixels) => Screen.Resize(windowPixels);

    public void SetFocus(bool focused)
    {
        if (hasFocus == focused)
            return;
        hasFocus = focused;
        Scene.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);
    }

    /// <summary>Tells the scene that the application quits, then destroys it.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Scene.Broadcast(Callback.OnQuit);
        EndScene();
        host.Close();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    void LoadScene()
    {
        SynchronizationContext.SetSynchronizationContext(Scene.Context);
        Time.Scale = 1;
        Screen.FitRoot();
        Scene.Root.Add(buildScene());
        Scene.FlushLayout();
    }

    void EndScene()
    {
        // Under another context, the awaits that the teardown cancels are posted to the closed one and never resume.
        var closing = new FrameContext();
        closing.Close();
        SynchronizationContext.SetSynchronizationContext(closing);
        Input.Forget();
        Scene.End();
        // The scene that ends is all garbage now, and the next one is built in a slow frame anyway.
        App.GiveBackMemory();
    }
}
