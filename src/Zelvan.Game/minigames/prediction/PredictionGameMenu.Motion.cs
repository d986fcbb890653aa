/*
 * Moves the prediction screen between its start, play and prize pages and plays the motions of a
 * guess. Init picks ShowStart or SetContent from the stored record. A start runs StartAnimation
 * and then ShowRewardReveal, which ends in Init; an answer runs ResultMotion and then Init or
 * TakePrize. PredictionData and PredictPower must already hold the server's answer when
 * ShowRewardReveal or ResultMotion begins. A motion that puts the blocker up takes it down at its
 * end, so a new way out of one must do the same.
 */
namespace Zelvan.Game;

// The pages and the motions between them.
partial class PredictionGameMenu
{
    /// <summary>
    /// The height the countdown slides to on the start page; StartAnimation brings it back to 0.
    /// </summary>
    const float ClockDown = -62;

    /// <summary>
    /// Puts the page into its empty state first, then builds one sequence that brings it in. Init
    /// calls it after SetProgress, so the bar already has its record.
    /// </summary>
    void ShowStart()
    {
        StatePredictionGame = StatePredictionGame.NotStart;
        wrong.Alpha = correct.Alpha = 0;
        // A run starts from the card the last one ended on, which the server holds; without one it draws its own.
        if (PredictionData?.player is { } last)
            startPlayer = last;
        // A random card is drawn only when neither the question nor an earlier visit left one, so
        // coming back does not change the card.
        startPlayer ??= MetaHandler.Instance.PlayerDataControl.GetRandomPlayer(PlayerType.PRO);
        cardStart.Init(startPlayer, isOther: true, canClick: false, initType: InitType.PredictionGame);
        // Completing these zero-length motions at once gives the sequence below a hidden reward
        // and a mark at 0 to start from.
        ProgressBarPrediction.MarkProgressbarReward.ShowYourReward(false, 0).Complete();
        ProgressBarPrediction.MoveMark(0, 0).Complete();
        parentBtnStart.Node.Scaled(0);
        // A fade still running would write over the zero set on the next line.
        canvasGroupCardStart.KillTweens();
        canvasGroupCardStart.Alpha = 0;
        CheckUpdatePage();
        ClockToEnd.Init(ExtensionMethods.GetUnixTimeEndDaily(), true, true);
        // Stays up until the last callback of the sequence below.
        BlockerHandler.Instance.Init(null, false, false);
        // Without a cost in the rules the button stays disabled and the price reads 0.
        Btn_Start.Interactable = metaData.Cost is { } cost && Profile.HasCost(cost);
        startPrice.Text = Kit.Entry("PredictionStart", metaData.Cost?.price ?? 0).Text;
        // After a win this is the next rung: with rungs 3, 5 and 8 and a won target of 5 it gives
        // 8. Without a question it is the first rung, or 0 on an empty ladder.
        int target = PredictionData?.CurrentTarget ?? metaData.Target.FirstOrDefault()?.Step ?? 0;

        // The mark goes to the target after a win or when no run is stored, and to the record's
        // step after a loss, which Init has by then lowered to the last prize taken.
        this.FixedLayout(() =>
            new Sequence(this)
                .Append(ProgressBarPrediction.MoveMark(isWinLast ? target : PredictPower?.Step ?? 0, 0.3f))
                .Append(ProgressBarPrediction.ShowYourReward(true, 0.35f))
                .Append(PredictionData is { IsEndTarget: true } ? null : ProgressBarPrediction.GrowIcons(target))
                .Join(parentBtnStart.Node.TweenScale(1, 0.35f))
                .Join(canvasGroupCardStart.TweenAlpha(1, 0.35f).Delayed(0.15f))
                .Join(ClockToEnd.Node.TweenLocalY(ClockDown, 0.35f).Delayed(0.15f))
                .AppendCallback(() => BlockerHandler.Instance.DeActive())
        );
    }

