/*
 * Plays out the answer of a spin once the faces are known. EvaluateResults sends an ordinary
 * result straight to ApplySpinReward, while three of a kind first meet in the middle and may lead
 * to PlayPenalty. Rewards fly as particles that are not awaited, and their landing callbacks
 * update the profile or the match board. Each flight towards the board therefore keeps the spin
 * number it started with, and AddToMySide drops it when that number is out of date.
 */
namespace Zelvan.Game;

// What a spin's answer shows: three of a kind meet in the middle, a penalty is taken, and the rewards fly.
partial class SlotMachineManager
{
    async Task EvaluateResults(MemberMatchResult answer, bool match3)
    {
        if (!match3)
        {
            await ApplySpinReward(answer);
            return;
        }
        // Waits for all the cards together, so the combo picture appears only when the last one
        // has arrived.
        await All(slots.Select(card => card.MoveToCenterRoutine(centerPoint.Position)));
        parentCombo.KillTweens();
        foreach (var card in slots)
        {
            var icon = card.RewardIcon;
            _ = icon.TweenScale(0, 0.3f)
                .OnComplete(() =>
                {
                    icon.SetActive(false);
                    // Back to full size once hidden, so the shrinking leaves no trace on the icon.
                    icon.Scale = Vector3.One;
                });
        }
        // Has to run while the cards still hold their data; the move back at the end clears
        // CurrentData.
        SetIconCombo();
        parentCombo.SetActive(true);
        _ = comboCenterUI.TweenAlpha(1, 0.3f).From(0);
        _ = new Sequence(parentCombo)
            .Append(parentCombo.TweenScale(1.15f, 0.2f).From(new(0.9f)))
            .Append(parentCombo.TweenScale(1, 0.1f));
        // Matches the pop above, 0.2 s up to 1.15 and 0.1 s back to 1, which runs without being
        // awaited.
        await Wait.Seconds(0.3f);
        Log.Info($"[JACKPOT] ۳ کارت از نوع {answer.Result} جفت شدند!");
        if (answer.Result is SlotMachineResultType.PenaltyGoal or SlotMachineResultType.PenaltySave)
            await PlayPenalty(answer);
        else
            await ApplySpinReward(answer);
        await Wait.Seconds(0.5f);
        parentCombo.KillTweens();
        await parentCombo.TweenScale(0, 0.2f).Eased(Ease.InQuint);
        parentCombo.SetActive(false);
        await All(slots.Select(card => card.MoveBackFromCenterRoutine(flipDuration)));
    }

    /// <summary>
    /// The player shoots at the other side's keeper. The wait ends however the popup closes, as the end of the clan
    /// match closes it too; a keeper the clan does not list ends the shoot-out as saved.
    /// </summary>
    async Task PlayPenalty(MemberMatchResult answer)
    {
        // Needs a running match: the context is used without a null check.
        var context = Context!;
        var opponents = context.IsMyHome ? context.Away : context.Home;
        var goal = answer.Result == SlotMachineResultType.PenaltyGoal;
        // The keeper's id travels in the extra data of OpponentCost; a missing cost looks up id 0.
        if (opponents?.GetMember(answer.OpponentCost?.IntExtraData ?? 0) is not { } keeper)
        {
            ProfileHandler.Instance.ApplyItem(answer.Earn);
            await ShowPenaltyResultAndReward(false, RewardOf(answer, CurrencyType.Calory, CurrencyType.Calories));
            return;
        }
        var popup = UiHandler.GoPopup<PenaltyGameManager>();
        var finished = false;
        // The opposite of the player's own direction, as the keeper belongs to the other team.
        var side =
            statePositionDirection == PositionDirection.LeftToRight
                ? PositionDirection.RightToLeft
                : PositionDirection.LeftToRight;
        popup.Init(keeper, side);
        popup.StartPenaltyGame(answer, () => finished = true);
        // An inactive popup counts as closed in the wait below, so it gets a moment to become
        // active first.
        await Wait.Seconds(0.1f);
        await Wait.Until(() => finished || !popup.Node.ActiveInHierarchy);
        // Still open means the game reported its end by itself; a popup closed from elsewhere
        // needs no second closing.
        if (popup.Node.ActiveInHierarchy)
            popup.DeActive(true);
        var reward = goal
            ? RewardOf(answer, CurrencyType.Possession)
            : RewardOf(answer, CurrencyType.Calory, CurrencyType.Calories);
        await ShowPenaltyResultAndReward(goal, reward);
    }

    /// <summary>
    /// Takes the first matching line, where Total in ApplySpinReward adds them all up: lines of 50
    /// Calory and 30 Calories give 50 here and 80 there. No match gives 0.
    /// </summary>
    static int RewardOf(MemberMatchResult answer, params CurrencyType[] kinds) =>
        answer.Earn.FirstOrDefault(line => kinds.Contains(line.Type)) is { } line ? (int)line.Amount : 0;

    void SetIconCombo()
    {
        // The first card with data speaks for all three, as they are of one kind. Its special
        // picture wins over the plain one, and with no data the old picture stays.
        if (slots.Select(card => card.CurrentData).FirstOrDefault(data => data is not null) is { } shown)
            comboCenterUI.Sprite = shown.rewardSpecial ?? shown.rewardSprite;
    }

