namespace Zelvan.Game;

/// <summary>
/// The lottery: the season's board of ticket holders with each place's prize, the player's own place, the ticket
/// tiers filling with the player's tickets, a countdown to the season's end and the lottery's story feeds.
/// </summary>
public sealed partial class LeaderBoardLottery : BasePopup
{
    const int MaxRows = 50;
    const int TemplateRow = 3;
    const float StorySlide = 175;

    [Wired]
    Node content;

    [Wired]
    ScrollView scroll;

    [Wired]
    internal LineRewardLottery LineRewardLottery;

    [Wired]
    internal List<ItemLeaderBoardLottery> ItemLeaderBoardLotteryCollection;

    [Wired]
    internal LocalizedText txt_TitleClock;

    [Wired]
    internal ClockController clockController;

    [Wired]
    ClockController clockRND;

    [Wired]
    internal ItemLeaderBoardLottery myItem;

    [Wired]
    internal List<StoryButtonUI> leftStoryButtonUICollection;

    [Wired]
    internal List<StoryButtonUI> rightStoryButtonUICollection;

    [Wired]
    internal Node objRND;

    [Wired]
    internal Node[] objLeaderBoard;

    [Wired]
    internal Node emptyBoard;

    [Wired]
    internal Label txtLastDraw;

    [Wired]
    internal KitButton buttonInfo;

    [Wired]
    internal KitButton buttonPhone;

    [Wired]
    internal LotteryPrizeCard prizeCard;

    internal LeaderBoardClass? leaderb;
    int generation;

    static LotteryData Lottery => MetaHandler.Instance.LotteryData;

    /// <summary>The season of the configuration as it now stands: a new season's start brings a new one.</summary>
    static SeasonClass Season => MetaHandler.Instance.Season;

    public void Init()
    {
        int asked = ++generation;
        var board = leaderb = new LeaderBoardClass(nameof(LeaderBordType.LotteryLeaderBoard));
        ItemLeaderBoardLotteryCollection.ForEach(row => row.SetActive(false));
        myItem.SetActive(false);
        emptyBoard.SetActive(false);
        // Whatever the answer, the rows show what the board holds: none after a failure.
        board.GetTop(
            () =>
            {
                if (asked == generation)
                    ShowBoard(board.leaderBoard);
            },
            withLoading: false
        );
        SetClock();
        SetLastDraw();
        LineRewardLottery.Init(this);
        scroll.ScrollToStart();
        SetStory();
    }

    /// <summary>The places from 1 to 50 with their prizes, the last prize standing for every place after the list.</summary>
    public void ShowBoard(List<LeaderBoardMemberClass> members)
    {
        var prizes = Lottery.LeaderboardPrize;
        var ranked = members.Where(member => member.Rank is >= 1 and <= MaxRows).ToList();
        for (int i = 0; i < ranked.Count; i++)
            GetItem(i).Init(ranked[i], prizes.Count == 0 ? null : prizes.Pick(i));
        foreach (var row in ItemLeaderBoardLotteryCollection.Skip(ranked.Count))
            row.SetActive(false);
        var own = members.Find(member => member.UserId == SignedIn.UserId);
        if (own is null || own.Rank is >= 1 and <= 3)
            myItem.SetActive(false);
        else
            // The own place shows the prize its row in the list shows, so a place past the list's prizes has the last one.
            myItem.Init(own, own.Rank is >= 1 and <= MaxRows && prizes.Count > 0 ? prizes.Pick(own.Rank - 1) : null);
        objLeaderBoard[1].SetActive(objLeaderBoard[0].ActiveSelf && myItem.Node.ActiveSelf);
        // A season's first hours may have no holder yet: the board says so rather than stand blank.
        emptyBoard.SetActive(objLeaderBoard[0].ActiveSelf && ranked.Count == 0);
    }

    public ItemLeaderBoardLottery GetItem(int index)
    {
        while (ItemLeaderBoardLotteryCollection.Count <= index)
            ItemLeaderBoardLotteryCollection.Add(ItemLeaderBoardLotteryCollection.Pick(TemplateRow).Clone());
        return ItemLeaderBoardLotteryCollection[index];
    }

