namespace Zelvan.Game;

/// <summary>
/// One member match of the match day: the main member of each side and how many help him, the possession bar, and
/// the play button, "attack" on the player's own and "assist" on another he picks. Once the clan match is over it
/// shows the possession of each side and the shot that decided it; a tap then opens the match on the slot machine.
/// </summary>
/// <param name="sideShirts">Off where the row is narrow and the board above already shows the two sides.</param>
/// <param name="nameLines">
/// The lines a long name may take where it stands alone; where the row is narrow, a typed name of a word may need three.
/// </param>
public sealed class ItemMatchLeague(float barWidth = 400, bool sideShirts = true, int nameLines = 2) : ActiveHandler
{
    /// <summary>A refused opening is asked for again this many times in all.</summary>
    const int PlayTries = 3;
    const float NameHeight = 24;

    static readonly Color odd = Color.Hex("#FFFFFF12");
    static readonly Color even = Theme.Plate;

    [Wired]
    Label txtIndex,
        txtHomeName,
        txtAwayName,
        txtHomeState,
        txtAwayState,
        time,
        title,
        detail,
        btnPlayText;

    [Wired]
    Node onItem,
        iconGoal,
        parentEndMatch,
        parentPlayMatch;

    [Wired]
    Image background,
        LeftOnItem,
        RightOnItem;

    /// <summary>The main members' shirts of each side, and the shooter's under the result.</summary>
    TShirtProfileViewer? homePlayer,
        awayPlayer;

    [Wired]
    TShirtProfileViewer shooter;

    /// <summary>The result: the shooter's shirt and lines, from the side that shot.</summary>
    [Wired]
    Row parent;

    [Wired]
    Column result;

    [Wired]
    internal KitButton btnPlayMatch;

    [Wired]
    ProgressbarMatchUI progressBarMatchSlotUI;

    MatchLeagueGroupHandler? groupHandler;

    public MatchSlotContext? Context { get; private set; }

    public ClanMemberMatchHandler? Handler => Context?.MemberMatchHandler;

    bool isComplete => Context?.IsCompleted == true;

    bool isMyGamePlay => Handler?.IsMyGamePlay == true;

    public void Init(MatchSlotContext context, MatchLeagueGroupHandler? group)
    {
        (Context, groupHandler) = (context, group);
        background.Color = context.Index % 2 == 1 ? odd : even;
        txtIndex.Text = $"{context.MatchNumber}";
        Reset();
        SetActive(true);
        if (isComplete)
            SetEndMatch();
        else
            SetPlayMatch();
    }

    void Reset()
    {
        LeftOnItem.SetActive(false);
        RightOnItem.SetActive(false);
        groupHandler?.RegisterItem(this);
        progressBarMatchSlotUI.Bind(Handler!.GetMatchSlotModel(Context!.Index, Context.IsMyHome));
        parentEndMatch.SetActive(isComplete);
        parentPlayMatch.SetActive(!isComplete);
        onItem.SetActive(isMyGamePlay);
    }

    public void SetPlayMatch()
    {
        SetContentPlayMatch();
        CheckForcedState();
    }

    /// <summary>Names are typed by players: they go into the lines as they stand, which shows no tags.</summary>
    public void SetContentPlayMatch()
    {
        var context = Context!;
        txtHomeName.Text = MainName(context.HomeTeam);
        txtAwayName.Text = MainName(context.AwayTeam);
        ShowHelpers(txtHomeName, txtHomeState, Helpers(context.HomeTeam));
        ShowHelpers(txtAwayName, txtAwayState, Helpers(context.AwayTeam));
        homePlayer?.Init(context.HomeTeam.PlayerInGame.FirstOrDefault()?.Member);
        awayPlayer?.Init(context.AwayTeam.PlayerInGame.FirstOrDefault()?.Member);
    }

    /// <summary>
    /// Without helpers the name stands alone, in the middle of its side, and a long one takes the helpers' room for a
    /// second line rather than ending in an ellipsis.
    /// </summary>
    void ShowHelpers(Label name, Label state, string text)
    {
        state.Text = text;
        state.SetActive(text.Length > 0);
        name.Node.Height = text.Length > 0 ? NameHeight : nameLines * NameHeight;
    }

    static string MainName(TeamMachineSlot side) => side.PlayerInGame.FirstOrDefault()?.PlayerName ?? "";

    static string Helpers(TeamMachineSlot side) =>
        side.PlayerAssisting.Count > 0 ? Kit.Entry("ClanGame/AssistingMembers", side.PlayerAssisting.Count).Text : "";

