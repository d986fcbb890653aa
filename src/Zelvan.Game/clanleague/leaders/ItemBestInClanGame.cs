/*
 * Fills and lays out one row of the goal, assist or possession board. SetContent reads the entry
 * and the board's kind from the base class's m_leaderbord and m_type, so both must be set before
 * it runs, and it leaves the prize to SetReward. Build and the static Heading share the width
 * constants, which keeps the titles over their columns.
 */
namespace Zelvan.Game;

/// <summary>A leader of the clan league: his place, his clan, the prize that place pays, and his score.</summary>
public sealed class ItemBestInClanGame : BaseLeaderBordIcon<MemberLeaderbord>
{
    /// <summary>
    /// Heading adds 52 to this, because the row sets the 40 wide crest before the name while one
    /// title covers both.
    /// </summary>
    const float ClanWidth = 300;
    const float PrizeWidth = 130;
    const float ScoreWidth = 130;

    [Wired]
    internal ProfileMemberViewer profileMember;

    [Wired]
    ProfileClanVisualUI profileClan;

    [Wired]
    Label clanName;

    [Wired]
    ItemLeaguePrize itemReward;

    [Wired]
    Node onItem;

    /// <summary>
    /// Shows the base content first, then the member and clan. A leader without a clan keeps his
    /// row: the crest is hidden and the name left empty. The own mark compares member keys, so with
    /// no current member no row is marked.
    /// </summary>
    public override void SetContent()
    {
        base.SetContent();
        var leader = m_leaderbord.Data;
        profileMember.Init(leader.Member);
        var clan = leader.Clan;
        profileClan.Init(clan);
        profileClan.SetActive(clan is not null);
        clanName.Text = clan?.Name ?? "";
        SetReward();
        onItem.SetActive(leader.Member.Pk == ClanManager.Current.CurrentMember?.Pk);
    }

    /// <summary>The first line of what the place pays at the season's end, for the kinds that pay.</summary>
    void SetReward()
    {
        // Comes before the early return, so the slot is refreshed on places that pay nothing too.
        itemReward.Refresh();
        // A board of another kind gives null here and shows no prize.
        RemoteClanPrizeType? kind = m_type switch
        {
            LeagueLeadersType.Goal => RemoteClanPrizeType.Goal,
            LeagueLeadersType.Assist => RemoteClanPrizeType.Assist,
            LeagueLeadersType.Possession => RemoteClanPrizeType.Possession,
            _ => null,
        };
        // The prize is looked up by the entry's Rank and not by the row's position in the list:
        // rank 2 on the goal board asks for the Goal prize of place 2. Without a prize for that
        // rank the method ends here.
        if (
            kind is not { } type
            || MetaHandler.Instance.RemotePrizeClan.GetPrize(type, m_leaderbord.Rank)?.GetItemReward().FirstOrDefault()
                is not { } line
        )
            return;
        itemReward.Init((int)line.Amount);
        itemReward.SetIcon(Art.Currency(line.Type));
    }

    public override void OnClick() => profileMember.OnClick();

    /// <summary>The titles over the columns; the score's names what is counted.</summary>
    public static Element Heading(Label score) =>
        new Row(
            12,
            Kit.Label("").Width(56),
            Kit.Text("ClanGame/LeadersMember").Muted().Grow(),
            Kit.Text("ClanGame/TableClan").Muted().Width(ClanWidth + 52),
            Kit.Text("ClanGame/SeasonPrize").Muted().Centered().Width(PrizeWidth),
            score.Width(ScoreWidth)
        ).Padded(14, 0);

    /// <summary>
    /// The rank cell of 56, the growing member cell and the fixed cells after them stand in the
    /// order of Heading, so a column changed here must be changed there. The cup, score and sign
    /// are caught in locals, then given to the base class's fields.
    /// </summary>
    protected override Element Build()
    {
        var row = Kit.ListRow(
                new Node(
                    Kit.Label().Strong().Centered().Fill().Ref(out txtRank),
                    Kit.Picture().Size(44).CenteredAt(Align.Center).Hidden().Ref(out var cup)
                ).Size(56, 48),
                new ProfileMemberViewer().Grow().Ref(out profileMember),
                new ProfileClanVisualUI { IsActiveCountOnline = false }
                    .Size(40)
                    .Ref(out profileClan),
                Kit.PlainLabel().Width(ClanWidth).Ref(out clanName),
                // A slot of its own keeps the columns in line on the places that pay nothing.
                new Node(new ItemLeaguePrize(compact: true).Fill().Ref(out itemReward)).Width(PrizeWidth),
                new Row(
                    6,
                    Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out var score),
                    Kit.Picture().Size(28).Ref(out var sign)
                )
                    .Aligned(Align.Center)
                    .Width(ScoreWidth)
            )
            .Height(64)
            .Holding(Kit.OwnMark().Hidden().RefNode(out onItem));
        (iconCup, txtScore, iconScore) = (cup, score, sign);
        return Kit.Tappable(row, OnClick);
    }
}
