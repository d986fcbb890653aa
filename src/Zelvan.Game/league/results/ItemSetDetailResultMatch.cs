namespace Zelvan.Game;

/// <summary>The goals of one half, the home side's on the left.</summary>
public sealed class ItemSetDetailResultMatch : Component
{
    [Wired]
    Label txtPointLeft;

    [Wired]
    Label txtPointRight;

    [Wired]
    Label txtIndexSet;

    LeagueMatchSetClass LeagueMatchSetClass = new();
    bool isHome;
    bool hasColor;

    /// <param name="isHome">Whose view it is: that side's goals are coloured by how the half went for it.</param>
    public void Init(LeagueMatchSetClass set, bool isHome, int index, bool hasColor)
    {
        (LeagueMatchSetClass, this.isHome, this.hasColor) = (set, isHome, hasColor);
        txtIndexSet.Text = $"{index}";
        Refresh();
        Node.SetActive(true);
    }

    public void Refresh()
    {
        string color = hasColor ? LeagueViews.ColorTag(LeagueMatchSetClass.GetTeamMatchResult(isHome)) : "";
        txtPointLeft.Text = (isHome ? color : "") + LeagueMatchSetClass.home_team;
        txtPointRight.Text = (isHome ? "" : color) + LeagueMatchSetClass.away_team;
    }

    protected override Element Build() =>
        new Row(
            5,
            Kit.Text("HalfCaption").Muted(),
            Kit.Label().Muted().Ref(out txtIndexSet),
            View.Spacer(),
            Kit.Label().Strong().Ref(out txtPointRight),
            Kit.Label("-").Muted(),
            Kit.Label().Strong().Ref(out txtPointLeft)
        ).Height(27);
}
