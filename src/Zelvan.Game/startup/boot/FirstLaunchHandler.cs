namespace Zelvan.Game;

/// <summary>Start-up: splash, screens, account, configuration, catalogue, profile, league, and into the game.</summary>
public sealed class FirstLaunchHandler : Component
{
    const float LogoSeconds = 2;

    public static FirstLaunchHandler Instance { get; private set; }

    static SplashMenu Splash => UiHandler.Instance.GetMenu<SplashMenu>();

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public async Task Launch()
    {
        Splash.ShowLogoHalvex(false);
        await FirstLaunchMenuLoader.Instance.Init();
        if (HalvexBackend.Instance.CurrentUser.IsLogin)
            GetInitialConfig();
        else
            Splash.Init(showLogin: true);
    }

    /// <summary>Asks until the server answers. With <paramref name="res"/> the chain ends there instead of loading the profile.</summary>
    public void GetInitialConfig(Action? res = null, bool withLoding = false)
    {
        HalvexBackend.Instance.RemoteConfig.GetInitialConfig(
            response =>
                response.Handle(_ => CheckPlayerDataVersion(FillGameData), _ => GetInitialConfig(res, withLoding)),
            withLoding
        );

        void FillGameData(string catalogue)
        {
            MetaHandler.Instance.LoadPlayer(catalogue);
            ShopHandler.Instance.Init();
            MetaHandler.Instance.SetRemoteData();
            (res ?? GetProfile)();
        }
    }

    public static void CheckPlayerDataVersion(Action<string> data) => CatalogueCache.Get(data);

    public void GetProfile() =>
        ProfileHandler.Instance.GetProfile(
            response => response.Handle(_ => LoadLeague(), _ => GetProfile()),
            withLoading: false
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
        UiHandler.Instance.Init();
        Log.Info("In the game.");
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        App.TargetFrameRate = 60;
        Splash.Init(showLogin: false);
        Splash.ShowLogoHalvex(true);
        After(LogoSeconds, () => Launch().Forget());
    }

    static void LoadLeague()
    {
        ShopHandler.Instance.CheckAfterProfile();
        Profile.leagueClass.LoadLeague(
            _ =>
            {
                ProfileInitilized();
                GoToGame();
            },
            true,
            false
        );
    }
}
