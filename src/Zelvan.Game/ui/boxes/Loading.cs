namespace Zelvan.Game;

/// <summary>Covers the game while it waits for the server.</summary>
public sealed class Loading : BaseItemOnSrollerMenu
{
    [Wired]
    OpacityGroup veil;

    public bool IsRun { get; private set; }

    public void StartLoading() => SetActive(IsRun = true);

    public void EndLoading() => SetActive(IsRun = false);

    // It blocks at once but shows late, so that a quick answer does not make the screen flicker.
    protected override void OnEnable() => veil.TweenAlpha(1, 0.2f).From(0).Delayed(0.15f).Unscaled();

    protected override void OnDisable() => veil.KillTweens();

    protected override Element Build() =>
        Kit.Backdrop(new Node(Kit.Spinner(104), new Image(Art.Ball).Size(60).Having(new Spin(-400)))).Fading(out veil);
}
