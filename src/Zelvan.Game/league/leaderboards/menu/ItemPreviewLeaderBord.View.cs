/*
 * Builds a leaderboard tile in one of two layouts: a tall one for the season board and a row for
 * the others. The constructor stores the board and the options, and Build reads them. The controls
 * that a layout leaves out stay null, and Init in the class's other half uses that to decide
 * whether to show the power or run a countdown.
 */
namespace Zelvan.Game;

partial class ItemPreviewLeaderBord
{
    readonly string icon = "";
    readonly string title = "";
    readonly bool withClock;
    readonly bool withPower;

    public ItemPreviewLeaderBord() { }

    /// <param name="withClock">Shows how long the season has to run.</param>
    /// <param name="withPower">Shows the lineup's power beside the rank.</param>
    public ItemPreviewLeaderBord(
        LeaderBordType board,
        string icon,
        string title,
        bool withClock = true,
        bool withPower = false
    )
    {
        (TypeLeaderBord, this.icon, this.title, this.withClock, this.withPower) = (
            board,
            icon,
            title,
            withClock,
            withPower
        );
    }

    /// <summary>
    /// The layout depends on TypeLeaderBord, so the board has to be set before this runs.
    /// </summary>
    protected override Element Build() =>
        TypeLeaderBord == LeaderBordType.SeasonLeaderBoard ? SeasonTile() : BoardTile();

    /// <summary>
    /// Without withClock, txt_TitleClock stays null and Init starts no countdown; without
    /// withPower, ovr stays null and the power is skipped.
    /// </summary>
    Element BoardTile() =>
        Kit.Tappable(
            Kit.Surface(
                new Row(
                    14,
                    Kit.Icon(icon, 72),
                    new Column(
                        2,
                        Kit.Text(title).Heading(),
                        Kit.Label().Strong().Tinted(Theme.Highlight).Bound(out rank),
                        withClock ? Clock(Kit.Label().Muted()) : null
                    )
                        .Aligned(Align.Center)
                        .Grow(),
                    withPower ? new TmpItemOVR(60).Ref(out ovr) : null
                ).Padded(Theme.Padding, 8)
            ),
            OnClick
        );

    /// <summary>
    /// Here title is the variable bound in this call, not the tile's title field. It is stored in
    /// txt_TitleClock, so both layouts reach the countdown through the same field.
    /// </summary>
    Label Clock(Label label) => label.Bound(out LocalizeStringEventUI title).With(_ => txt_TitleClock = title);

    /// <summary>
    /// Ignores withClock and withPower: this layout has a clock in any case and no power. It is
    /// also the one that sets clockController, which Init needs to show the season's start or end.
    /// </summary>
    Element SeasonTile() =>
        Kit.Tappable(
            Kit.Surface(
                Kit.Glow(Theme.Highlight.WithAlpha(0.25f)),
                new Column(
                    10,
                    Kit.Text(title).Heading().Centered(),
                    Kit.Showcase(Kit.Icon(icon, 150)).Height(200),
                    Kit.Label().Strong(30).Tinted(Theme.Highlight).Centered().Bound(out rank),
                    Clock(Kit.Label().Muted().Centered()),
                    new ClockController().Ref(out clockController).With(clock => clock.txtTime.Strong(22)),
                    View.Spacer(),
                    Kit.Text("SeasonTileHint").Muted(Theme.SmallSize).Centered().Wrapped()
                )
                    .Aligned(Align.Center)
                    .Padded(Theme.Padding)
            ),
            OnClick
        );
}