    /// <summary>The countdown to the season's start or end; the board shows only while the season runs.</summary>
    public void SetClock()
    {
        bool running = !Season.ToStart && Season.ToEnd;
        objRND.SetActive(!running);
        foreach (var part in objLeaderBoard)
            part.SetActive(running);
        if (!running)
            emptyBoard.SetActive(false);
        if (Season.ToStart)
        {
            txt_TitleClock.SetLocalized("ToStartLottery");
            clockController.Init(Season.startUnix, false, true);
            clockRND.Init(Season.startUnix, false, true);
        }
        else if (!Season.ToEnd)
        {
            txt_TitleClock.SetLocalized("EndedLottery");
            clockController.SetActive(false);
            clockRND.SetActive(false);
            // The season that follows opens its board here as soon as the server names it.
            int asked = generation;
            Season.Renew(() =>
            {
                if (asked == generation && Node.ActiveSelf && Season.ToEnd)
                    Init();
            });
        }
        else
        {
            txt_TitleClock.SetLocalized("StartedLottery");
            clockController.Init(Season.TimeEnd, false, true);
        }
    }

    /// <summary>What the tickets of the season before entered: its draw, which has paid by now.</summary>
    void SetLastDraw()
    {
        var profile = ProfileHandler.Instance.Profile;
        profile.TurnTicketSeason();
        var draw = profile.lotteryDraw;
        txtLastDraw.Node.SetActive(draw is not null);
        if (draw is not null)
            txtLastDraw.Text = Kit.Entry("LotteryEnteredDraw", draw.tickets, draw.season).Text;
    }

    public void SetStory() => StoryHandler.instance.SetLottery(SetPreviewStory);

    /// <summary>The authors of the left side in the left column; the news and the right side's in the right.</summary>
    public void SetPreviewStory()
    {
        if (StoryHandler.instance.GetStoryClass(StoryType.Lottery) is not { } feed)
            return;
        var right = new List<StoryUserClass>();
        if (feed.HasNews)
            right.Add(new StoryUserClass(StoryClass.NewsAuthor, "news".GetLocalizedString(), false));
        right.AddRange(feed.GetStoryUser(false));
        Fill(leftStoryButtonUICollection, feed.GetStoryUser(true));
        Fill(rightStoryButtonUICollection, right);

        void Fill(List<StoryButtonUI> column, List<StoryUserClass> authors)
        {
            for (int i = 0; i < authors.Count; i++)
            {
                while (column.Count <= i)
                    column.Add(column[^1].Clone());
                column[i].Init(authors[i], feed.GetStory(authors[i]), StoryType.Lottery);
            }
        }
    }

    /// <summary>The button after this one in its column, hidden ones too; none after the last of a column.</summary>
    public StoryButtonUI? GetNextButtonUI(StoryButtonUI button) =>
        leftStoryButtonUICollection.Contains(button)
            ? leftStoryButtonUICollection.GetNextActive(button)
            : rightStoryButtonUICollection.GetNextActive(button);

    public override void Refresh(bool _OnBack = false) => SetStory();

    public void OnClick_Info() => UiHandler.GoPopup<InfoLottery>().Init();

    public void OnClick_SetPhoneNumber() => UiHandler.GoPopup<PhoneNumber>().Init();

    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        if (!IsRunAnim)
            base.OnDeActive(_isBack, isToNext);
    }

    public override void AnimationShow()
    {
        base.AnimationShow();
        if (StoryHandler.instance.GetStoryClass(StoryType.Lottery) is null)
            return;
        IsRunAnim = true;
        float start = showDuration + 0.05f;
        if (!Season.ToStart && Season.ToEnd)
            foreach (var (index, row) in ItemLeaderBoardLotteryCollection.Take(3).Index())
                row.Node.TweenScale(1, 0.25f)
                    .From(Vector3.Zero)
                    .Eased(Ease.OutBack)
                    .Delayed(start + index * 0.25f)
                    .Unscaled();
        foreach (var (button, side) in Stories())
            if (button.Node.Children.FirstOrDefault() is { } visual)
                visual
                    .TweenLocalX(0, 0.2f)
                    .From(side * StorySlide)
                    .Eased(Ease.OutBack)
                    .Delayed(start + 0.5f)
                    .Unscaled();
        durationAnimToEnd = Time.Real + showDuration + 0.9f;
        Tweens.After(showDuration + 0.9f, () => IsRunAnim = false, this).Unscaled();
    }

    public override void AnimationHide(Action? _res)
    {
        foreach (var (button, side) in Stories())
            button.Node.Children.FirstOrDefault()?.TweenLocalX(side * StorySlide, 0.25f).Eased(Ease.InBack).Unscaled();
        Tweens.After(0.3f, () => base.AnimationHide(_res), this).Unscaled();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var (button, _) in Stories())
            button.SetActive(false);
    }

    IEnumerable<(StoryButtonUI Button, int Side)> Stories() =>
        leftStoryButtonUICollection
            .Select(button => (button, -1))
            .Concat(rightStoryButtonUICollection.Select(button => (button, 1)));
}
