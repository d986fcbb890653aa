/*
 * Loads a bet event's standings and shows them as reusable rows. Init stores the event and calls
 * SetContent, which asks for the top list; the answer either schedules another try, when the board
 * is empty, or goes to ShowLeaderBoard, which fills the player's own row and then the list through
 * GetItem. A generation number ties each answer and retry to the request that started it, so late
 * ones are dropped. Each row keeps its entry and prize, and its SetRank and SetPrize read them
 * from there.
 */
namespace Zelvan.Game;

/// <summary>The event's standings with the prize of each place, and the player's own place below them.</summary>
public sealed class BetLeaderboard : Component
{
    /// <summary>
    /// Limits both the rows filled and the ranks that PrizeOf pays, so changing it changes the
    /// prizes shown too.
    /// </summary>
    const int MaxRows = 50;

    /// <summary>An empty board is asked for again after this long, for as long as it stays empty.</summary>
    const float EmptyRetrySeconds = 30;

    [Wired]
    internal ItemLeaderBoardBet myItemLeaderBoardBet;

    [Wired]
    internal List<ItemLeaderBoardBet> ItemLeaderBoardBetCollecrion;

    [Wired]
    Node Loading;

    [Wired]
    Node[] itemCollection;

    /// <summary>
    /// Null until Init; ShowLeaderBoard then works with an empty prize list and the rows show no
    /// prize.
    /// </summary>
    BetConfigClass? betClass;
    /// <summary>
    /// Raised by each fill and by OnDisable. A callback compares it with the value it captured, and
    /// a difference means its request is out of date.
    /// </summary>
    int generation;

    public void Init(BetConfigClass bet)
    {
        betClass = bet;
        foreach (var part in itemCollection)
            part.SetActive(false);
        SetContent();
    }

    public void SetContent()
    {
        int asked = ++generation;
        Loading.SetActive(true);
        var board = new LeaderBoardClass(nameof(LeaderBordType.BetLeaderBoard));
        // Rows are reused between fills, so they are hidden first and Init shows those it fills;
        // otherwise a shorter list would leave old entries at the end.
        ItemLeaderBoardBetCollecrion.ForEach(row => row.SetActive(false));
        board.GetTop(
            () =>
            {
                // A newer fill, or the screen gone, has the last word.
                if (asked != generation || !Node.ActiveInHierarchy)
                    return;
                if (board.leaderBoard.Count == 0)
                {
                    // Loading is left on while the board is empty, so the spinner runs through the
                    // wait and into the next request.
                    Tweens.After(
                        EmptyRetrySeconds,
                        () =>
                        {
                            // Checked again because a new fill or a disable may have come during
                            // the wait; without it two chains of retries could run side by side.
                            if (asked == generation)
                                SetContent();
                        },
                        this
                    );
                    return;
                }
                Loading.SetActive(false);
                foreach (var part in itemCollection)
                    part.SetActive(true);
                // Has to follow the loop above, which switches the own row on: for ranks 1 to 3
                // this call hides it again.
                ShowLeaderBoard(board.leaderBoard);
            },
            withLoading: false
        );
    }

    public void ShowLeaderBoard(List<LeaderBoardMemberClass> list)
    {
        var prizes = betClass?.prizeCollection ?? [];
        if (list.Find(entry => entry.UserId == SignedIn.UserId) is { } own)
        {
            // Ranks 1 to 3 are left to the list itself; any other rank, 0 included, fills the
            // separate row.
            if (own.Rank is >= 1 and <= 3)
                myItemLeaderBoardBet.SetActive(false);
            else
                myItemLeaderBoardBet.Init(own, PrizeOf(own, prizes));
            SetVNL(own.Score);
        }
        else if (myItemLeaderBoardBet.itemLeaderBord is null)
            // Not on the board yet: the club's own name, unranked, with nothing scored.
            myItemLeaderBoardBet.Init(null, null);
        for (int i = 0; i < list.Count && i < MaxRows; i++)
            GetItem(i).Init(list[i], PrizeOf(list[i], prizes));
    }

    /// <summary>
    /// What the round's end pays a place, the same for the player's own row as for the board's: the last prize
    /// stands for every place after the list, within the board's first places, and a club that scored nothing
    /// is paid nothing.
    /// </summary>
    internal static LotteryPrizeData? PrizeOf(LeaderBoardMemberClass entry, List<LotteryPrizeData> prizes) =>
        prizes.Count == 0 || entry.ScoreValue <= 0 || entry.Rank is < 1 or > MaxRows
            ? null
            : prizes.Pick(entry.Rank - 1);

    /// <summary>
    /// The cast drops the fraction, so 12.9 is shown as 12; with no current menu nothing happens.
    /// </summary>
    public void SetVNL(float score) => UiHandler.Instance.CurrentMenuController?.TopMenu.SetWCPoint((int)score);

