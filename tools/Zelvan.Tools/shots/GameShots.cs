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

    public override void Dispose()
    {
        if (!isBorrowed)
            game?.Dispose();
    }

    /// <summary>A new guest at the tutorial's first step instead.</summary>
    protected Playtest Newcomer() => game = OwnGame() ?? Playtest.Newcomer(WindowPixels);

    /// <summary>Starts at the splash instead.</summary>
    protected Playtest Launch() => game = OwnGame() ?? new(WindowPixels);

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
