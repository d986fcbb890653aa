/*
 * Builds the match screen and fills the fields that the rest of the class works through. Build
 * makes the pitch views first and Canvas after them, calling Controls and Options on the way, and
 * Ref and RefNode store the elements as they are made. SetDefult and Prepare rely on those fields
 * when they decide what a given match shows.
 */
namespace Zelvan.Game;

partial class MatchRuner
{
    /// <summary>
    /// Options puts the panel's centre at x = 16 + 368 / 2 = 200, so its left edge keeps the same
    /// margin of 16 as the row of buttons.
    /// </summary>
    static readonly Vector2 OptionsSize = new(368, 530);

    [Wired]
    public GamePlay2D GamePlay2D;

    [Wired]
    public GamePlay3D GamePlay3D;

    [Wired]
    public TimerHandler TimerHandler;

    /// <summary>Everything that is laid over the pitch.</summary>
    [Wired]
    public Node Canvas;

    [Wired]
    public CommentaryUI Commentary;

    [Wired]
    internal ScoreBoard ScoreBoard;

    [Wired]
    internal KitButton Skip;

    [Wired]
    internal KitButton speedButton;

    [Wired]
    internal KitButton optionsButton;

    [Wired]
    internal WindowLineupGamePlay WindowLineupGamePlay;

    [Wired]
    internal ShowGoalInGamePlay ShowGoalInGamePlay;

    [Wired]
    internal GameModeGoalChanceMenu GoalChanceMenu;

    [Wired]
    Generator generator;

    /// <summary>Darkens the top of the 3D picture, under the score.</summary>
    [Wired]
    Node deen;

    /// <summary>
    /// The clock's own node. Its distance from the top is taken from the goal chance menu, so a
    /// change there moves this clock too.
    /// </summary>
    [Wired]
    Node BackTimer;

    /// <summary>
    /// Not built hidden, unlike the windows beside it; OnEnable and SetDefult switch it off.
    /// </summary>
    [Wired]
    Node loadingMoveHalf2;

    /// <summary>
    /// The sliding part of the options. As built, its centre is OptionsTab / 2 + (530 - OptionsTab)
    /// / 2 = 265 above the top of the canvas, which is half its height, so its lower edge meets the
    /// top whatever OptionsTab is.
    /// </summary>
    [Wired]
    Node Others;

    [Wired]
    Label txtSpeed;

    /// <summary>
    /// Comes last in the canvas, so that it lies over the rest, and starts with no opacity, so that
    /// it hides nothing until its colour changes.
    /// </summary>
    [Wired]
    Image curtain;

    protected override Element Build() =>
        new Node(
            new Node(
                new Generator().Ref(out generator),
                new GamePlay3D { Runner = this }.Ref(out GamePlay3D),
                new GamePlay2D().Hidden().Ref(out GamePlay2D)
            ).Named("Views"),
            new Node(
                Kit.Shade(Theme.Well.WithAlpha(0.7f), Align.Top, 150).RefNode(out deen),
                new Node(new TimerHandler().Ref(out TimerHandler).RefNode(out BackTimer))
                    .Size(0)
                    .At(Align.Top, y: -GameModeGoalChanceMenu.MatchClockFromTop),
                new ScoreBoard().At(Align.Top, y: -10).Ref(out ScoreBoard),
                Options(),
                Controls(),
                new CommentaryUI().At(Align.Bottom, y: 10).Hidden().Ref(out Commentary),
                Kit.Chip(Kit.Spinner(24), Kit.Text("SecondHalfStarts").Strong(22))
                    .Height(52)
                    .At(Align.Bottom, y: 110)
                    .RefNode(out loadingMoveHalf2),
                new WindowLineupGamePlay().Hidden().Ref(out WindowLineupGamePlay),
                new ShowGoalInGamePlay().Hidden().Ref(out ShowGoalInGamePlay),
                new GameModeGoalChanceMenu().Hidden().Ref(out GoalChanceMenu),
                new Image().Tinted(Theme.Ground.WithAlpha(0)).Ref(out curtain)
            )
                .Named("Canvas")
                .Ref(out Canvas)
        );

    /// <summary>
    /// Both side buttons are built for every view; SetDefult then hides Skip in ModeStatic3D and
    /// the options button in 2D.
    /// </summary>
    Element Controls() =>
        new Node(
            Kit.Button("SkipHalf", Tone.Quiet, OnClick_End)
                .Small()
                .Size(176, 48)
                .At(Align.TopRight, -16, -14)
                .Ref(out Skip),
            new Row(
                10,
                Kit.Button(Kit.Label().Ref(out txtSpeed), Tone.Neutral, OnClick_ChangeSpeed)
                    .WithIcon("icon:fast-forward-button")
                    .Small()
                    .Size(104, 48)
                    .Ref(out speedButton),
                Kit.IconButton(Sprites.Get("icon:histogram"), Tone.Quiet, OnClick_OtherOptions, 48)
                    .Ref(out optionsButton)
            )
                .LeftToRight()
                .At(Align.TopLeft, 16, -14)
        );

    // It hangs from a point above the screen, so that it is out of sight while it is closed.
    Element Options() =>
        new Node(
            new Node(
                Kit.Panel(
                        new Row(8, new SideFigures(TeamNames.TeamA).Grow(), new SideFigures(TeamNames.TeamB).Grow())
                            .LeftToRight()
                            .Grow(),
                        Kit.Button("PhotosOrNumbers", Tone.Quiet, () => GamePlay3D.OnClick_ShowPict()).Small()
                    )
                    .Fill(new(Top: 78, Bottom: 24))
            )
                .Size(OptionsSize.X, OptionsSize.Y)
                .CenteredAt(Align.Center, y: (OptionsSize.Y - OptionsTab) / 2)
                .Ref(out Others)
        )
            .Size(0)
            .At(Align.TopLeft, 16 + OptionsSize.X / 2, OptionsTab / 2);
}
