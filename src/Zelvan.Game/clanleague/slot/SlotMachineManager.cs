using System.Collections;

namespace Zelvan.Game;

/// <summary>
/// A member match played as a three-reel slot machine over the pitch. Each spin is asked of the server, which decides
/// everything; the screen turns the reels to show its answer, plays a combo or a penalty, flies the rewards to their
/// counters, moves the ball on the board and sets the balances from the answer's lines.
/// </summary>
public sealed partial class SlotMachineManager : BaseMenu
{
    /// <summary>Above this the clan energy does not refill, so a spin that brings it down starts the clock.</summary>
    const int RefillCeiling = 50;

    /// <summary>The results whose three reels match: Calory3x, Calories3x, ClanEnergy, Gloves, Possession and both penalties.</summary>
    const int Match3Mask = 0x1BC8;

    public float flipDuration = 0.4f;
    public float delayBetweenSlots = 0.2f;
    public float delayToRunMatch = 0.5f;

    public bool IsSpinning;
    public bool IsAutoSpin;
    public MatchSlotContext? Context;

    PositionDirection statePositionDirection;
    int multiplier = 1;
    int indexMultiplier;
    int[] multiplierCollection = [];
    Routine? reveal;
    SlotData?[] revealResults = [];
    bool hasRevealResults,
        isRevealCompleted,
        isRevealLoading,
        isRunMatch;

    /// <summary>The clan match ended while a spin was being played: the screen is left once it is done.</summary>
    bool leaveWhenIdle;

    /// <summary>
    /// The spin on screen, and the last one whose member match the board has taken. A possession flight that lands
    /// after that adds nothing, as the server's count already holds it.
    /// </summary>
    int spinNumber,
        boardSpin = -1;

    public static SlotMachineManager? Instance { get; private set; }

    public int Multiplier => multiplier;

    public bool HasRewardLine => txtHelp.Text != "";

    public string MultiplierText => txtMultiplier.Text;

    /// <summary>The answer of the spin on screen, once it has come.</summary>
    public MemberMatchResult? LastAnswer { get; private set; }

    public void Init(MatchSlotContext? context)
    {
        Context = context;
        // What is still flying from a spin of before lands on nothing.
        spinNumber++;
        SetMultiplierCollection();
        (isRunMatch, IsSpinning, IsAutoSpin, leaveWhenIdle) = (false, false, false, false);
        StopRevealSequence();
        if (context is null)
        {
            Log.Error("[SlotMachineManager] Init failed: Context is null!");
            return;
        }
        topMenuSlotMachineUI.Init();
        statePositionDirection = context.Direction;
        foreach (var card in slots)
            card.Init();
        matchSlotUI.Init(context);
        HideHelpAndEffects();
        // A match the server has settled is over, even while this device's clock lags behind the deadline.
        var playable = context.CanPlay && !context.IsCompleted;
        parentHelp.SetActive(playable);
        btnPlay.Node.Grey = playable ? 0 : 1;
        foreach (var card in slots)
            card.SetMaterial(!playable);
        parentMultiplier.SetActive(playable);
        if (!playable)
            MsgMultiplierBox.SetActive(false);
        if (playable || !context.IsCompleted)
            ItemMatchLeague.SetActive(false);
        else
            ItemMatchLeague.Init(context, null);
        this.FixedLayout();
    }

    public override void Refresh()
    {
        // A spin's answer is being waited for or played: it ends the spin itself.
        if (isRunMatch || IsSpinning)
            return;
        base.Refresh();
        StopAllRoutines();
        StopRevealSequence();
        foreach (var card in slots)
            card.ResetToDefault();
        parentCombo.KillTweens();
        (parentCombo.Scale, comboCenterUI.Alpha) = (Vector3.One, 0);
        parentCombo.SetActive(false);
        comboCenterUI.KillTweens();
        effectTackOnHelp.KillTweens();
        (effectTackOnHelp.Angle, effectTackOnHelp.Scale) = (0, Vector3.One);
        effectTackOnHelp.SetActive(false);
        txtHelp.Text = "";
        revealResults = [];
        (hasRevealResults, isRevealCompleted, isRevealLoading, IsSpinning, IsAutoSpin) = (
            false,
            false,
            false,
            false,
            false
        );
    }

    public override void DeActive()
    {
        var wasShown = Node.ActiveInHierarchy;
        base.DeActive();
        if (wasShown)
            UiHandler.ChangeModeMenu(true);
    }

    /// <summary>While a spin plays the screen stays, but auto-spin stops, so that the player can leave after it.</summary>
    public void OnnClick_Back()
    {
        IsAutoSpin = false;
        if (IsSpinning)
            return;
        UiHandler.OnBackMenu();
    }