    public ItemLeaderBoardBet GetItem(int index)
    {
        // Grows the list by cloning its fourth row: index 4 on a list of 4 adds one. The clone
        // still carries its source's content until the caller runs Init on it.
        while (ItemLeaderBoardBetCollecrion.Count <= index)
            ItemLeaderBoardBetCollecrion.Add(ItemLeaderBoardBetCollecrion.Pick(3).Clone());
        return ItemLeaderBoardBetCollecrion[index];
    }

    protected override Element Build()
    {
        var own = new ItemLeaderBoardBet().Ref(out myItemLeaderBoardBet);
        var list = Kit.ScrollList(out _, Kit.Rows(out ItemLeaderBoardBetCollecrion, () => new ItemLeaderBoardBet(), 4))
            .Grow();
        itemCollection = [list.Node, own.Node];
        return Kit.Surface(
            new Column(
                10,
                Kit.Header("BetLeaderboard"),
                new Node(
                    new Column(10, list, Kit.Box(Theme.Plate, 12, own, Kit.OwnMark())),
                    new Column(8, Kit.Spinner(), Kit.Text("BetLeaderboardLoading").Muted().Centered())
                        .Aligned(Align.Center)
                        .RefNode(out Loading)
                ).Grow()
            ).Padded(Theme.Padding, 14)
        );
    }

    /// <summary>
    /// Drops pending answers and retries, and stops the spinner here because a dropped answer no
    /// longer will. Enabling the board again loads nothing by itself; Init or SetContent must be
    /// called.
    /// </summary>
    protected override void OnDisable()
    {
        generation++;
        Loading.SetActive(false);
    }
}

/// <summary>A place on the board: rank or medal, crest, the club's name as its owner typed it, score and prize.</summary>
public sealed class ItemLeaderBoardBet : ActiveHandler
{
    [Wired]
    internal Label nameTeam;

    [Wired]
    Image logoTeam;

    [Wired]
    Image imgRank;

    [Wired]
    internal Label txtRank;

    [Wired]
    internal Label txtScore;

    [Wired]
    Node gemPrize;

    [Wired]
    Label gemAmount;

    internal LeaderBoardMemberClass? itemLeaderBord;
    LotteryPrizeData? lotteryPrizeData;

    public void Init(LeaderBoardMemberClass? entry, LotteryPrizeData? prize)
    {
        SetActive(true);
        // Stored before SetRank, which takes the rank from this field; the prize is likewise
        // stored before SetPrize.
        itemLeaderBord = entry;
        SetRank();
        if (entry is not null)
        {
            txtScore.Text = $"{entry.ScoreValue}";
            nameTeam.Text = entry.TeamName;
            logoTeam.Sprite = CardLooks.DSOUI.GetLogo(entry.TeamLogo);
        }
        else
        {
            var team = ProfileHandler.Instance.Profile.team;
            (nameTeam.Text, txtScore.Text) = (team.name, "0");
            logoTeam.Sprite = CardLooks.DSOUI.GetLogo(team.logo);
        }
        lotteryPrizeData = prize;
        SetPrize();
    }

    public void SetRank()
    {
        // No entry counts as rank 0. Ranks 1 to 3 show a medal and hide the text, 4 shows "4", and
        // 0 or less shows "---".
        int rank = itemLeaderBord?.Rank ?? 0;
        imgRank.SetActive(rank is >= 1 and <= 3);
        txtRank.SetActive(rank is not (>= 1 and <= 3));
        txtRank.Text = rank >= 4 ? $"{rank}" : "---";
        if (rank is >= 1 and <= 3)
            imgRank.Sprite = Sprites.Get(
                rank switch
                {
                    1 => "emoji:1st-place-medal",
                    2 => "emoji:2nd-place-medal",
                    _ => "emoji:3rd-place-medal",
                }
            );
    }

    public void SetPrize()
    {
        // Switched both ways because a reused row may have had a prize before. A prize without
        // earnings still shows, as 0.
        gemPrize.SetActive(lotteryPrizeData is not null);
        if (lotteryPrizeData is { } prize)
            gemAmount.Text = $"{prize.earn?.gem ?? 0}";
    }

    /// <summary>The club's profile, without its league and settings views.</summary>
    public void OnClick() => ProfilePopup.Open(itemLeaderBord?.UserId, false, false);

    protected override Element Build() => Kit.Tappable(Row(), OnClick);

    Element Row() =>
        Kit.ListRow(
            new Node(
                Kit.Label().Strong().Centered().Ref(out txtRank),
                new Image().Size(34).CenteredAt(Align.Center).Ref(out imgRank)
            ).Size(48, 40),
            Kit.Picture().Size(38).Ref(out logoTeam),
            Kit.PlainLabel().Grow().Ref(out nameTeam),
            Kit.Label().Strong().Tinted(Theme.Highlight).Width(70).Ref(out txtScore),
            new Row(
                4,
                Kit.Label().Strong(Theme.MutedSize).Ref(out gemAmount),
                new Image(Art.Currency(CurrencyType.Gem)).Size(24)
            )
                .Width(80)
                .RefNode(out gemPrize)
        );
}
