using System.Diagnostics;

namespace Zelvan.Tools;

/// <summary>
/// The memory that the game with its server holds over a session in the window that opens as many screens as a
/// player's hour does: the tutorial, the shop, the clans, the slot machine, a league match in each view, every menu
/// and popup that the rest sweep visits, one after another in the same game, and a minute of a 3D match. It plays in
/// a process of its own, so that the peak is the session's.
/// </summary>
sealed class SessionBench : Bench
{
    public const string Command = "session";

    protected override void Run()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Command]) { RedirectStandardOutput = true };
        using var session = Process.Start(start)!;
        while (session.StandardOutput.ReadLine() is { } line)
            if (line.Split(' ') is [var name, var value, var unit])
                Report(name, double.Parse(value), unit);
        session.WaitForExit();
        if (session.ExitCode != 0)
            throw new InvalidOperationException($"The session failed with {session.ExitCode}.");
    }

    /// <summary>Plays the session and prints its figures as <c>name value unit</c>.</summary>
    /// <param name="names">The screens of the walk, or none for all of them.</param>
    public static int Play(string[] names)
    {
        Proofreader.IsOn = false;
        using var window = new Window(Screen.DesignSize);
        // The hour hangs on no clock: the guest comes at noon of a clan's day early in a season, so that the clan
        // weeks and league days that the walk steps through end no season before its last screens end one.
        using var game = Playtest.Newcomer(
            window.Pixels,
            atGameTime: Playtest.Midday,
            onGameDay: Playtest.ClanDay,
            seasonDaysLeft: SeasonDaysAhead
        );
        // As the game's own host does: the session has its process to itself.
        game.Host.GivesBackMemory = true;
        // Each start of the hour's game is tapped through to the hub, as its player does before the next screen.
        game.TakesWhatTheStartOffers = true;
        var process = Process.GetCurrentProcess();
        var peaks = new Peaks();
        void Draw()
        {
            window.Renderer.Prepare(game.Driver.Stage.Draw(), window.Pixels);
            window.Renderer.Draw();
            window.Present();
        }
        void Print(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.#} {unit}");
        void Mark(string stage)
        {
            peaks.Take(stage);
            process.Refresh();
            Print($"{stage}.memory", process.WorkingSet64 / 1e6, "MB");
            Print($"{stage}.textures", window.Renderer.TextureBytes / 1e6, "MB");
        }
        // What holds the memory, by the kind of mapping that it is in.
        void Held(string prefix)
        {
            foreach (var (kind, megabytes) in HeldMemory.Now())
                Print($"{prefix}held.{kind}", megabytes, "MB");
        }

        Draw();
        Mark("tutorial_start");
        Held("tutorial_start.");
        game.PlayTutorial(Draw);
        Mark("tutorial");

        game.OpenTab(NameMenu.Shop);
        Draw();
        game.Driver.Run(1);
        Draw();
        Mark("shop");

        game.BecomeMember();
        Draw();
        game.FoundClan("ستاره‌های شرق");
        Draw();
        game.OpenMyClanProfile();
        Draw();
        game.OpenClanTab(NameMenu.ClanRankings);
        Draw();
        Mark("clans");

        game.SetClanEnergy(12);
        var slot = game.OpenSlotMachine();
        Draw();
        game.SpinUntil(slot, _ => true);
        for (int i = 0; i < 120; i++)
        {
            game.Driver.Step();
            Draw();
        }
        Mark("slot_machine");

        game.Ui.ChangeMenu<LeagueMenu>();
        game.Driver.Run(1);
        foreach (var view in (GamePlayType[])[GamePlayType.Mode2D, GamePlayType.Mode3D, GamePlayType.ModeStatic3D])
        {
            WatchMatch(game, view, Draw);
            Mark($"match_{view}");
            Held($"match_{view}.");
        }

        void MarkScreens(string stage)
        {
            Mark(stage);
            Held($"{stage}.");
        }
        var walk = Walk(names);
        var (walked, failed) = WalkScreens(game, walk.FindAll(shot => !EndsASeason(shot)), Draw, peaks, MarkScreens);

        new Rehearsal(game).Begin(seed: 0);
        for (int i = 0; i < 3600; i++)
        {
            game.Driver.Stage.Step(Driver.FrameSeconds);
            Draw();
        }
        Mark("match");

        // The screens of a season's end come last, as the squad that they leave is one for a new season.
        var (walkedAtTheEnd, failedAtTheEnd) = WalkScreens(game, walk.FindAll(EndsASeason), Draw, peaks, MarkScreens);
        Print("screens", walked + walkedAtTheEnd, "screens");
        Print("screens_failed", failed + failedAtTheEnd, "screens");

        Print("peak_memory", peaks.Highest, "MB");
        foreach (var (step, megabytes) in peaks.ByStep.OrderByDescending(peak => peak.Value).Take(5))
            Print($"peak.{step}", megabytes, "MB");
        Print("textures", window.Renderer.TextureBytes / 1e6, "MB");
        Print("managed_heap", GC.GetGCMemoryInfo().HeapSizeBytes / 1e6, "MB");
        Held("");
        return 0;
    }

    /// <summary>The days of its season that the session's hour leaves ahead of it.</summary>
    const int SeasonDaysAhead = 21;

    /// <summary>A league match from the hub, watched for a while in a view and skipped to its end.</summary>
    static void WatchMatch(Playtest game, GamePlayType view, Action draw)
    {
        game.WatchIn(view);
        game.TapPlay();
        game.TapOnUntil(() => game.Ui.isRunGamePlay);
        game.TapOnToKickOff();
        for (int i = 0; i < 600; i++)
        {
            game.Driver.Step();
            draw();
        }
        try
        {
            game.SkipToMenus();
        }
        catch (DriverException)
        {
            // A view that offers no skip is left as a player leaves a match that cannot be finished.
            BackToHub(game);
        }
        draw();
    }

    const int FramesOnEachScreen = 60;

    /// <summary>
    /// Opens each menu and popup that the rest sweep visits, by its shot, in this one game, drawing it as it settles,
    /// and goes back to the hub after each. A shot that needs a game of its own, or that this game's state does not
    /// allow, is named on the error output and counted.
    /// </summary>
    /// <summary>The menus and popups that the rest sweep visits, or those named.</summary>
    static List<System.Reflection.MethodInfo> Walk(string[] names)
    {
        var shots = Photographer.AllShots.FindAll(shot =>
            Photographer.Screens.ContainsKey(shot.Name) && shot.DeclaringType!.IsSubclassOf(typeof(GameShots))
        );
        return names.Length > 0 ? Discovery.Choose(shots, names, shot => [shot.Name]) : shots;
    }

    static bool EndsASeason(System.Reflection.MethodInfo shot) =>
        shot.Name
            is nameof(EndSeasonPopup)
                or nameof(SelectCardResetSeason)
                or nameof(AutoContractRenewalPopup)
                or nameof(RemoveCardMenu);

    static (int Walked, int Failed) WalkScreens(
        Playtest game,
        List<System.Reflection.MethodInfo> shots,
        Action draw,
        Peaks peaks,
        Action<string> mark
    )
    {
        var (walked, failed) = (0, 0);
        foreach (var (index, shot) in shots.Index())
        {
            try
            {
                var set = (GameShots)Activator.CreateInstance(shot.DeclaringType!)!;
                using (set)
                {
                    set.Borrow(game);
                    shot.CreateDelegate<Action>(set)();
                }
                for (int i = 0; i < FramesOnEachScreen; i++)
                {
                    game.Driver.Step();
                    draw();
                }
                walked++;
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {error.Message} ({Where(game)})");
                failed++;
            }
            peaks.Take(shot.Name);
            try
            {
                BackToHub(game);
                draw();
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"Back from {shot.Name} failed: {error.Message} ({Where(game)})");
            }
            if ((index + 1) % 40 == 0)
                mark($"screens_{index + 1}");
        }
        return (walked, failed);
    }

    /// <summary>The menu on show and the popups over it, for an error's line.</summary>
    static string Where(Playtest game) =>
        $"on {game.Ui.currentMenu?.GetType().Name} under ["
        + string.Join(", ", Scene.FindAll<BasePopup>(includeHidden: false).Select(popup => popup.GetType().Name))
        + "]"
        + (game.Ui.MsgBox.Node.ActiveSelf ? $", a box says \"{game.Ui.MsgBox.txtDescription.Label?.Text}\"" : "");

    /// <summary>Closes what a screen left open, ends a match under way, and shows the league hub.</summary>
    static void BackToHub(Playtest game)
    {
        // A season that ended on the way, as a week of clan play steps past it, is settled as the player's other
        // device would have settled it, and the game starts again past it.
        if (game.Profile.resetSeason is { season: not 0 })
            game.SettleEndedSeasons();
        var ui = game.Ui;
        if (ui.currentMenu is PreMatchMenuV2)
        {
            // The screen before a match has no way back: the player goes on to the match, which is skipped.
            game.TapOnUntil(() => ui.isRunGamePlay);
            game.TapOnToKickOff();
            try
            {
                game.SkipToMenus();
            }
            catch (DriverException)
            {
                // A view that offers no skip ends below.
            }
        }
        if (ui.isRunGamePlay)
            ui.SkipEndMatch();
        // A card's reveal hides the menus until it is tapped away, as its player does.
        if (Scene.Find<OpenNewCard>(includeHidden: false) is { } reveal)
            game.TapOnUntil(() => !reveal.Node.ActiveSelf);
        // A prize on show is taken, as its player does, rather than closed: the next one would follow it anyway.
        if (Scene.Find<ShowLotteryReward>(includeHidden: false) is not null)
            game.TakeWhatIsOffered();
        ui.ResetPopup();
        if (ui.MsgBox.Node.ActiveSelf)
            ui.MsgBox.DeActive();
        Time.Scale = 1;
        // A screen that a shot left half way, such as a clan's page that waited in vain, is stepped back out of.
        for (
            int steps = 0;
            steps < 10
                && ui.currentMenu is { IsBaseMenu: false }
                && ui.CurrentMenuController?.Back is { Node.ActiveInHierarchy: true };
            steps++
        )
        {
            game.Back();
            game.Driver.Run(0.6f);
        }
        ui.ChangeMenu<LeagueMenu>();
        game.Driver.Run(1);
        // What the hub offers on the way back in, such as the prize of a league that a screen finished, is taken.
        // A league that ended under a screen is offered as the hub's league tile offers it, which a popup closed
        // on the way back hid.
        if (game.Profile.leagueRecord.GetIsNotExited() is not null)
        {
            ui.HasLeagueEndedPrize(null, true);
            game.Driver.Run(1);
        }
        game.TakeWhatIsOffered();
        // A prize taken leads home: the hub is shown again.
        if (!ui.IsLastMenu<LeagueMenu>())
        {
            ui.ChangeMenu<LeagueMenu>();
            game.Driver.Run(1);
        }
    }

    /// <summary>
    /// The most resident memory that each step of the session reached, from the kernel's mark of the process's peak,
    /// which is set back to what it holds now after each step. Where it cannot be set back, each step reads the peak
    /// so far.
    /// </summary>
    sealed class Peaks
    {
        public Dictionary<string, double> ByStep { get; } = [];
        public double Highest { get; private set; }

        public void Take(string step)
        {
            var process = Process.GetCurrentProcess();
            double megabytes = process.PeakWorkingSet64 / 1e6;
            try
            {
                File.WriteAllText("/proc/self/clear_refs", "5");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The peak so far, then.
            }
            ByStep[step] = Math.Max(ByStep.GetValueOrDefault(step), megabytes);
            Highest = Math.Max(Highest, megabytes);
        }
    }
}
