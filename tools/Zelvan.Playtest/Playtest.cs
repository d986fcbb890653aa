using System.Diagnostics;

namespace Zelvan;

/// <summary>
/// The real game against the real server on loopback, on one stepped clock and without a window. Journeys,
/// screenshots and benchmarks all play through it.
/// </summary>
public sealed class Playtest : IDisposable
{
    readonly Vector2? windowPixels;
    readonly int seed;
    readonly int? seasonDays;
    readonly bool newcomer;
    readonly bool opensLottery;
    GameServer? server;
    string url = "http://127.0.0.1:0";

    /// <summary>Launches the game on a new device; it stands at the splash.</summary>
    /// <param name="seasonDays">Shortens the server's seasons, to see one end.</param>
    /// <param name="newcomer">New guests get the first-run tutorial; else they start past it, named and with a crest.</param>
    /// <param name="opensLottery">The lottery opens by itself at each start; other journeys take it as opened.</param>
    /// <param name="atGameTime">
    /// Steps the clock on from the test's start to the next moment at this time of the game's day, before the game
    /// starts, for a story that needs an hour: <see cref="Midday"/> for an open clan match.
    /// </param>
    /// <param name="onGameDay">The day of the game's week that moment falls on: <see cref="ClanDay"/> for a clan's story.</param>
    /// <param name="seasonDaysLeft">The whole days of the season that the moment leaves, for a story that runs on.</param>
    public Playtest(
        Vector2? windowPixels = null,
        int seed = 1,
        int? seasonDays = null,
        bool newcomer = false,
        bool opensLottery = false,
        TimeSpan? atGameTime = null,
        DayOfWeek? onGameDay = null,
        int seasonDaysLeft = 1
    )
    {
        (this.windowPixels, this.seed, this.seasonDays, this.newcomer, this.opensLottery) = (
            windowPixels,
            seed,
            seasonDays,
            newcomer,
            opensLottery
        );
        Localization.Missing += ReportMissingText;
        StartServer();
        if (atGameTime is { } time)
            Host.Clock.Now = Server.World.Content.Seasons.Next(Host.Clock.Now, time, onGameDay, seasonDaysLeft);
        Host.ServerAddress = Task.FromResult(new Uri(url + "/"));
        Driver = Launch();
        // The end of the season is explained at the second login, and features teach themselves the first time:
        // a journey takes them all as read, unless it sets them again.
        Prefs.SetString("CanShowInfoSeason", "False");
        Prefs.SetString(TutorialHandler.KeyCoachTask, "False");
        Prefs.SetString(CraftingMenu.Key_OnBoardingCraftingUpgrade, "False");
        Prefs.SetString(TutorialHandler.KeyGoToGameMode, "True");
    }

    /// <summary>Half past noon in the game's zone: the day's clan match is open for hours, and no day turns soon.</summary>
    public static readonly TimeSpan Midday = new(12, 30, 0);

    /// <summary>A day when the clans' transfer window, which opens on Fridays, is shut.</summary>
    public const DayOfWeek ClanDay = DayOfWeek.Wednesday;

    public TestHost Host { get; } = new();
    public Driver Driver { get; private set; }
    public GameServer Server => server ?? throw new InvalidOperationException("The server is stopped.");

    public UiHandler Ui => UiHandler.Instance;
    public ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>
    /// A new guest, at the league hub. The home page's one advertisement of the Iran pack, which opens by itself,
    /// is taken as seen unless <paramref name="withAdvert"/> asks for it. Today's daily prize counts as taken, so that
    /// nothing is offered on the way back in until the day turns.
    /// </summary>
    public static Playtest AtHub(
        Vector2? windowPixels = null,
        int seed = 1,
        int? seasonDays = null,
        bool withAdvert = false,
        bool opensLottery = false,
        TimeSpan? atGameTime = null,
        DayOfWeek? onGameDay = null,
        int seasonDaysLeft = 1
    )
    {
        var game = new Playtest(
            windowPixels,
            seed,
            seasonDays,
            opensLottery: opensLottery,
            atGameTime: atGameTime,
            onGameDay: onGameDay,
            seasonDaysLeft: seasonDaysLeft
        );
        if (!withAdvert)
            Prefs.SetInt("CanShowIranPack", 0);
        game.Driver.Tap<SplashMenu>(splash => splash.buttonCreate);
        game.WaitForHub();
        game.OnServer(call => call.Club.DailyLogin.TakeStep = call.Club.DailyLogin.Step);
        game.OnServer(call => call.Club.DailyLogin.Last = call.Now);
        return game;
    }