    void CheckForcedState()
    {
        btnPlayText.Text = Kit.Entry(isMyGamePlay ? "ClanGame/SpinAttack" : "ClanGame/AssistMatch").Text;
        btnPlayMatch.Tone = isMyGamePlay ? Tone.Go : Tone.Neutral;
        SetButtonActive(groupHandler?.IsSelected(this) == true);
    }

    /// <summary>The side that kept the ball longer shot, through its main member with the most possession.</summary>
    public void SetEndMatch()
    {
        var context = Context!;
        var home = context.HomeShoot;
        SetContentPlayMatch();
        // The bar shows the totals.
        ShowHelpers(txtHomeName, txtHomeState, "");
        ShowHelpers(txtAwayName, txtAwayState, "");
        // Home reads from the right: the result of an away shot starts at the left, under the away side.
        parent.Reversed = !home;
        result.Alignment = home ? Align.Right : Align.Left;
        LeftOnItem.SetActive(home);
        RightOnItem.SetActive(!home);
        var marker = home ? LeftOnItem : RightOnItem;
        var shotByUs = home == context.IsMyHome;
        marker.Sprite = isMyGamePlay
            ? DataController.Instance.Refrence.GetOnItem(OnItemType.MyGamePlay)
            : DataController
                .Instance.PositionThemeConfigSO.GetVisuals(shotByUs ? ColorPosition.Blue : ColorPosition.Red)
                .OnItem;
        var match = context.MemberMatchHandler.ClanMatchResponse;
        var side = home ? match.HomePossession : match.AwayPossession;
        if (side.Where(line => line.IsMainMember).MaxBy(line => line.Possession) is not { } shot)
        {
            (time.Text, title.Text, detail.Text) = ("", "", "");
            iconGoal.SetActive(false);
            this.shooter.Init(null);
        }
        else
        {
            var member = context.GetMember(shot.MemberPk);
            this.shooter.Init(member);
            var shooter = member?.Name ?? "";
            title.Text =
                shot.Assist > 0
                    ? Kit.Entry(
                        "ClanGame/TitleMatchGetBallHasAssist",
                        context.GetMember(shot.Assist)?.Name ?? "",
                        shooter
                    ).Text
                    : Kit.Entry("ClanGame/TitleMatchGetBall", shooter).Text;
            var verdict = Kit.Entry(shot.Goal > 0 ? "ClanGame/IsScoresShoot" : "ClanGame/IsMissesShoot").Text;
            time.Text = $"`{shot.Time}";
            detail.Text = Kit.Entry("ClanGame/MatchShootResult", shooter, shot.Distance.ToString("N1"), verdict).Text;
            iconGoal.SetActive(shot.Goal > 0);
        }
        CheckForcedState();
    }

    public void OnClick()
    {
        if (Context is not { } context)
            return;
        var clans = ClanManager.Current;
        if (!clans.IsMyClan(context.Home) && !clans.IsMyClan(context.Away))
            return;
        if (context.IsCompleted)
        {
            UiHandler.Instance.GoGamePlaySlot(context);
            return;
        }
        if (!context.CanPlay)
            UiHandler.Instance.msg_InfoController.Init(Kit.Entry("ClanGame/WaitForResults").Text);
        if (isMyGamePlay)
            return;
        if (groupHandler is not null)
            groupHandler.SelectItem(this);
        else
            SetButtonActive(true);
    }

    public void SetButtonActive(bool active) =>
        btnPlayMatch.SetActive(Context?.CanPlay == true && !isComplete && (isMyGamePlay || active));

    public void OnClickPlayMatch() => PlayMatch(1).Forget();

    public void OnClickPlayMatchTutorial()
    {
        if (Context is { } context)
            UiHandler.Instance.GoGamePlaySlot(context);
    }

    /// <summary>The member match as it stands now, then the slot machine; a refusal is asked again, a few times.</summary>
    async Task PlayMatch(int attempt)
    {
        var ui = UiHandler.Instance;
        ui.Loading.StartLoading();
        var day = ui.GetMenu<MatchLeagueClanMenu>();
        day?.KillRequestMatch();
        var answer = await HandleUpdateMatch();
        if (answer is not { Success: true })
        {
            ui.Loading.EndLoading();
            var last = answer is null || attempt >= PlayTries;
            if (!last)
            {
                PlayMatch(attempt + 1).Forget();
                return;
            }
            answer.Handler();
            day?.StartRequestMatch();
            return;
        }
        answer.Handler(onOk: latest =>
        {
            ui.Loading.EndLoading();
            if (Context is not { } context)
                return;
            context.MemberMatchHandler.UpdateMatchMemberInLeague(latest);
            Context = new(
                context.MemberMatchHandler,
                context.IsMyHome,
                context.State,
                context.Home,
                context.Away,
                context.IsCompleted
            );
            ui.GoGamePlaySlot(Context);
        });
    }

