/*
 * Draws a titled plate with a grid of tokens for one group of players, and a label in the title
 * row when there are none. Build binds the controls that Init then fills, so Init reads Node
 * before it touches them.
 */
namespace Zelvan.Game;

/// <summary>The substitutes of one post group.</summary>
public sealed class PostCategoryUI : Component
{
    /// <summary>A token at rest is drawn smaller than its rectangle, so the rectangles may overlap by this much.</summary>
    static readonly Vector2 Slack = new(21, 30);

    [Wired]
    LocalizeStringEventUI Title;

    [Wired]
    Label nobody;

    [Wired]
    internal List<CirclePlayerCard> cards;

    public void Init(PlayerPostType type, List<PlayerClass> players, TeamClass? team = null, bool isOther = false)
    {
        _ = Node;
        Title.SetLocalizedStringOrText(type.ToString());
        nobody.SetActive(players.Count == 0);
        // Hides the tokens of a longer earlier list: after five players and then three, the last
        // two must not stay.
        cards.SetActiveCollection(false);
        foreach (var (i, player) in players.Index())
            cards.GetItem(i).Init(player, isOther, true, true, team);
    }

    protected override Element Build() =>
        Kit.Box(
            Theme.Plate,
            12,
            new Column(
                0,
                new Row(
                    8,
                    Kit.Label().Muted(Theme.SmallSize).Bound(out Title).Grow(),
                    Kit.Text("BenchNobody").Muted(Theme.SmallSize).Ref(out nobody)
                )
                    .Padded(6, 0)
                    .Height(22),
                new Grid(CirclePlayerCard.Size, 0, 0, Kit.Rows(out cards, () => new CirclePlayerCard()))
                {
                    // Negative spacing overlaps neighbours by 21 and 30; the padding draws in the
                    // grid's outer edge by half that.
                    Spacing = -Slack,
                }.Padded(-Slack.X / 2, -Slack.Y / 2)
            ).Padded(4, 3)
        );
}