    /// <summary>A new guest whose first-run tutorial lies ahead, at its first step.</summary>
    /// <param name="withAdvert">The home page's pack opens by itself as it does on a player's first start.</param>
    /// <param name="atGameTime">As for a new game: the hour of the game's day that the guest comes at.</param>
    /// <param name="onGameDay">As for a new game: the day of the game's week.</param>
    /// <param name="seasonDaysLeft">As for a new game: the whole days of the season that the moment leaves.</param>
    /// <param name="seed">As for a new game: the server's draws, and with them the guest's starter squad.</param>
    public static Playtest Newcomer(
        Vector2? windowPixels = null,
        bool withAdvert = false,
        TimeSpan? atGameTime = null,
        DayOfWeek? onGameDay = null,
        int seasonDaysLeft = 1,
        int seed = 1
    )
    {
        var game = new Playtest(
            windowPixels,
            seed,
            newcomer: true,
            atGameTime: atGameTime,
            onGameDay: onGameDay,
            seasonDaysLeft: seasonDaysLeft
        );
        if (!withAdvert)
            Prefs.SetInt("CanShowIranPack", 0);
        game.Driver.Tap<SplashMenu>(splash => splash.buttonCreate);
        game.WaitForHub();
        return game;
    }

    public void WaitForHub()
    {
        Driver.RunUntil(() => Ui.CurrentMenuController is not null && !Ui.Loading.IsRun);
        Driver.Run(1);
    }

    /// <summary>
    /// Starts the game again with the club a level below <paramref name="level"/> as the screens count it: the server
    /// keeps levels counted from 0, the game from 1 as the player sees them.
    /// </summary>
    public void RestartOneLevelBelow(int level)
    {
        OnServer(call => call.Club.TopLevel = level - 2);
        Restart();
    }

    /// <summary>Quits the game and starts it again on the same device, up to the hub, taking the day's prize on the way.</summary>
    public void Restart()
    {
        Relaunch();
        WaitForHub();
        TakeDailyPrize();
        if (TakesWhatTheStartOffers)
        {
            Driver.Run(1);
            this.TakeWhatIsOffered();
        }
    }

    /// <summary>
    /// Whether a restart also takes what the start offers after the day's prize, such as the prize of a league or a
    /// clan season that ended meanwhile, as the player of a long session does before he goes on.
    /// </summary>
    public bool TakesWhatTheStartOffers { get; set; }

    /// <summary>A returning player is offered the day's prize before anything else; this taps it away.</summary>
    public void TakeDailyPrize()
    {
        if (Ui.FindPopup<DailyRewardPopup>() is not { Node.ActiveSelf: true } daily || !daily.btnTake.Node.ActiveSelf)
            return;
        Driver.Run(0.5f);
        Driver.Tap(daily.btnTake);
        // A pack or a currency: either is tapped through to the end.
        this.TapOnUntil(() => !Ui.HasActivePopup());
        Driver.Run(0.5f);
    }

    /// <summary>Quits the game and starts it again on the same device; it stands at the splash.</summary>
    public void Relaunch()
    {
        Driver.Dispose();
        Driver = Launch();
    }

    /// <summary>Taps a side tab and waits for its page.</summary>
    public void OpenTab(NameMenu page)
    {
        Driver.Tap(Ui.CurrentMenuController!.GetSideMenu(page));
        Driver.Run(0.5f);
    }

    /// <summary>Taps the frame's back button.</summary>
    public void Back() => Driver.Tap(Ui.CurrentMenuController!.Back);

    /// <summary>Taps the visible button whose caption is this entry: "Key" of the UI table, or "Table/Key".</summary>
    public void TapCaption(string key)
    {
        string caption = Kit.Entry(key).Text;
        List<KitButton> Shown() =>
            Scene.FindAll<KitButton>(includeHidden: false).FindAll(button => button.Title.Text == caption);
        KitButton? Reachable() => Shown().FindLast(button => HitAt(button) == button.Node);
        try
        {
            Driver.RunUntil(() => Reachable() is not null, what: $"a button \"{key}\" can be tapped");
        }
        catch (DriverException missed)
        {
            throw new DriverException($"{missed.Message}: {WhatStandsInTheWay(Shown())}");
        }
        Driver.Tap(Reachable()!);
    }