    public Task<SocketResponse<MatchMemberInLeague>?> HandleUpdateMatch() =>
        HalvexWebSocket.Instance.SendRequestAsync<IDRequest, MatchMemberInLeague>(
            Guid.NewGuid().ToString(),
            SocketMessageType.MatchPlay,
            new IDRequest(Handler?.PK ?? 0)
        );

    protected override void OnDestroy() => groupHandler?.UnregisterItem(this);

    protected override Element Build() =>
        Kit.Tappable(
                new Image(Surfaces.Rounded(12))
                    .Tinted(Theme.Plate)
                    .Ref(out background)
                    .Holding(
                        new Column(
                            2,
                            new Row(
                                12,
                                Kit.PlainLabel()
                                    .Strong()
                                    .Tinted(Theme.Highlight)
                                    .Centered()
                                    .Width(32)
                                    .Ref(out txtIndex),
                                Side(out homePlayer, out txtHomeName, out txtHomeState, out LeftOnItem),
                                new ProgressbarMatchUI().Width(barWidth).Ref(out progressBarMatchSlotUI),
                                Side(out awayPlayer, out txtAwayName, out txtAwayState, out RightOnItem, Align.Left)
                                    .LeftToRight(),
                                new Node(
                                    Kit.Button(Kit.Label().Ref(out btnPlayText), Tone.Go, OnClickPlayMatch)
                                        .Small()
                                        .Fill()
                                        .Hidden()
                                        .Ref(out btnPlayMatch)
                                )
                                    .Width(120)
                                    .RefNode(out parentPlayMatch)
                            ).Height(Math.Max(52, nameLines * NameHeight + 4)),
                            new Row(
                                10,
                                new TShirtProfileViewer().Size(40).Ref(out shooter),
                                new Column(
                                    0,
                                    new Row(
                                        8,
                                        Kit.PlainLabel().Strong(Theme.MutedSize).Tinted(Theme.Highlight).Ref(out time),
                                        Kit.Icon("emoji:soccer-ball", 20).RefNode(out iconGoal),
                                        Kit.PlainLabel().Strong(Theme.MutedSize).Ref(out title)
                                    )
                                        .Unstretched()
                                        .Height(24),
                                    Kit.PlainLabel().Muted().Height(22).Ref(out detail)
                                )
                                    .Unstretched()
                                    .Ref(out result)
                                    .Grow()
                            )
                                .Ref(out parent)
                                .Padded(new Edges(Right: 44))
                                .Height(48)
                                .RefNode(out parentEndMatch)
                        ).Padded(14, 6),
                        Kit.OwnMark().Hidden().RefNode(out onItem)
                    ),
                OnClick
            )
            .FitHeight();

    /// <summary>A side's main member: his shirt, name and helpers, and the mark when his side shot.</summary>
    Row Side(
        out TShirtProfileViewer? shirt,
        out Label name,
        out Label state,
        out Image shot,
        Align reads = Align.Right
    ) =>
        new Row(
            8,
            (shirt = sideShirts ? new TShirtProfileViewer() : null)?.Size(40),
            new Column(
                0,
                Kit.PlainLabel().Strong().Wrapped().Justified(reads).Height(NameHeight).Ref(out name),
                Kit.Label().Muted(Theme.MutedSize).Justified(reads).Height(20).Ref(out state)
            )
                .Aligned(Align.Center)
                .Grow(),
            new Image(Art.RowMarker(Theme.Highlight)).Size(22).Hidden().Ref(out shot)
        )
            .Aligned(Align.Center)
            .Grow();
}

/// <summary>The rows of a match day: one other member's match at a time offers its assist button.</summary>
public sealed class MatchLeagueGroupHandler
{
    readonly List<ItemMatchLeague> registeredItems = [];

    // The pick is kept by its match, as the rows are filled anew whenever the day is asked for again; else the
    // button would go under the player's finger, and his tap on it would only bring it back.
    int? selected;

    public bool IsSelected(ItemMatchLeague item) => item.Handler?.PK is { } pk && pk == selected;

    public void Forget() => selected = null;

    public void RegisterItem(ItemMatchLeague item)
    {
        if (!registeredItems.Contains(item))
            registeredItems.Add(item);
    }

    public void UnregisterItem(ItemMatchLeague item) => registeredItems.Remove(item);

    public void SelectItem(ItemMatchLeague picked)
    {
        selected = picked.Handler?.PK;
        foreach (var item in registeredItems)
            item.SetButtonActive(item == picked);
    }
}
