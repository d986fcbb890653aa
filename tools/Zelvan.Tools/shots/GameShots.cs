namespace Zelvan.Tools;

/// <summary>Shots of the running game, with a server behind it.</summary>
abstract class GameShots : ShotSet
{
    Playtest? game;
    bool isBorrowed;

    public override Driver Driver => Game.Driver;

    /// <summary>
    /// A game already under way, for a shot to be played in as a player would come to it, rather than in a game of
    /// its own; it outlives the shot. A shot that needs a game of its own then fails.
    /// </summary>
    public void Borrow(Playtest playing) => (game, isBorrowed) = (playing, true);

    /// <summary>
    /// Unless a shot has launched the game itself, a new guest stands at the hub, at the hour of a clan's story, so
    /// that a clan match is open whenever the shots are taken.
    /// </summary>
    protected Playtest Game =>
        game ??= Playtest.AtHub(WindowPixels, atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);

    protected UiHandler Ui => Game.Ui;

    /// <summary>Whether the shot plays in a game already under way, whose player may be in a clan and a league.</summary>
    protected bool IsBorrowed => isBorrowed;

    /// <summary>
    /// From the hub to the clans to join, as a new member. A player in a game under way who has made his member
    /// already leaves his clan for them instead.
    /// </summary>
    protected void BecomeMember()
    {
        if (isBorrowed && Game.HasMember)
            Game.LeaveForTheClans();
        else
            Game.BecomeMember();
    }

    public override void Dispose()
    {
        if (!isBorrowed)
            game?.Dispose();
    }

    /// <summary>
    /// Joins a league from the hub. A club in a game under way plays on in the league it is in while it has this many
    /// of its fixtures left; else it plays the rest unwatched, takes what the league's end brings, and joins the next.
    /// </summary>
    protected void JoinLeague(int fixturesAhead = 1)
    {
        var league = Game.League;
        if (!isBorrowed || league.id == LeagueClass.NoLeague)
        {
            Game.JoinLeague();
            return;
        }
        int left = league.GetCountPlayMatch(isPlayed: false) - league.GetCountPlayMatch(isPlayed: true);
        if (left >= fixturesAhead)
            return;
        Game.SkipMatches(left);
        // Its outcome, cup and prizes, and the boxes that they bring, are tapped through as a player does.
        for (int taps = 0; Reachable("JoinLeague") is null; taps++)
        {
            if (taps > 60)
                throw new DriverException(
                    $"The league's end never offered the next, on {Ui.currentMenu?.GetType().Name} under "
                        + string.Join(
                            ", ",
                            Scene.FindAll<BasePopup>(includeHidden: false).Select(p => p.GetType().Name)
                        )
                );
            var hub = Ui.GetMenu<LeagueMenu>().Node;
            // A clan's prize is taken by its own button, which is no go button.
            var main =
                Scene.Find<ExitLeaguePopup>(includeHidden: false)?.buttonTake
                ?? Reachable("SeeLeagueOutcome")
                ?? Scene
                    .FindAll<KitButton>(includeHidden: false)
                    .FindLast(button =>
                        button.Tone == Tone.Go
                        && !button.Node.IsInside(hub)
                        && Pointer.HitTest(button.Node.WorldRect.Center) == button.Node
                    );
            if (main is not null)
                Driver.Tap(main);
            else if (Ui.ActivePopup())
                Driver.Tap(Screen.Size / 2);
            Driver.Run(0.6f);
        }
        Game.JoinLeague();
    }

    /// <summary>A button on show whose caption is this entry, that a tap would reach.</summary>
    static KitButton? Reachable(string key)
    {
        string caption = Kit.Entry(key).Text;
        return Scene
            .FindAll<KitButton>(includeHidden: false)
            .FindLast(button =>
                button.Title.Text == caption && Pointer.HitTest(button.Node.WorldRect.Center) == button.Node
            );
    }

    /// <summary>A new guest at the tutorial's first step instead.</summary>
    protected Playtest Newcomer() => game = OwnGame() ?? Playtest.Newcomer(WindowPixels);

    /// <summary>Starts at the splash instead; a game under way is quit and started again, as a player does.</summary>
    protected Playtest Launch()
    {
        if (!isBorrowed)
            return game = new(WindowPixels);
        Game.Relaunch();
        return Game;
    }

    Playtest? OwnGame() => isBorrowed ? throw new InvalidOperationException("The shot needs a game of its own.") : null;

    /// <summary>The developer's overlay, open at one of its tools.</summary>
    protected DevOverlay Overlay(string tool, float seconds)
    {
        DevTools.IsOn = true;
        try
        {
            _ = Game;
        }
        finally
        {
            DevTools.IsOn = false;
        }
        var overlay = Scene.Find<DevOverlay>()!;
        Driver.Tap(overlay.opener);
        overlay.Open(tool);
        Driver.Run(seconds);
        return overlay;
    }
}