    /// <summary>
    /// Folds the start page away and returns the sequence, so that the caller can wait for its end
    /// before the answer is shown.
    /// </summary>
    Sequence StartAnimation()
    {
        canvasGroupCardStart.KillTweens();
        // Fades the bar only where a reveal is due to bring it back. After a loss ShowRewardReveal
        // skips that branch, and a faded bar would stay invisible.
        var fadeBar = isWinLast && PredictionData is not { IsEndTarget: true };
        return new Sequence(this)
            .Append(parentBtnStart.Node.TweenScale(0, 0.25f))
            .Join(ClockToEnd.Node.TweenLocalY(0, 0.2f))
            .Append(canvasGroupCardStart.TweenAlpha(0, 0.35f))
            .Join(fadeBar ? ProgressBarPrediction.Fade.TweenAlpha(0, 0.35f) : null);
    }

    /// <summary>
    /// Leads from an accepted start to the play page. isWinLast still speaks of the run before,
    /// because Init alone recomputes it: after a win, or with no earlier run, the new prize is
    /// revealed, and after a loss the old target stands and the page just fades.
    /// </summary>
    async Task ShowRewardReveal()
    {
        if (PredictionData is { IsEndTarget: false } question && isWinLast && PredictPower is { } record)
        {
            /// <summary>
            /// Covers the whole reveal, which is a chain of separate awaits rather than one
            /// sequence.
            /// </summary>
            BlockerHandler.Instance.Init(null, false, false);
            PredictionRewardGame.Init();
            await PredictionRewardGame.ShowTip(1, 0.35f).Completion;
            PostHint.Text = Hint(question);
            var picked = new TaskCompletionSource();
            /// <summary>
            /// The prize type is read from the record, by the index the server sent, before the
            /// selection runs, so the motion does not decide what the run plays for.
            /// </summary>
            PredictionRewardGame.RandomSelectReward(metaData.GetPrizeType(record), picked.SetResult).Forget();
            await picked.Task;
            await new Sequence(this)
                .Append(PredictionRewardGame.ShowBoxReward(0, 0.35f))
                .Join(PredictionRewardGame.BackTip.TweenAlpha(0, 0.35f))
                .Append(ProgressBarPrediction.Fade.TweenAlpha(1, 0.35f))
                .Completion;
            /// <summary>
            /// Awaited before the bar is set up again, so the new reward appears once the particles
            /// have reached the mark.
            /// </summary>
            await PredictionRewardGame
                .ParticleMoveToMark(ProgressBarPrediction.MarkProgressbarReward.reward.Node.Position)
                .Completion;
            ProgressBarPrediction.Init(record, metaData, false, isWinLast);
            await ProgressBarPrediction.ShowEndReward().Completion;
            if (question.player is { } player)
                cardPlay.Init(player, isOther: true, canClick: false, initType: InitType.PredictionGame);
            /// <summary>
            /// The mark stood at the won target; the new run climbs from 0.
            /// </summary>
            await ProgressBarPrediction.MoveMark(0, 0.3f).Completion;
            var hidden = new TaskCompletionSource();
            PredictionRewardGame.DeActive(hidden.SetResult);
            await hidden.Task;
            /// <summary>
            /// Opens the play page from hidden. The Init below then finds it active, so SetContent
            /// does not hide it a second time.
            /// </summary>
            await BackToDefaultStatePlay(hideFirst: true).Completion;
            BlockerHandler.Instance.DeActive();
            Init();
            return;
        }
        await previewStartImage.TweenAlpha(0, 0.3f).Completion;
        Init();
    }

    /// <summary>
    /// Shows the play page for a run that is going on, both after a right guess and when the screen
    /// opens in the middle of a run.
    /// </summary>
    void SetContent()
    {
        StatePredictionGame = StatePredictionGame.CanPlay;
        // Read before CheckUpdatePage, which activates the page and would make this true in each
        // case.
        bool wasShown = previewPlay.ActiveSelf;
        CheckUpdatePage();
        wrong.Alpha = correct.Alpha = 0;
        BackToDefaultStatePlay(hideFirst: !wasShown);
        PostHint.Text = PredictionData is { } question ? Hint(question) : "";
    }

    /// <summary>The ability as a sentence names it: the cards' short codes are for their rows.</summary>
    internal static string AbilityName(PredictionAbility ability) =>
        ability switch
        {
            PredictionAbility.None => "",
            PredictionAbility.Rate or PredictionAbility.Power => $"{ability}Small".GetLocalizedString(),
            _ => $"{ability}".GetLocalizedString(),
        };