    static Node? HitAt(KitButton button) => Pointer.HitTest(button.Node.WorldRect.Center);

    /// <summary>Why no button could be tapped: what covers each, or that none is shown, and over which screens.</summary>
    string WhatStandsInTheWay(List<KitButton> shown)
    {
        var covered = shown.Select(button => $"{button.Node.Path} is covered by {HitAt(button)?.Path ?? "nothing"}");
        var popups = Scene.FindAll<BasePopup>(includeHidden: false).Select(popup => popup.GetType().Name);
        return $"{(shown.Count == 0 ? "none is shown" : string.Join("; ", covered))}, on {Ui.currentMenu?.GetType().Name}"
            + $" under the popups [{string.Join(", ", popups)}]";
    }

    /// <summary>Gives the club a card outside lineup and bench, which a new one lacks, and restarts to load it.</summary>
    public PlayerClass GrantReserve()
    {
        var card = new Card
        {
            Pk = 9000,
            PlayerId = "br096",
            Type = Rules.PlayerType.SEM,
            Rate = 74,
        };
        OnServer(call =>
        {
            call.Club.Cards.Add(card);
            return card;
        });
        Restart();
        return Profile.team.GetPlayer(card.Key)!;
    }

    /// <summary>Gives the club more cards, of ratings from 40 up, and restarts to bring them in.</summary>
    public void GrantCards(int count, Rules.PlayerPostType? line = null)
    {
        var players = MetaHandler.Instance.PlayerDataControl.PlayerCollection.FindAll(player =>
            line is null || player.PostType == line
        );
        OnServer(call =>
            Enumerable
                .Range(0, count)
                .Select(i =>
                    call.AddCard(call.Club, players[i % players.Count].id, Rules.PlayerType.SEM, 40 + i * 7 % 60)
                )
                .ToList()
        );
        Restart();
    }

    /// <summary>Starts the server, or starts it again on the same port with the same data.</summary>
    public void StartServer()
    {
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(Host.DataFolder, "server"),
            Urls = url,
            Clock = Host.Clock,
            Seed = seed,
            SeasonDays = seasonDays,
            SkipTutorial = !newcomer,
        };
        server = OffTheFrameLoop(() => GameServer.StartAsync(options));
        url = server.Address;
    }

    /// <summary>
    /// Waits, without running the game, until the server's own loops, which act on the clock by themselves, have done
    /// all that was due by this time or the clock's: after a step of the clock, in place of a wait that a busy machine
    /// may outlast.
    /// </summary>
    public void ServerCaughtUp(DateTimeOffset? time = null)
    {
        var due = time ?? Host.Clock.Now;
        for (var waited = Stopwatch.StartNew(); !Server.World.Loops.HaveSeen(due); Thread.Sleep(5))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
                throw new TimeoutException($"The server's loops never caught up with {due:O}.");
            Server.World.Loops.Nudge();
        }
    }

    public void StopServer()
    {
        if (server is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        server = null;
    }

    public void Dispose()
    {
        try
        {
            Driver.Dispose();
        }
        finally
        {
            Localization.Missing -= ReportMissingText;
            StopServer();
            Host.Dispose();
        }
    }

    /// <summary>Looks at, or sets up, the player's state on the server behind the game's back.</summary>
    internal T OnServer<T>(Func<Call, T> work)
    {
        long id = long.Parse(HalvexBackend.Instance.CurrentUser.UserId!);
        return OffTheFrameLoop(() => Server.World.Write(id, work));
    }

    /// <summary>What the developer's "+1 level" asks of the server: the club earns its next level, with its prize.</summary>
    public int GrantLevel() =>
        OffTheFrameLoop(() => Server.GrantLevel(long.Parse(HalvexBackend.Instance.CurrentUser.UserId!)));

    /// <summary>A player would see the raw key, so it counts as an error.</summary>
    static void ReportMissingText(string table, string key) => Log.Error($"There is no text {table}/{key}.");

    static T OffTheFrameLoop<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Starts the game as a new process would: what a run keeps over its syncs starts again empty.</summary>
    Driver Launch()
    {
        SessionEnds.Forget();
        var driver = new Driver(() => GameScene.Build().Having(new Proofreader()), windowPixels, seed, Host);
        driver.Step();
        UiHandler.Instance.isShowPopup = !opensLottery;
        return driver;
    }
}
