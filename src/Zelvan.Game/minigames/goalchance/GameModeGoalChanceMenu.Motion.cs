/*
 * Plays a goal chance through its three windows: SelectAbility settles on a pair of abilities,
 * ComparePlayers on the two players and the chance they make, and Shoot waits for the tap and
 * shows its result. ComparePlayers ends by moving its cards and bar to where the shot window has
 * its own, and returns the two mark colours that Shoot needs. Left and right are places on the
 * screen, mine and theirs are owners, and isMyLeft converts between them. The result is decided
 * before the highlights run; they only stop on it.
 */
namespace Zelvan.Game;

// The three windows, one after the other. Every wait is real time and every tween unscaled.
partial class GameModeGoalChanceMenu
{
    /// <summary>
    /// Pauses between highlight steps start at FirstStep seconds; once a run has made its least
    /// number of steps, SlowDown is added to them step by step.
    /// </summary>
    const float FirstStep = 0.05f;
    const float SlowDown = 0.075f;
    const int LeastPlayerSteps = 15;

    /// <summary>Runs the highlight over the pairs until it rests on the server's.</summary>
    async Task SelectAbility(
        KeyValueCollection<PredictionAbility, PredictionAbility> pairs,
        CustomKeyValuePair<PredictionAbility, PredictionAbility> chosen
    )
    {
        abilityWindow.SetActive(true);
        abilityHeader.Alpha = 0;
        _ = abilityHeader.TweenAlpha(1, 0.45f).Unscaled();
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs.GetParametr(i);
            var row = abilityRows.GetItem(i);
            row.Init(pair.Key, pair.Value, isMyLeft);
            row.Select(false, 0);
            row.fade.Alpha = 0;
            _ = row.fade.TweenAlpha(1, 0.35f).Delayed(0.25f).Unscaled();
        }
        await Pause(0.5f);
        int maxCanSelect = Rng.Range(9, 12);
        // Only as many rows as there are pairs take part. The list must not be empty, since its
        // first row is lit right away.
        var rows = abilityRows.Take(pairs.Count).ToList();
        int step = 0,
            at = 0;
        float duration = FirstStep;
        rows[0].Select(true, 0);
        await Pause(duration);
        // Ends only on the chosen pair, so that pair must be among the rows. With three rows, a
        // threshold of 9 and the second row chosen, nine steps end on the third row, the tenth
        // lights the first and the eleventh the second, where it stops; the last three pauses grow
        // to 0.125, 0.2 and 0.275 s.
        while (step < maxCanSelect || !rows[at].IsCheck(chosen))
        {
            rows[at].Select(false, 0.85f * duration);
            at = step % rows.Count;
            rows[at].Select(true, 0.95f * duration);
            if (++step >= maxCanSelect)
                duration += SlowDown;
            await Pause(duration);
        }
        await Pause(0.5f);
        foreach (var row in rows)
            _ = row.fade.TweenAlpha(0, 0.35f).Unscaled();
        await abilityHeader.TweenAlpha(0, 0.35f).Unscaled().Completion;
        abilityWindow.SetActive(false);
    }

    /// <summary>The candidates, the highlight that stops on the chosen pair, and the chance it makes.</summary>
    async Task<(StateVisualColor Left, StateVisualColor Right)> ComparePlayers(GoalChanceShotType shotType)
    {
        var data = MetaHandler.Instance.GoalChanceData;
        // The bar opens on the plain chance for the shot's type; the server's own figure replaces
        // it after the comparison.
        float defaulyChance = shotType == GoalChanceShotType.In ? data.InBoxChance : data.OutBoxChance;
        var (left, right) = isMyLeft ? (mine, theirs) : (theirs, mine);
        ResetComparison(left, right, defaulyChance);
        playerWindow.SetActive(true);
        await Pause(0.5f);
        // Measured once, after the window has been shown and laid out. HandOverToShot later moves
        // the bar away, and ResetComparison uses this place to bring it back.
        chanceRest ??= playerChance.Node.LocalPosition;

        _ = playerHeaderFade.TweenAlpha(1, 0.35f).Unscaled();
        _ = leftTitleFade.TweenAlpha(1, 0.25f).Unscaled();
        _ = rightTitleFade.TweenAlpha(1, 0.25f).Unscaled();
        for (int i = 0; i < Candidates; i++)
        {
            _ = leftFades[i].TweenAlpha(1, 0.35f).Delayed(0.2f * i).Unscaled();
            _ = rightFades[i].TweenAlpha(1, 0.35f).Delayed(0.2f * i).Unscaled();
        }
        // The last card starts 0.2 s times Candidates - 1 into the wait and fades in for 0.35 s,
        // which leaves 0.4 s to look at the full rows.
        await Pause(0.2f * (Candidates - 1) + 0.75f);

        // One index serves both teams: the chosen opponent has to stand at the same position in
        // its list as the player's own does in his. It must also lie within the shorter list, the
        // only range the highlight covers.
        int chosen = mine.IndexOf(mySelectedPlayer!);
        await RunHighlight(chosen, Math.Min(left.Count, right.Count));
        await Pause(0.75f);

        // The chosen pair, large, over the row cards that show them, which then fade away.
        var pair = abikitySelected!;
        var bigs = (Left: bigLeft.Node.Parent!, Right: bigRight.Node.Parent!);
        bigLeft.Init(left[chosen], initType: InitType.GoalChance);
        bigRight.Init(right[chosen], initType: InitType.GoalChance);
        await Wait.NextFrame();
        // The large cards are still hidden here; they are placed exactly over the chosen row cards
        // first, so that they appear to be those same cards when the rows fade.
        bigs.Left.Position = leftRow[chosen].Node.Parent!.Position;
        bigs.Right.Position = rightRow[chosen].Node.Parent!.Position;
        bigs.Left.SetActive(true);
        bigs.Right.SetActive(true);
        await Pause(0.75f);
        foreach (var fade in leftFades.Concat(rightFades))
            _ = fade.TweenAlpha(0, 0.45f).Unscaled();
        await Pause(0.5f);

        // Whole-number division: of five places the middle is index 2, of four it is index 1.
        int middle = (Candidates - 1) / 2;
        float leftMiddle = leftRow[middle].Node.Parent!.Position.X;
        // Cards that already stand in the middle skip both the move and its sound. Checking the
        // left is enough to decide for both, since they share one index.
        if (Math.Abs(bigs.Left.Position.X - leftMiddle) > 0.5f)
        {
            AudioHanlder.Instance.PlayOneShot(SoundLayer, SourceMusicType.MoveFast);
            _ = bigs.Left.TweenWorldX(leftMiddle, 0.35f).Unscaled();
            _ = bigs.Right.TweenWorldX(rightRow[middle].Node.Parent!.Position.X, 0.35f).Unscaled();
        }
        await Pause(0.4f);

        playerHeader.SetLocalized("GoalOddsCalculationBlue");
        _ = playerChance.Node.TweenScale(1, 0.35f).Unscaled();
        PlaceUnder(leftAbility, bigs.Left, leftMiddle);
        PlaceUnder(rightAbility, bigs.Right, rightRow[middle].Node.Parent!.Position.X);
        // Takes its height from the left number, so it has to follow PlaceUnder, which moves that
        // number.
        txtDifrentValueAbility.Node.Position = new Vector3(
            (leftMiddle + rightRow[middle].Node.Parent!.Position.X) / 2,
            leftAbility.value.Node.Position.Y,
            0
        );
        // The pair is already in screen order, its key for the left card and its value for the
        // right.
        ShowMarked(bigLeft, pair.Key, leftAbility);
        ShowMarked(bigRight, pair.Value, rightAbility);
        _ = leftAbility.Node.TweenScale(1, 0.35f).Unscaled();
        _ = rightAbility.Node.TweenScale(1, 0.35f).Unscaled();
        await Pause(0.35f);

        // Back from screen sides to owners, because colours and the sign of the difference are
        // told from the player's view. With 80 against 74 the player's number turns green, the
        // other red, and the difference is 6; with 74 against 80 the colours swap and it is -6.
        // Equal numbers are both grey.
        var (mineShown, theirsShown) = isMyLeft ? (leftAbility, rightAbility) : (rightAbility, leftAbility);
        var (myValue, oppValue) = (mineShown.Number, theirsShown.Number);
        var (myState, oppState, myColor, oppColor) =
            myValue > oppValue ? (StateVisualColor.Green, StateVisualColor.Red, playerChance.ColorGreen, Red)
            : myValue < oppValue ? (StateVisualColor.Red, StateVisualColor.Green, Red, playerChance.ColorGreen)
            : (StateVisualColor.Gray, StateVisualColor.Gray, Grey, Grey);
        var (leftState, rightState) = isMyLeft ? (myState, oppState) : (oppState, myState);
        bigLeft.ChangeStateMark(leftState);
        bigRight.ChangeStateMark(rightState);
        _ = mineShown.value.TweenColor(myColor, 0.45f).Eased(Ease.Linear).Unscaled();
        _ = theirsShown.value.TweenColor(oppColor, 0.45f).Eased(Ease.Linear).Unscaled();
        await Pause(0.45f);

        // The two numbers meet beside the difference, which counts up between them.
        float centre = txtDifrentValueAbility.Node.Position.X;
        _ = leftAbility.StepTo(centre - MeetingGap, 0.45f);
        _ = rightAbility.StepTo(centre + MeetingGap, 0.45f);
        await Pause(0.45f);
        txtDifrentValueAbility.Text = "_";
        await Pause(0.25f);
        await CountDifference(myValue - oppValue, myColor);
        _ = leftAbility.StepBack(0.5f);
        _ = rightAbility.StepBack(0.5f);
        await Pause(0.5f);
        // The difference flies onto the percentage before the bar changes, so the change reads as
        // its effect.
        await txtDifrentValueAbility
            .Node.TweenPosition(playerChance.txtFactorChanceGoal.Node.Position, 0.35f)
            .Unscaled()
            .Completion;
        await playerChance.SetChanceGoal(GameModeClass.GoalChanse, 0.45f);
        // With the bar's own 0.1 s delay and 0.45 s motion this makes one second in all.
        await Pause(1 - 0.45f - 0.1f);

        _ = leftAbility.Node.TweenScale(0, 0.35f).Unscaled();
        _ = rightAbility.Node.TweenScale(0, 0.35f).Unscaled();
        _ = leftTitleFade.TweenAlpha(0, 0.35f).Unscaled();
        _ = rightTitleFade.TweenAlpha(0, 0.35f).Unscaled();
        await Pause(0.45f);

        await HandOverToShot();
        return (leftState, rightState);
    }

    const float MeetingGap = 90;

    void ResetComparison(List<PlayerClass> left, List<PlayerClass> right, float defaulyChance)
    {
        playerHeader.SetLocalized("SelectPlayer");
        playerHeaderFade.Alpha = 0;
        // With a duration of 0 the bar is set at once and its task is already complete, so there
        // is nothing to wait for.
        playerChance.SetChanceGoal(defaulyChance, 0, isAtk).Forget();
        // The bar stands in the window's column, which puts it back only when its slot moves.
        if (chanceRest is { } rest)
            playerChance.Node.LocalPosition = rest;
        playerChance.Node.Scale = Vector3.Zero;
        leftTitle.SetLocalized(isMyLeft ? "YourTeam" : "OppTeam");
        rightTitle.SetLocalized(isMyLeft ? "OppTeam" : "YourTeam");
        (leftTitleFade.Alpha, rightTitleFade.Alpha) = (0, 0);
        for (int i = 0; i < Candidates; i++)
        {
            ShowCandidate(leftRow[i], left.ElementAtOrDefault(i));
            ShowCandidate(rightRow[i], right.ElementAtOrDefault(i));
            (leftFades[i].Alpha, rightFades[i].Alpha) = (0, 0);
        }
        // HandOverToShot leaves the large cards shrunk and visible, so both are undone before the
        // next comparison.
        foreach (var big in new[] { bigLeft, bigRight })
        {
            big.Node.Parent!.SetActive(false);
            big.Node.Parent!.Scale = Vector3.One;
        }
        txtDifrentValueAbility.Text = "";
        txtDifrentValueAbility.Color = Color.White;
        txtDifrentValueAbility.Node.Scale = Vector3.One;
        leftAbility.Reset();
        rightAbility.Reset();
        growingGoal.SetActive(false);
    }

    Vector3? chanceRest;

    /// <summary>
    /// Moves one highlight along both rows at once. It needs a count above zero and a chosen index
    /// below it, or it can't end. With five cards and index 2 chosen, step 15 lands on 0, step 16
    /// on 1 and step 17 on 2, where it returns. The pause grows from 0.05 to 0.125, 0.2 and 0.275 s
    /// and then no further.
    /// </summary>
    async Task RunHighlight(int chosen, int count)
    {
        int counter = 0,
            at = 0;
        float duration = FirstStep;
        while (true)
        {
            Highlight(at, false);
            at = ++counter % count;
            Highlight(at, true);
            if (counter >= LeastPlayerSteps && duration < 0.25f)
                duration += SlowDown;
            if (counter >= LeastPlayerSteps && at == chosen)
                return;
            await Pause(duration);
        }
    }

    /// <summary>
    /// Half the card's height plus 50 below the card's position. The x is passed in, so the place
    /// doesn't depend on where the card's sideways tween has got to.
    /// </summary>
    void PlaceUnder(ComparedAbility ability, Node card, float x) =>
        ability.Node.Position = new Vector3(x, card.Position.Y - CardCharecters.Size.Y / 2 - 50, 0);

    /// <summary>
    /// If the card has no such row, the display keeps the empty text from its Reset and its Number
    /// counts as 0.
    /// </summary>
    static void ShowMarked(CardCharecters card, PredictionAbility ability, ComparedAbility shown)
    {
        if (Mark(card, ability) is { } marked)
            shown.Show(marked.ItemValue);
    }

    async Task CountDifference(int difference, Color color)
    {
        var text = txtDifrentValueAbility;
        text.Text = "0";
        _ = text.Node.TweenScale(1.1f, 0.5f).Eased(Ease.OutBack).Unscaled();
        _ = text.TweenColor(color, 0.5f).Unscaled();
        AudioHanlder.Instance.PlayOneShot(SoundLayer, SourceMusicType.ScrollingSing);
        await Tweens.To(() => 0, now => text.Text = $"{now}", difference, 0.5f, text).Unscaled().Completion;
        // Writes the exact figure, whatever the tween's last update showed. The text keeps its 1.1
        // scale until ResetComparison.
        text.Text = $"{difference}";
    }

    /// <summary>The large cards and the bar move to where the shot window shows them, and its goal grows in.</summary>
    async Task HandOverToShot()
    {
        txtDifrentValueAbility.Text = "";
        _ = playerHeaderFade.TweenAlpha(0, 0.45f).Unscaled();
        // The shot window is laid out unseen, so that the motion ends where it begins.
        var shotFade = playWindow.Get<OpacityGroup>() ?? playWindow.Attach(new OpacityGroup());
        shotFade.Alpha = 0;
        playWindow.SetActive(true);
        await Wait.NextFrame();
        // These places can only be read once the window has been active for a frame, and they are
        // read before it is switched off again.
        var (barAt, leftAt, rightAt, goalAt) = (
            playChance.Node.Position,
            leftCard.Node.Parent!.Position,
            rightCard.Node.Parent!.Position,
            shotGoal.Position
        );
        playWindow.SetActive(false);
        // Full opacity comes back while the window is inactive, so Shoot only has to activate it.
        shotFade.Alpha = 1;

        _ = playerChance.Node.TweenPosition(barAt, 0.45f).Unscaled();
        foreach (var (big, at) in new[] { (bigLeft, leftAt), (bigRight, rightAt) })
        {
            _ = big.Node.Parent!.TweenPosition(at, 0.45f).Unscaled();
            _ = big.Node.Parent!.TweenScale(ShotCardScale, 0.45f).Unscaled();
        }
        growingGoal.Position = goalAt;
        growingGoal.Height = 0;
        growingGoal.SetActive(true);
        _ = growingGoal.TweenHeight(GoalSize.Y, 0.5f).Eased(Ease.Linear).Delayed(0.075f).Unscaled();
        // Covers the slowest motion, the goal's 0.075 s delay and 0.5 s growth.
        await Pause(0.6f);
    }

    /// <summary>The shot: the player's one tap on the goal, then every cell shows what it held.</summary>
    async Task<bool?> Shoot(StateVisualColor leftState, StateVisualColor rightState)
    {
        var (left, right) = isMyLeft
            ? (mySelectedPlayer!, oppSelectedPlayer!)
            : (oppSelectedPlayer!, mySelectedPlayer!);
        myTitle.SetLocalized(isMyLeft ? "YourPlayer" : "OppPlayer");
        oppTitle.SetLocalized(isMyLeft ? "OppPlayer" : "YourPlayer");
        leftCard.Init(left, initType: InitType.GoalChance);
        rightCard.Init(right, initType: InitType.GoalChance);
        Mark(leftCard, abikitySelected!.Key);
        Mark(rightCard, abikitySelected.Value);
        leftCard.ChangeStateMark(leftState);
        rightCard.ChangeStateMark(rightState);
        playChance.Node.Scale = Vector3.One;
        playChance.SetChanceGoal(GameModeClass.GoalChanse, 0, isAtk).Forget();
        State.Node.Scale = Vector3.Zero;
        // -1 means no cell tapped yet: PaintCells then gives every cell the neutral colour and
        // ShowStruck hides every mark.
        selectedIndexCell = -1;
        PaintCells();
        tapHint.SetActive(true);
        (myTitleFade.Alpha, oppTitleFade.Alpha) = (0, 0);
        _ = myTitleFade.TweenAlpha(1, 0.35f).Unscaled();
        _ = oppTitleFade.TweenAlpha(1, 0.35f).Unscaled();
        foreach (var pulse in pulses)
            pulse.Play();
        var tapped = new TaskCompletionSource<bool?>();
        // Calling shot completes the wait below with the outcome, or with null if there is none.
        // It must be called no more than once, as a second SetResult throws; the field is cleared
        // as soon as the wait ends.
        shot = tapped.SetResult;
        canGoal = true;
        await Wait.NextFrame();
        await Wait.NextFrame();
        // The new window is shown before the old one is hidden, so there is no empty moment
        // between them.
        playWindow.SetActive(true);
        playerWindow.SetActive(false);

        var answer = await tapped.Task;
        shot = null;
        foreach (var pulse in pulses)
            pulse.Stop();
        tapHint.SetActive(false);
        // Without an outcome the method leaves here, with no result text and no analytics event.
        // Past this point selectedIndexCell must hold the tapped cell, because it is used as an
        // index.
        if (answer is not { } isCorrect)
            return null;
        // Only the mark on the tapped cell shows at first; the colours that give the result away
        // follow after the 0.45 s pause.
        ShowStruck();
        _ = cells[selectedIndexCell].Node.TweenScale(1.12f, 0.12f).Looping(2, LoopMode.Yoyo).Unscaled();

        _ = playChance.Node.TweenScale(0, 0.35f).Unscaled();
        await Pause(0.45f);
        PaintCells();
        // Correct is always meant from the player's side: a goal scored in attack, or none let in
        // when defending.
        State.SetLocalized(
            (isAtk, isCorrect) switch
            {
                (true, true) => "ToyeDarvaze",
                (false, true) => "GolNakhordi",
                (true, false) => "Out",
                _ => "GolKhordi",
            }
        );
        State.Label!.Color = isCorrect ? Theme.Good : Theme.Bad;
        _ = State.Node.TweenScale(1, 0.45f).Unscaled();
        AnalyticsHandler.SendEvent(
            $"GoalChance:{(isAtk ? "Attack" : "Defence")}:{(isCorrect ? "Correct" : "Wrong")}:{GameModeClass.GoalChanse}"
        );
        await Pause(2);
        return isCorrect;
    }

    /// <summary>
    /// An empty place hides its card, but its frame is cleared all the same, so no highlight is
    /// left over from an earlier run.
    /// </summary>
    void ShowCandidate(CardCharecters card, PlayerClass? player)
    {
        card.Node.Parent!.SetActive(player is not null);
        if (player is not null)
            card.Init(player, initType: InitType.GoalChance);
        SetFrame(card, false, true);
    }

    /// <summary>
    /// The player's own row gets the accent colour and the opponent's the red one, on whichever
    /// side each stands.
    /// </summary>
    void Highlight(int at, bool on)
    {
        SetFrame(leftRow[at], on, isMyLeft);
        SetFrame(rightRow[at], on, !isMyLeft);
    }

    static void SetFrame(CardCharecters card, bool on, bool isMine) =>
        card.Node.Parent!.Find<Image>()!.Color = on ? (isMine ? Theme.Accent : Theme.Bad) : Color.Clear;

    /// <summary>Marks the ability on the card; a card without that row is logged and shows none.</summary>
    static MarkSkillPower? Mark(CardCharecters card, PredictionAbility ability)
    {
        if (card.OnMark(ability, duration: 0.35f, from: 0) is not { } mark)
        {
            Log.Error($"Con't Found Ability, {ability}");
            return null;
        }
        mark.Active(0.35f, 0);
        return mark;
    }

    void PaintCells()
    {
        foreach (var (index, cell) in cells.Index())
        {
            bool isWinning = GameModeClass.GoalIndex.Contains(index);
            // With cell 4 tapped and cells 4 and 7 winning, 4 is solid green, 7 a faint green and
            // the others a faint red. Had 5 been tapped, it would be solid red, with 4 and 7 both
            // faint green.
            cell.Color =
                selectedIndexCell < 0 ? Theme.Band.WithAlpha(0.85f)
                : index == selectedIndexCell ? (isWinning ? Theme.Good : Theme.Bad)
                : (isWinning ? Theme.Good : Theme.Bad).WithAlpha(0.35f);
        }
        ShowStruck();
    }

    void ShowStruck()
    {
        foreach (var (index, mark) in struck.Index())
        {
            // Every mark is set on each call, so one left from an earlier shot is hidden again.
            mark.Node.SetActive(index == selectedIndexCell);
            mark.Sprite = isAtk ? Art.Ball : Sprites.Get("emoji:gloves");
        }
    }
}
