/*
 * Fills and lays out one row of the captaincy list. The menu sorts the members with Score and
 * calls Init with the place and the chance; Init stores the member and chance, then SetContent
 * writes them out. SetContent can run again later from the stored values. Build and Heading share
 * Cell for the number columns.
 */
namespace Zelvan.Game;

/// <summary>A member of the player's clan with his goals and assists this season, and his chance of the captaincy.</summary>
public sealed class ItemChanceCaptain : BaseLeaderBord
{
    const float Cell = 130;

    [Wired]
    internal ProfileMemberViewer MemberProfileUI;

    [Wired]
    internal Label txtCountAssist,
        txtCountGoal,
        txtFormual,
        txtChance;

    [Wired]
    internal Node capitanRole,
        onItem;

    Member? m_member;
    /// <summary>
    /// Zero or less means no chance to show; the menu passes -1 when its chance table has no entry
    /// for the place.
    /// </summary>
    int m_chance = -1;

    /// <summary>Three points a goal and one an assist.</summary>
    public static int Score(Member member) =>
        3 * member.GetCountRecordInLeague(LeagueLeadersType.Goal)
        + member.GetCountRecordInLeague(LeagueLeadersType.Assist);

    /// <summary>
    /// The fields are set before SetContent, which reads them. The row is activated last, as the
    /// menu hides the rows before each load.
    /// </summary>
    public void Init(int rank, Member member, int chance)
    {
        (m_member, m_chance) = (member, chance);
        SetRank(rank);
        SetContent();
        SetActive(true);
    }

    public override void SetContent()
    {
        // Before the first Init there is no member, and the row is left as built.
        if (m_member is not { } member)
            return;
        capitanRole.SetActive(member.Role == RoleClan.Captain);
        MemberProfileUI.Init(member);
        txtCountGoal.Text = $"{member.GetCountRecordInLeague(LeagueLeadersType.Goal)}";
        txtCountAssist.Text = $"{member.GetCountRecordInLeague(LeagueLeadersType.Assist)}";
        var score = Score(member);
        // Two goals and one assist score 7, which goes through ToCurrency; a zero score is written
        // directly as "0".
        txtFormual.Text = score == 0 ? "0" : score.ToCurrency();
        // The star and the percentage follow one test: 12 shows the star and "12%", while 0 and -1
        // both hide it and show "--".
        onItem.SetActive(m_chance > 0);
        txtChance.Text = m_chance > 0 ? $"{m_chance}%" : "--";
    }

    public override void OnClick() => MemberProfileUI.OnClick();

    /// <summary>
    /// The four keys stand in the order of the row's number cells: goals, assists, score, chance. A
    /// cell moved in Build must be moved here as well.
    /// </summary>
    public static Element Heading() =>
        new Row(
            12,
            [
                Kit.Label("").Width(56),
                Kit.Text("ClanGame/LeadersMember").Muted().Grow(),
                .. new[] { "Goal", "Assist", "CaptainScore", "CaptainChanceShort" }.Select(key =>
                    Kit.Text($"ClanGame/{key}").Muted().Centered().Width(Cell)
                ),
            ]
        ).Padded(14, 0);

    protected override Element Build()
    {
        var row = Kit.ListRow(
                new Node(
                    Kit.Label().Strong().Centered().Fill().Ref(out txtRank),
                    Kit.Picture().Size(40).CenteredAt(Align.Center).Hidden().Ref(out var cup)
                ).Size(56, 48),
                new ProfileMemberViewer().Grow().Ref(out MemberProfileUI),
                Kit.Icon("emoji:crown", 30).Hidden().RefNode(out capitanRole),
                Number(out txtCountGoal),
                Number(out txtCountAssist),
                Number(out txtFormual),
                new Row(
                    6,
                    Kit.Icon("emoji:glowing-star", 24).Hidden().RefNode(out onItem),
                    Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out txtChance)
                )
                    .Aligned(Align.Center)
                    .Width(Cell)
            )
            .Height(64);
        iconCup = cup;
        return Kit.Tappable(row, OnClick);
    }

    /// <summary>
    /// Builds one number cell as wide as its title and hands the label out for SetContent to fill.
    /// </summary>
    static Label Number(out Label label) => Kit.Label().Strong().Centered().Width(Cell).Ref(out label);
}
