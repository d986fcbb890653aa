namespace Zelvan.Game;

/// <summary>The first screen: a tip while the game loads, then, without a stored account, the ways in.</summary>
public sealed partial class SplashMenu : AccountEntryMenu
{
    const int maxTip = 8;

    [Wired]
    Node Loading,
        Splash,
        Login,
        Logo;

    [Wired]
    LocalizedText txtTip;

    bool turning;

    public void Init(bool showLogin)
    {
        SetActive(true);
        Splash.SetActive(!showLogin);
        Login.SetActive(showLogin);
        Turn(!showLogin);
        ShowTip();
    }

    public override void Init() { }

    public void ShowTip() => txtTip.Set("UI", $"Tip{Rng.Range(0, maxTip)}");

    public void ShowLogoHalvex(bool isShow) => Logo.SetActive(isShow);

    public void RotateGlow() => Loading.TweenAngle(Loading.Angle + 45, 0).Delayed(0.15f).OnComplete(RotateGlow);

    /// <summary>The lights go round only while they show: their tween keeps the window drawing at its full rate.</summary>
    void Turn(bool on)
    {
        if (on == turning)
            return;
        turning = on;
        if (on)
            RotateGlow();
        else
            Loading.KillTweens();
    }

    protected override void OnEnable()
    {
        Loading.Angle = 0;
        Turn(Splash.ActiveSelf);
    }

    protected override void OnDisable() => Turn(false);
}
