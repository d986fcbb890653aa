/*
 * Lays out the league hub's standings tile: a header with the rank, a trend line, a short table
 * and a button to the full one. Build hands its controls to fields through Ref, RefNode and Rows,
 * and Init in the class's other half fills them, so Build must have run by then. The row pool
 * creates Standing objects, and Init calls Show on each with a member's row.
 */
namespace Zelvan.Game;

partial class PreviewMemberLeaderBordLeague
{
    protected override Element Build() =>
        Kit.Surface(
            new Column(
                8,
                Kit.Header(title, Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out txtRank)).Height(42),
                new Row(0, Kit.Picture().Size(24).Ref(out iconState), Kit.Label().Muted().Centered().Ref(out txtState)),
                new Node(
                    new Column(0, Kit.Rows(out standings, () => new Standing().Grow())),
                    Kit.Empty("TableTileEmpty", "emoji:bar-chart").RefNode(out noTable)
                ).Grow(),
                Kit.Button("FullTable", Tone.Neutral, OnClick)
                    .Ref(out buttonTable)
                    .Holding(Kit.Badge(out _).Hidden().RefNode(out goAlert))
            ).Padded(new Edges(Left: 16, Top: 14, Right: 16, Bottom: 28))
        );

    sealed class Standing : Component
    {
        Node own;
        Label rank;
        Image crest;
        Label club;
        Label points;

        public void Show(TableRank row)
        {
            // A user without a club gives null here, which ends as an empty name and a crest asked
            // for with a null id.
            var team = LeagueViews.Club(row.User);
            // Set both ways, because a pooled row may have shown the player's own club before.
            own.SetActive(row.User == SignedIn.UserId);
            (rank.Text, points.Text) = ($"{row.Rank}", $"{row.Point}");
            (crest.Sprite, club.Text) = (LeagueViews.Crest(team?.logo_id), team?.name ?? "");
        }

        protected override Element Build() =>
            new Node(
                Kit.OwnMark().Fill((0f, 2f)).RefNode(out own),
                new Row(
                    8,
                    Kit.Label().Strong().Centered().Width(22).Ref(out rank),
                    Kit.Picture().Size(38).Ref(out crest),
                    Kit.PlainLabel().Justified(Align.Right).Grow().Ref(out club),
                    Kit.Label().Strong().Centered().Width(32).Ref(out points)
                ).Padded(8, 0)
            );
    }
}