    /// <summary>
    /// Returns the play page to an unanswered question: next card covered, buttons in their default
    /// colour, then everything faded in. With hideFirst false, parts already visible keep their
    /// alpha, so after a right guess the current card does not blink. Without a player in the
    /// question the card stays as it is.
    /// </summary>
    Sequence BackToDefaultStatePlay(bool hideFirst)
    {
        var question = PredictionData;
        if (question?.player is { } player)
        {
            cardPlay.Init(player, isOther: true, canClick: false, initType: InitType.PredictionGame);
            cardPlayNext.SetActive(false);
        }
        var ability = question?.Ability ?? PredictionAbility.None;
        Ability.SetLocalizedStringArguments("AbilityPrediction", AbilityName(ability));
        previewPlay.SetActive(true);
        NextCardBack.SetActive(true);
        if (hideFirst)
        {
            canvasGroupCardPlay.Alpha = canvasGroupAbility.Alpha = NextCardSlot.Alpha = 0;
            answerBtnPredictionGameHigh.DeActive(0);
            answerBtnPredictionGameLow.DeActive(0);
        }
        // Kept apart from the question because an answer replaces PredictionData before
        // ResultMotion marks the revealed card, which must show the ability that was asked about.
        currentAbility = ability;
        answerBtnPredictionGameHigh.ChangeState(StateVisualColor.Default);
        answerBtnPredictionGameLow.ChangeState(StateVisualColor.Default);
        // Ends the sequence before it, so that two of them never drive the same alphas. The new
        // one allows clicks in its last step, and only if no guess is waiting for its answer.
        playIn?.Kill();
        return playIn = new Sequence(this)
            .Append(canvasGroupCardPlay.TweenAlpha(1, 0.2625f))
            .Join(previewStartImage.TweenAlpha(0, 0.2625f))
            .Append(canvasGroupAbility.TweenAlpha(1, 0.35f))
            .Join(NextCardSlot.TweenAlpha(1, 0.35f))
            .Join(cardPlay.OnMark(ability, duration: 0.35f, from: 0)?.Active(0.35f, 0))
            .Append(answerBtnPredictionGameHigh.Active(0.35f))
            .Join(answerBtnPredictionGameLow.Active(0.35f))
            .AppendCallback(() => canClick = !isGuessing);
    }

    /// <summary>
    /// Shows the verdict on the last guess. The caller has already stored the answer, so
    /// PredictionData holds the next question, and its player is the very card that was hidden. If
    /// the answer carried no data, the old question is still there.
    /// </summary>
    async Task ResultMotion(bool isRight)
    {
        var revealed = PredictionData;
        if (revealed?.player is { } next)
        {
            NextCardBack.SetActive(false);
            cardPlayNext.Init(next, isOther: true, canClick: false, initType: InitType.PredictionGame);
            cardPlayNext.OnMark(currentAbility, animate: false)?.Active(0, 0);
            // Guess faded the slot out while the request ran; this brings it back with the card
            // face up.
            NextCardSlot.Alpha = 1;
        }
        await Wait.Seconds(0.25f);
        await canvasGroupAbility.TweenAlpha(0, 0.2f).Completion;

        var state = isRight ? StateVisualColor.Green : StateVisualColor.Red;
        cardPlay.ChangeStateMark(state);
        cardPlayNext.ChangeStateMark(state);
        Answer(lastPredictionGuessAnswer).ChangeState(state);
        var overlay = isRight ? correct : wrong;
        // The verdict holds for 0.575 seconds when right (0.175 + 0.4) and 0.65 when wrong (0.25 +
        // 0.4).
        await new Sequence(this)
            .Append(overlay.TweenAlpha(1, 0.2f))
            .Append(ScoreBar.nextReward.Find<OpacityGroup>()?.TweenAlpha(0, 0.2f))
            .Join(isRight ? ScoreBar.Win(PredictPower!) : ScoreBar.Lose())
            .AppendInterval(isRight ? 0.175f : 0.25f)
            .AppendInterval(0.4f)
            .Completion;

        answerBtnPredictionGameHigh.ChangeState(StateVisualColor.Default);
        answerBtnPredictionGameLow.ChangeState(StateVisualColor.Default);
        // A wrong guess ends the run, so the start page's button and card are hidden before that
        // page can open again.
        if (!isRight)
        {
            parentBtnStart.Node.Scaled(0);
            canvasGroupCardStart.Alpha = 0;
        }
        await new Sequence(this)
            .Append(overlay.TweenAlpha(0, isRight ? 0.2f : 0.25f))
            .Join(NextCardSlot.TweenAlpha(0, 0.25f))
            .Completion;
        // The revealed card takes the current card's place once its own slot has faded, so the
        // next guess is made against it.
        if (revealed?.player is { } shown)
            cardPlay.Init(shown, isOther: true, canClick: false, initType: InitType.PredictionGame);
        ScoreBar.nextReward.Find<OpacityGroup>()?.Alpha = 1;
    }

