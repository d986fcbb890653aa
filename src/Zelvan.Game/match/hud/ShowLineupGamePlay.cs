/*
 * Heads a column with the club's crest, name and formation, and hands each lineup slot to a row
 * built beforehand, which then animates itself. Rows are matched to slots by order.
 */
namespace Zelvan.Game;

/// <summary>One side's column in the lineup window.</summary>
public sealed class ShowLineupGamePlay(bool isLeft) : Component
{
    [Wired]
    List<PlayerLineupGamePlay> PlayerLineupGamePlay;

    [Wired]
    Label formation;

    [Wired]
    Label club;

    [Wired]
    Image crest;

    public void Init(TeamClass team)
    {
        (club.Text, crest.Sprite) = (team.name, LeagueViews.Crest(team.logo));
        // An unknown or missing formation leaves the label empty; a known one without a
        // translation shows its raw title.
        formation.Text = FormationData.Find(team.Arrange?.Formation ?? "") is { } shape
            ? Localization.Find("UI", shape.Title) ?? shape.Title
            : "";
        foreach (var (i, slot) in (team.Arrange?.Lineup ?? []).Index())
        {
            // A slot whose player is not found leaves its row untouched. Slots beyond the last row
            // all land on that row, each overwriting the one before.
            if (team.GetPlayer(slot.Id) is { } player)
                PlayerLineupGamePlay[Math.Min(i, PlayerLineupGamePlay.Count - 1)]
                    .Init(player, slot.Post, team.Captain == player.pk);
        }
    }

    protected override Element Build() =>
        new Column(
            6,
            new Row(
                10,
                Kit.Picture().Size(52).Ref(out crest),
                Kit.PlainLabel().Strong(22).Grow().Ref(out club),
                Kit.Label().Strong(22).Tinted(Theme.Highlight).Ref(out formation)
            ).Height(56),
            new Column(
                4,
                Kit.Rows(out PlayerLineupGamePlay, () => new PlayerLineupGamePlay(isLeft), TeamHandler.Size)
            ).Grow()
        ).Clipped();
}