    /// <summary>
    /// The server says the clan match is over. A penalty on screen is closed, which ends its wait, and the screen is
    /// left once the spin is done.
    /// </summary>
    public void OnMatchEnded()
    {
        (IsAutoSpin, leaveWhenIdle) = (false, true);
        UiHandler.DeActivePopups();
        if (!IsSpinning)
            LeaveIfEnded();
    }

    public Node? GetIcon(RewardType type) => topMenuSlotMachineUI.GetTargetIcon(type);

    public Node? GetIcon(CurrencyType type) => GetIcon(EnumConvertor.ConvertToRewardType(type));

    public void ChangeAllCardBacks(Sprite sprite)
    {
        foreach (var card in slots)
            card.SetCardBack(sprite);
    }

    public async Task TrySpin()
    {
        if (Context is not { CanPlay: true } context || IsSpinning)
            return;
        var cost = MetaHandler.Instance.ClanSlotMachineData.Cost;
        var price = new CostShopClass(cost) { price = cost.price * multiplier };
        if (!ProfileHandler.Instance.Profile.HasCost(price))
        {
            MsgHandler.Instance.ShowEnoughCost(price);
            return;
        }
        IsSpinning = true;
        LastAnswer = null;
        spinNumber++;
        HideHelpAndEffects();
        StartRevealSequence();
        try
        {
            // The server pays a spin once per id: one whose answer the connection lost is asked again when it is back.
            var response = await HalvexWebSocket.Instance.SendRequestAsync<ClanPlayMatchRequest, MemberMatchResult>(
                new(
                    Guid.NewGuid().ToString(),
                    SocketMessageType.Spin,
                    new ClanPlayMatchRequest(context.MemberMatchHandler.PK, multiplier)
                ),
                resendOnReconnect: true
            );
            if (response is null)
            {
                response.Handler();
                await OnFaildEunMatch();
                return;
            }
            var answer = response.Success ? response.SerializedData : null;
            answer?.ConcededAtAnswer = ClanManager.Current.Conceded;
            response.Handler(onOk: _ => RunMatch(answer).Forget(), notOk: () => OnFaildEunMatch().Forget());
        }
        catch (Exception error)
        {
            Log.Exception(error);
            await OnFaildEunMatch();
        }
    }

    async Task OnFaildEunMatch()
    {
        StopRevealSequence();
        await All(slots.Select(card => card.FlipToBackRoutine(flipDuration)));
        (isRunMatch, IsSpinning, IsAutoSpin) = (false, false, false);
        LeaveIfEnded();
    }

    async Task RunMatch(MemberMatchResult? answer)
    {
        if (answer is null)
        {
            await OnFaildEunMatch();
            return;
        }
        isRunMatch = true;
        LastAnswer = answer;
        // The screen may be left, or opened on another member match, before this answer has been played.
        var opened = Context;
        bool Gone() => Context != opened || !Node.ActiveInHierarchy;
        if (ClanManager.Current.CurrentMember is { } me && answer.Cost.FirstOrDefault() is { } spent)
        {
            var count = me.Energy.Count;
            if (count > RefillCeiling && count - spent.Amount <= RefillCeiling)
                me.Energy.lastunix = TimeExtensions.Now;
        }
        ProfileHandler.Instance.ApplyItem(answer.Cost);
        var match3 = IsMatch3Result(answer.Result);
        SetRevealResults(GetResults(answer.Result));
        await Wait.Until(() => isRevealCompleted || Gone());
        if (!Gone())
        {
            await EvaluateResults(answer, match3);
            await Wait.Seconds(1);
            ResetShowReward();
            if (!match3 && !Gone())
                await All(slots.Select(card => card.FlipToBackRoutine(flipDuration)));
            if (answer.match is { } latest && !Gone())
            {
                boardSpin = spinNumber;
                matchSlotUI.UpdatePossession(latest);
            }
        }
        if (Context != opened)
            return;
        var auto = IsAutoSpin;
        (isRunMatch, IsSpinning) = (false, false);
        if (LeaveIfEnded() || !auto)
            return;
        await Wait.Seconds(0.2f);
        if (IsAutoSpin)
            TrySpin().Forget();
    }

    bool LeaveIfEnded()
    {
        if (!leaveWhenIdle)
            return false;
        leaveWhenIdle = false;
        UiHandler.DeActivePopups();
        if (UiHandler.currentMenu == this)
            UiHandler.OnBackMenu();
        return true;
    }

    public static bool IsMatch3Result(SlotMachineResultType result) =>
        (int)result is >= 0 and < 32 && (Match3Mask & (1 << (int)result)) != 0;