    /// <summary>
    /// Opens the prize page. The list must have a first entry, which the caller checks. The state
    /// test lets the motion start once; a further call only refreshes the page and the icon.
    /// </summary>
    void TakePrize(List<ItemReward> earn)
    {
        if (StatePredictionGame != StatePredictionGame.TakePrize)
        {
            valuePrize.Text = "<#00ff00>+</color>0";
            BTNTakePrize.Alpha = 0.1f;
            BlockerHandler.Instance.Init(null, false, false);
            this.FixedLayout(() => Tweens.After(0.5f, () => SetMarkProgressBarOnLastStep(earn[0]), this));
            StatePredictionGame = StatePredictionGame.TakePrize;
        }
        CheckUpdatePage();
        iconPrize.Sprite = Art.Currency(earn[0].Type);
    }

    /// <summary>
    /// Plays the payout in order: the mark moves, the prize flies from it to the icon, and the
    /// amount counts up. For 120 the label runs from 0 to 120 in 0.35 seconds, then the callback
    /// writes 120 outright. The button reaches full alpha and the blocker goes down last.
    /// </summary>
    void SetMarkProgressBarOnLastStep(ItemReward line)
    {
        int amount = (int)line.Amount;
        iconPrize.Node.Scaled(0);
        new Sequence(this)
            .Append(BTNTakePrize.TweenAlpha(0.5f, 0.35f))
            .Append(
                ProgressBarPrediction.MoveMark(PredictionData?.IsWinLast == true ? 0 : PredictPower?.Step ?? 0, 0.3f)
            )
            .Append(
                prizeFlyer.Fly(
                    Art.Currency(line.Type),
                    ProgressBarPrediction.MarkProgressbarReward.reward.Node.Position,
                    iconPrize.Node.Position,
                    0.35f
                )
            )
            .Append(iconPrize.Node.TweenScale(1, 0.15f))
            .Append(iconPrize.Node.TweenScale(1.5f, 0.2f))
            .Join(
                Tweens.To(() => 0, shown => valuePrize.Text = $"<#00ff00>+</color>{shown}", amount, 0.35f, valuePrize)
            )
            .Join(valuePrize.Node.TweenScale(1.5f, 0.35f))
            .AppendCallback(() => valuePrize.Text = $"<#00ff00>+</color>{amount}")
            .Append(BTNTakePrize.TweenAlpha(1, 0.35f))
            .AppendCallback(() => BlockerHandler.Instance.DeActive());
    }

    /// <summary>
    /// An empty or missing post gives an empty text, so the label shows nothing instead of a
    /// sentence with a gap.
    /// </summary>
    internal static string Hint(PredictionData question) =>
        string.IsNullOrEmpty(question.PostHint)
            ? ""
            : Kit.Entry("PredictionPostHint", PostName(question.PostHint)).Text;

    /// <summary>A post the server names by its code is told by its Persian name, as the card's details tell it.</summary>
    static string PostName(string post) =>
        Enum.TryParse<Rules.PlayerPost>(post, out var known) && known != Rules.PlayerPost.None
            ? $"{known}".GetLocalizedString()
            : post;
}
