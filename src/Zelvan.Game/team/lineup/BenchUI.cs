/*
 * Shows a team's bench as a scroll list of post groups, refilled from the team at each Init. Build
 * creates the groups and the scroll view; Init then sorts the substitutes into them, and the drag
 * methods pass pointer events on to the list.
 */
namespace Zelvan.Game;

/// <summary>A team's substitutes, in four groups by post.</summary>
public sealed class BenchUI : Component
{
    [Wired]
    ScrollView scroll;

    [Wired]
    internal PostCategoryUI Goalkeepers;

    [Wired]
    internal PostCategoryUI Defenders;

    [Wired]
    internal PostCategoryUI Midfielders;

    [Wired]
    internal PostCategoryUI Attackers;

    TeamClass team;

    public ScrollView Scroll => scroll;

    public void Init(TeamClass team, bool isOther = false)
    {
        // Read for its effect alone: the groups come from Build and must exist before Fill uses
        // them.
        _ = Node;
        // Stored before the filling, because GetPostPlayers reads the field and not the parameter.
        this.team = team;
        Fill(Goalkeepers, PlayerPostType.Goalkeeper);
        Fill(Defenders, PlayerPostType.Defender);
        Fill(Midfielders, PlayerPostType.Midfielder);
        Fill(Attackers, PlayerPostType.Attacker);

        // A team without an arrangement gives empty groups, and a bench entry that matches no
        // player is dropped.
        void Fill(PostCategoryUI group, PlayerPostType type) => group.Init(type, GetPostPlayers(type), team, isOther);
    }

    /// <summary>In bench order.</summary>
    public List<PlayerClass> GetPostPlayers(PlayerPostType type) =>
        [
            .. (team.Arrange?.Bench ?? [])
                .Select(team.GetPlayer)
                .OfType<PlayerClass>()
                .Where(player => player.OrginalPost.Group() == type),
        ];

    public void ScrollDragBegin(PointerEvent pointer) => scroll.OnBeginDrag(pointer);

    public void ScrollDrag(PointerEvent pointer) => scroll.OnDrag(pointer);

    public void ScrollDragEnd(PointerEvent pointer) => scroll.OnEndDrag(pointer);

    /// <summary>
    /// The order here decides what is seen, attackers at the top; the order of filling in Init has
    /// no part in it.
    /// </summary>
    protected override Element Build() =>
        Kit.ScrollList(
                out _,
                new PostCategoryUI().Ref(out Attackers),
                new PostCategoryUI().Ref(out Midfielders),
                new PostCategoryUI().Ref(out Defenders),
                new PostCategoryUI().Ref(out Goalkeepers)
            )
            .Ref(out scroll);
}
