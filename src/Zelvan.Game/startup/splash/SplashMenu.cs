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

    public void Init(bool showLogin)
    {
        SetActive(true);
        Splash.SetActive(!showLogin);
        Login.SetActive(showLogin);
        ShowTip();
    }

    public override void Init() { }

    public void ShowTip() => txtTip.Set("UI", $"Tip{Rng.Range(0, maxTip)}");

    public void ShowLogoHalvex(bool isShow) => Logo.SetActive(isShow);

    public void RotateGlow() => Loading.TweenAngle(Loading.Angle + 45, 0).Delayed(0.15f).OnComplete(RotateGlow);

    protected override void OnEnable()
    {
        Loading.Angle = 0;
        RotateGlow();
    }

    protected override void OnDisable() => Loading.KillTweens();
}