    /// <summary>The faces of a result: its fixed ones, then kinds drawn so that no three match unless the result does.</summary>
    public SlotData?[] GetResults(SlotMachineResultType result)
    {
        var faces = new List<SlotData?>();
        void Fixed(SlotMachineCardType kind, int count) =>
            faces.AddRange(Enumerable.Repeat(GetAvailableCard(kind), count));
        switch (result)
        {
            case SlotMachineResultType.Calory1x or SlotMachineResultType.Calory2x or SlotMachineResultType.Calory3x:
                Fixed(SlotMachineCardType.Calory, (int)result);
                break;
            case SlotMachineResultType.Calories1x
            or SlotMachineResultType.Calories2x
            or SlotMachineResultType.Calories3x:
                Fixed(SlotMachineCardType.Calories, result - SlotMachineResultType.Calories1x + 1);
                break;
            case SlotMachineResultType.ClanEnergy:
                Fixed(SlotMachineCardType.ClanEnergy, 3);
                break;
            case SlotMachineResultType.Gloves:
                Fixed(SlotMachineCardType.Gloves, 3);
                break;
            case SlotMachineResultType.Possession:
                Fixed(SlotMachineCardType.Possession, 3);
                break;
            case SlotMachineResultType.PenaltyGoal or SlotMachineResultType.PenaltySave:
                Fixed(SlotMachineCardType.Penalty, 3);
                break;
        }
        while (faces.Count < slots.Length)
        {
            var excluded = faces
                .OfType<SlotData>()
                .Select(face => face.type)
                .Concat([SlotMachineCardType.None, SlotMachineCardType.Calory, SlotMachineCardType.Calories])
                .ToHashSet();
            var candidates = Enum.GetValues<SlotMachineCardType>().Where(kind => !excluded.Contains(kind)).ToList();
            var kind = candidates.Count == 0 ? SlotMachineCardType.None : candidates[Rng.Range(0, candidates.Count)];
            faces.Add(GetAvailableCard(kind));
        }
        return [.. faces];
    }

    SlotData? GetAvailableCard(SlotMachineCardType kind) => availableCards.FirstOrDefault(card => card?.type == kind);

    public void SetRevealResults(SlotData?[]? faces) => (revealResults, hasRevealResults) = (faces ?? [], true);

    void StartRevealSequence()
    {
        StopRevealSequence();
        revealResults = [];
        (hasRevealResults, isRevealCompleted) = (false, false);
        reveal = StartRoutine(RevealSequenceRoutine());
    }

    IEnumerator RevealSequenceRoutine()
    {
        var recovery = MathF.Max(flipDuration * 0.5f, 0.01f);
        for (var i = 0; i < slots.Length; i++)
        {
            var card = slots[i];
            yield return card.PlayToHidden(flipDuration);
            if (i == 0)
            {
                while (!hasRevealResults)
                {
                    if (!isRevealLoading)
                        UiHandler.Loading.StartLoading();
                    isRevealLoading = true;
                    yield return null;
                }
                if (isRevealLoading)
                    UiHandler.Loading.EndLoading();
                isRevealLoading = false;
            }
            card.ApplyAndRecover(i < revealResults.Length ? revealResults[i] : null, flipDuration);
        }
        yield return Pause.Seconds(recovery);
        reveal = null;
        isRevealCompleted = true;
    }

    void StopRevealSequence()
    {
        reveal?.Stop();
        reveal = null;
        foreach (var card in slots)
            card.StopSpinLoop();
        if (isRevealLoading)
            UiHandler.Loading.EndLoading();
        isRevealLoading = false;
        if (!isRevealCompleted)
        {
            revealResults = [];
            hasRevealResults = false;
        }
    }

    void HideHelpAndEffects()
    {
        effectTackOnHelp.KillTweens();
        effectTackOnHelp.Angle = 0;
        effectTackOnHelp.SetActive(false);
        txtHelp.Text = "";
    }

    void ResetShowReward()
    {
        txtHelp.Text = "";
        effectTackOnHelp.KillTweens();
        effectTackOnHelp.SetActive(false);
    }

    /// <summary>Runs the cards' motions side by side on this screen and waits for them all.</summary>
    Task All(IEnumerable<IEnumerator> motions) =>
        Task.WhenAll(motions.Select(motion => StartRoutine(motion).Ended).ToArray());

    protected override void OnAttached()
    {
        Instance = this;
        Markup.SpriteAddresses.TryAdd("PossessionR", $"{CurrencyType.Possession}");
    }

    protected override void Awake() => parentCombo.SetActive(false);
}
