namespace Zelvan.Game;

/// <summary>
/// A penalty against a keeper of the other clan. The server has decided the outcome and how many gloves he has: the
/// player picks a target, and the shot is staged to match, beating the gloves on a goal, caught by one on a save.
/// </summary>
public sealed partial class PenaltyGameManager : BasePopup
{
    public float moveDuration = 0.5f;
    public float targetScale = 0.6f;
    public Ease moveEase = Ease.OutQuad;
    public int winRewardPosition = 50;

    bool inputLocked;
    Action? onPenaltyCompletedCallback;
    Member? m_member;
    PositionDirection m_positionDirectionOpp;
    MemberMatchResult? m_memberMatch;

    public static PenaltyGameManager? Instance { get; private set; }

    bool IsGoal => m_memberMatch?.Result == SlotMachineResultType.PenaltyGoal;

    int Gloves => m_memberMatch?.OpponentCost is { } line ? (int)(line.Amount + line.CurrentValue) : 0;

    public bool InputLocked => inputLocked;

    public IReadOnlyList<ShootSlot> Targets => allSlots;

    public void Init(Member member, PositionDirection opponentSide)
    {
        (m_member, m_positionDirectionOpp) = (member, opponentSide);
        m_matchPlayerCardUI.Init(new PlayerMatchSlot(member, -1), opponentSide, false);
        // The ball and the card rest at their holders' centres, where the layout has put the holders.
        ball.KillTweens();
        (ball.LocalPosition, ball.Scale) = (Vector3.Zero, Vector3.One);
        ball.SetActive(true);
        (cardGroup.Alpha, GK.Alpha) = (0, 0);
        SpecialHandler.Instance?.ToNextFrame(RunAnimationShow);
        foreach (var target in allSlots)
            target.ResetForShot();
        inputLocked = false;
    }

    public void StartPenaltyGame(MemberMatchResult answer, Action onCompleted) =>
        (m_memberMatch, onPenaltyCompletedCallback) = (answer, onCompleted);

    void RunAnimationShow()
    {
        var card = m_matchPlayerCardUI.Node;
        // Faded out rather than hidden, so that both keep the places the layout gave them.
        card.Position = GK.Node.Position;
        _ = card.TweenLocalPosition(Vector3.Zero, 0.25f).Delayed(0.25f);
        _ = new Sequence(cardGroup)
            .Append(cardGroup.TweenAlpha(1, 0.2f))
            .AppendInterval(1.3f)
            .Append(cardGroup.TweenAlpha(0, 0.2f));
        _ = new Sequence(GK)
            .AppendInterval(0.35f)
            .Append(GK.TweenAlpha(1, 0.2f))
            .AppendInterval(0.95f)
            .Append(GK.TweenAlpha(0, 0.2f));
        foreach (var target in allSlots)
            target.Appear(1.6f);
    }

    public void OnSlotSelected(ShootSlot picked)
    {
        if (inputLocked)
            return;
        inputLocked = true;
        SetupDefensesBasedOnServer(picked, IsGoal, Gloves);
        foreach (var target in allSlots)
            target.HideForShot();
        ball.KillTweens();
        _ = new Sequence(ball)
            .Append(ball.TweenPosition(picked.Node.Position, moveDuration).Eased(moveEase))
            .Join(ball.TweenScale(targetScale, moveDuration).Eased(moveEase))
            .OnComplete(() =>
            {
                foreach (var target in allSlots)
                    target.RevealResult();
                ShowResult();
            });
    }

    /// <summary>A goal leaves the picked target free; a save always covers it. The other gloves go anywhere else.</summary>
    public void SetupDefensesBasedOnServer(ShootSlot picked, bool goal, int gloves)
    {
        if (allSlots.Count == 0)
            return;
        var others = allSlots.Where(target => target is not null && target.slotId != picked.slotId).ToList();
        var defended = new HashSet<int>();
        if (!goal)
            defended.Add(picked.slotId);
        var extra = Math.Clamp(gloves - defended.Count, 0, others.Count);
        for (var i = 0; i < extra; i++)
        {
            var index = Rng.Range(0, others.Count);
            defended.Add(others[index].slotId);
            others.RemoveAt(index);
        }
        foreach (var target in allSlots)
            target.IsDefended = defended.Contains(target.slotId);
    }

    void ShowResult()
    {
        foreach (var node in allSlots.Select(target => target.Node).Append(ball))
            _ = node.TweenScale(0, 0.25f).Delayed(0.5f).OnComplete(() => node.SetActive(false));
        SpecialHandler.Instance?.ToNextTime(
            () =>
            {
                try
                {
                    resultPanel.Show(m_member, m_memberMatch, m_positionDirectionOpp);
                }
                catch (Exception error)
                {
                    Log.Error("Con't Run -> resultPanel.Show: " + error.Message);
                }
            },
            0.75f
        );
    }

    public void OnResultClosed()
    {
        var completed = onPenaltyCompletedCallback;
        onPenaltyCompletedCallback = null;
        completed?.Invoke();
    }

    public override void Refresh(bool _OnBack = false) { }

    protected override void OnAttached() => Instance = this;

    protected override void Awake() => resultPanel.Popup = this;
}