    async Task ApplySpinReward(MemberMatchResult? answer)
    {
        if (answer?.Earn is not { } earn)
            return;
        int Total(params CurrencyType[] kinds) =>
            earn.Where(line => kinds.Contains(line.Type)).Sum(line => (int)line.Amount);
        var calories = Total(CurrencyType.Calory, CurrencyType.Calories);
        var energy = Total(CurrencyType.ClanEnergy);
        var gloves = Total(CurrencyType.Gloves);
        var possession = Total(CurrencyType.Possession);
        // Names one currency only, the first above zero in this order, though each kind present
        // flies below. With 20 calories and 5 gloves the line shows the calories and both fly.
        txtHelp.Text =
            calories > 0 ? Line(calories, CurrencyType.Calory)
            : gloves > 0 ? Line(gloves, CurrencyType.Gloves)
            : energy > 0 ? Line(energy, CurrencyType.ClanEnergy)
            : possession > 0 ? $"+{possession.ToSymbolic(oneDecimal: false)} {PossessionSprite}"
            : "";
        await ScalePop(effectTackOnHelp, 0.2f);
        Spin(effectTackOnHelp);
        var config = ParticleExtentions.ClanGame;
        var flights = 0;
        // Copied now, because spinNumber may have moved on by the time the possession lands.
        var spin = spinNumber;
        void Fly(RewardType type, int amount, Node? target, Action land) =>
            RewardParticleManager
                .Instance.PlayRewardAnimation(
                    new(type, amount)
                    {
                        StartTarget = effectTackOnHelp,
                        EndTarget = target,
                        Config = config.Chained(++flights),
                        BlocksInput = false,
                        OnComplete = land,
                    }
                )
                .Forget();
        // EarnAsLanded is read when a flight lands, not when it starts.
        void ApplyEarn() => ProfileHandler.Instance.ApplyItem(answer.EarnAsLanded);
        if (calories > 0)
            Fly(RewardType.Calory, calories, GetIcon(RewardType.Calory), ApplyEarn);
        if (gloves > 0)
            Fly(RewardType.Gloves, gloves, GetIcon(RewardType.Gloves), ApplyEarn);
        if (energy > 0)
            Fly(RewardType.EnergyClan, energy, GetIcon(RewardType.EnergyClan), ApplyEarn);
        if (possession > 0)
            Fly(
                statePositionDirection == PositionDirection.LeftToRight
                    ? RewardType.PossessionLTR
                    : RewardType.PossessionRTL,
                possession,
                null,
                () =>
                {
                    AddToMySide(possession, spin);
                    ApplyEarn();
                }
            );
        // Grows with the flights: two of them wait twice the first-instantiate time plus one wait
        // for the move. The halo goes before the last wait, which covers the travel.
        await Wait.Seconds(config.DurationFirstInstantiateWait * flights + config.DurationWaitForMove);
        effectTackOnHelp.KillTweens();
        effectTackOnHelp.SetActive(false);
        await Wait.Seconds(config.DurationMoveToTarget);
    }

    async Task ShowPenaltyResultAndReward(bool goal, int reward)
    {
        txtHelp.Text = goal
            ? Kit.Entry("ClanGame/PenaltyGoalReward", reward, $"{CurrencyType.Possession}").Text
            : $"+{reward} <sprite name={CurrencyType.Calory}>";
        // A save, or a goal without a reward, ends with the text alone; only possession from a
        // goal flies to the board.
        if (!goal || reward <= 0)
            return;
        var spin = spinNumber;
        await ScalePop(effectTackOnHelp, 0.2f);
        Spin(effectTackOnHelp);
        RewardParticleManager
            .Instance.PlayRewardAnimation(
                new(
                    statePositionDirection == PositionDirection.LeftToRight
                        ? RewardType.PossessionLTR
                        : RewardType.PossessionRTL,
                    reward
                )
                {
                    StartTarget = effectTackOnHelp,
                    Config = ParticleExtentions.ClanGame,
                    BlocksInput = false,
                    OnComplete = () => AddToMySide(reward, spin),
                }
            )
            .Forget();
        await Wait.Seconds(0.4f);
    }

    void AddToMySide(int possession, int spin)
    {
        // Adds only if the board is older than this spin and the spin is still the current one.
        // For spin 7, boardSpin 6 with spinNumber 7 adds; boardSpin 7 or spinNumber 8 drops it, so
        // nothing is counted twice or late.
        if (boardSpin >= spin || spin != spinNumber)
            return;
        var pk = Context?.CurrentUser?.Pk ?? 0;
        if (statePositionDirection == PositionDirection.LeftToRight)
            matchSlotUI.AddPositionToLeft(possession, pk);
        else
            matchSlotUI.AddPositionToRight(possession, pk);
    }

    string PossessionSprite =>
        Context?.IsMyHome != false
            ? $"<sprite name={CurrencyType.Possession}>"
            : $"<sprite name={CurrencyType.Possession}R>";

    static string Line(int amount, CurrencyType currency) =>
        $"+{amount.ToSymbolic(oneDecimal: false)} <sprite name={currency}>";

    /// <summary>
    /// Loops without end, so the caller has to kill the node's tweens to stop it.
    /// </summary>
    static void Spin(Node effect) =>
        effect.TweenAngle(effect.Angle - 360, 0.25f).Eased(Ease.Linear).Looping(-1, LoopMode.Incremental);

    /// <summary>Grows in from nothing over the duration, then settles at full size.</summary>
    static async Task ScalePop(Node? target, float duration)
    {
        if (target is null)
            return;
        target.SetActive(true);
        target.Scale = Vector3.Zero;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            target.Scale = new(MathEx.Clamp01(elapsed / duration));
            await Wait.EndOfFrame();
        }
        // The first loop can end short of full size: 0.2 s in frames of 0.06 s stops at 0.9, and
        // the settling goes on from there to 1.
        var reached = target.Scale.X;
        for (var elapsed = 0f; elapsed < 0.12f; elapsed += Time.Delta)
        {
            target.Scale = new(float.Lerp(reached, 1, MathEx.Clamp01(elapsed / 0.12f)));
            await Wait.EndOfFrame();
        }
        target.Scale = Vector3.One;
    }
}
