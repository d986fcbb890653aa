namespace Zelvan.Game;

/// <summary>Start-up: splash, screens, account, configuration, catalogue, profile, league, and into the game.</summary>
public sealed class FirstLaunchHandler : Component
{
    const float LogoSeconds = 2;

    public static FirstLaunchHandler Instance { get; private set; }

    static SplashMenu Splash => UiHandler.Instance.GetMenu<SplashMenu>();

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    // What waits for the logo to end before the game opens.
    Action? afterLogo;
    bool logoEnded;

    /// <summary>The screens are made, and a returning player's data fetched, while the logo shows.</summary>
    public async Task Launch()
    {
        var logo = Wait.Seconds(LogoSeconds, Lifetime);
        await FirstLaunchMenuLoader.Instance.Init();
        bool returning = HalvexBackend.Instance.CurrentUser.IsLogin;
        if (returning)
            GetInitialConfig(isLogin: true);
        await logo;
        Splash.ShowLogoHalvex(false);
        logoEnded = true;
        if (!returning)
            Splash.Init(showLogin: true);
        afterLogo?.Invoke();
        afterLogo = null;
    }

    /// <summary>
    /// Asks until the server answers. With <paramref name="res"/> the chain ends there instead of loading the profile.
    /// <paramref name="isLogin"/> is set when the player comes into the game (a start, a sign-in, a new account), not
    /// when the world is only loaded again over a running game.
    /// </summary>
    public void GetInitialConfig(Action? res = null, bool withLoding = false, bool isLogin = false)
    {
        HalvexBackend.Instance.RemoteConfig.GetInitialConfig(
            response =>
                response.Handle(
                    _ => CheckPlayerDataVersion(FillGameData),
                    _ => GetInitialConfig(res, withLoding, isLogin)
                ),
            withLoding
        );

        void FillGameData(string catalogue) => FillGameDataAsync(catalogue).Forget();

        async Task FillGameDataAsync(string catalogue)
        {
            await MetaHandler.Instance.LoadPlayerAsync(catalogue);
            ShopHandler.Instance.Init();
            MetaHandler.Instance.SetRemoteData();
            (res ?? (() => GetProfile(isLogin)))();
        }
    }

    public static void CheckPlayerDataVersion(Action<string> data) => CatalogueCache.Get(data);

    public void GetProfile(bool isLogin = false) =>
        ProfileHandler.Instance.GetProfile(
            response => response.Handle(_ => LoadLeague(), _ => GetProfile(isLogin)),
            withLoading: false,
            isLogin
        );

    public static void ProfileInitilized()
    {
        UiHandler.Instance.Loading.EndLoading();
        Profile.energyFill.Set(TypeGamePlay.Friendly);
    }

    public static void GoToGame()
    {
        if (MetaHandler.Instance.VersionClass.HasUpdate())
            return;
        AnalyticsHandler.Init();
        AnalyticsHandler.SendEvent("Launch");
        var shown = UiHandler.Instance.CurrentMenuController;
        UiHandler.Instance.Init();
        // Loaded again over a running game, as after the developer's clock or grants: the page alone is refreshed
        // when it stays, so the frame's bars show the new profile too.
        if (shown is not null && shown == UiHandler.Instance.CurrentMenuController)
        {
            shown.PreviewProfile.Init();
            shown.TopMenu.Init();
        }
        Log.Info("In the game.");
        if (Instance is { } handler)
            GiveBackWhenSettled(handler.Lifetime).Forget();
    }

    /// <summary>
    /// A start, or the world loaded again after the clock moved on, has the collector grow its heap by tens of
    /// megabytes in a fraction of a second, and it keeps them committed after what they held has died. Once the hub
    /// has drawn its first frames they are handed back, on a frame the player is not yet acting in.
    /// </summary>
    static async Task GiveBackWhenSettled(CancellationToken lifetime)
    {
        await Wait.RealSeconds(SettleSeconds, lifetime);
        App.GiveBackMemory();
    }

    const float SettleSeconds = 1;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        App.TargetFrameRate = 60;
        Splash.Init(showLogin: false);
        Splash.ShowLogoHalvex(true);
        Launch().Forget();
    }

    void LoadLeague()
    {
        ShopHandler.Instance.CheckAfterProfile();
        Profile.leagueClass.LoadLeague(_ => AfterLogo(Enter), true, false);

        static void Enter()
        {
            ProfileInitilized();
            GoToGame();
        }
    }

    void AfterLogo(Action action)
    {
        if (logoEnded)
            action();
        else
            afterLogo = action;
    }
}
