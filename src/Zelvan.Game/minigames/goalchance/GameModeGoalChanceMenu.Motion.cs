namespace Zelvan.Game;

// The three windows, one after the other. Every wait is real time and every tween unscaled.
partial class GameModeGoalChanceMenu
{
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
            row.Init(pair.Key, pair.Value);
            row.Select(false, 0);
        }
        await Pause(0.5f);
        int maxCanSelect = Rng.Range(9, 12);
        var rows = abilityRows.Take(pairs.Count).ToList();
        int step = 0,
            at = 0;
        float duration = FirstStep;
        rows[0].Select(true, 0);
        await Pause(duration);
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
        await abilityHeader.TweenAlpha(0, 0.35f).Unscaled().Completion;
        abilityWindow.SetActive(false);
    }

    /// <summary>The candidates, the highlight that stops on the chosen pair, and the chance it makes.</summary>
    async Task<(StateVisualColor Left, StateVisualColor Right)> ComparePlayers(GoalChanceShotType shotType)
    {
        var data = MetaHandler.Instance.GoalChanceData;
        float defaulyChance = shotType == GoalChanceShotType.In ? data.InBoxChance : data.OutBoxChance;
        var (left, right) = isMyLeft ? (mine, theirs) : (theirs, mine);
        playerWindow.SetActive(true);
        playerHeader.SetLocalized("SelectPlayer");
        playerChance.SetChanceGoal(defaulyChance, 0, isAtk).Forget();
        leftTitle.SetLocalized(isMyLeft ? "YourTeam" : "OppTeam");
        rightTitle.SetLocalized(isMyLeft ? "OppTeam" : "YourTeam");
        for (int i = 0; i < Candidates; i++)
        {
            ShowCandidate(leftRow[i], left.ElementAtOrDefault(i));
            ShowCandidate(rightRow[i], right.ElementAtOrDefault(i));
        }
        compared.SetActive(false);
        txtDifrentValueAbility.Text = "";

        int chosen = mine.IndexOf(mySelectedPlayer!);
        int count = Math.Min(left.Count, right.Count);
        await Pause(0.5f);
        int counter = 0,
            at = 0;
        float duration = FirstStep;
        do
        {
            Highlight(at, false);
            at = ++counter % count;
            Highlight(at, true);
            if (counter >= LeastPlayerSteps && duration < 0.25f)
                duration += SlowDown;
            await Pause(duration);
        } while (counter < LeastPlayerSteps || at != chosen);
        await Pause(0.75f);

        // The chosen pair, large, with the compared abilities marked.
        var pair = abikitySelected!;
        bigLeft.Init(left[chosen], initType: InitType.GoalChance);
        bigRight.Init(right[chosen], initType: InitType.GoalChance);
        compared.SetActive(true);
        playerHeader.SetLocalized("GoalOddsCalculationBlue");
        int leftValue = Mark(bigLeft, pair.Key);
        int rightValue = Mark(bigRight, pair.Value);
        await Pause(0.35f);

        var (myValue, oppValue) = isMyLeft ? (leftValue, rightValue) : (rightValue, leftValue);
        var (myState, oppState, myColor) =
            myValue > oppValue ? (StateVisualColor.Green, StateVisualColor.Red, playerChance.ColorGreen)
            : myValue < oppValue ? (StateVisualColor.Red, StateVisualColor.Green, Red)
            : (StateVisualColor.Gray, StateVisualColor.Gray, Grey);
        var (leftState, rightState) = isMyLeft ? (myState, oppState) : (oppState, myState);
        bigLeft.ChangeStateMark(leftState);
        bigRight.ChangeStateMark(rightState);
        await Pause(0.45f);

        int difference = myValue - oppValue;
        txtDifrentValueAbility.Color = myColor;
        txtDifrentValueAbility.Text = "_";
        await Pause(0.25f);
        AudioHanlder.Instance.PlayOneShot(SoundLayer, SourceMusicType.ScrollingSing);
        txtDifrentValueAbility.Text = $"{difference}";
        await txtDifrentValueAbility.Node.TweenScale(1.1f, 0.5f).Eased(Ease.OutBack).Unscaled().Completion;
        await playerChance.SetChanceGoal(GameModeClass.GoalChanse, 0.45f);
        await Pause(1);
        playerWindow.SetActive(false);
        return (leftState, rightState);
    }

    /// <summary>The shot: the player's one tap on the goal, then every cell shows what it held.</summary>
    async Task<bool> Shoot(StateVisualColor leftState, StateVisualColor rightState)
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
        selectedIndexCell = -1;
        PaintCells();
        tapHint.SetActive(true);
        playWindow.SetActive(true);

        var tapped = new TaskCompletionSource<bool>();
        shot = tapped.SetResult;
        canGoal = true;
        bool isCorrect = await tapped.Task;
        shot = null;
        tapHint.SetActive(false);
        ShowStruck();

        await playChance.Node.TweenScale(0, 0.35f).Unscaled().Completion;
        PaintCells();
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

    void ShowCandidate(CardCharecters card, PlayerClass? player)
    {
        card.Node.Parent!.SetActive(player is not null);
        if (player is not null)
            card.Init(player, initType: InitType.GoalChance);
        SetFrame(card, false, true);
    }

    void Highlight(int at, bool on)
    {
        SetFrame(leftRow[at], on, isMyLeft);
        SetFrame(rightRow[at], on, !isMyLeft);
    }

    static void SetFrame(CardCharecters card, bool on, bool isMine) =>
        card.Node.Parent!.Find<Image>()!.Color = on ? (isMine ? Theme.Accent : Theme.Bad) : Color.Clear;

    /// <summary>Marks the ability on the card and gives the number it shows; a card without that row is logged and shows none.</summary>
    static int Mark(CardCharecters card, PredictionAbility ability)
    {
        if (card.OnMark(ability, duration: 0.35f, from: 0) is not { } mark)
        {
            Log.Error($"Con't Found Ability, {ability}");
            return 0;
        }
        mark.Active(0.35f, 0);
        return int.TryParse(mark.ItemValue.txtValue.Text, out int value) ? value : 0;
    }

    void PaintCells()
    {
        foreach (var (index, cell) in cells.Index())
        {
            bool isWinning = GameModeClass.GoalIndex.Contains(index);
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
            mark.Node.SetActive(index == selectedIndexCell);
            mark.Sprite = isAtk ? Art.Ball : Sprites.Get("emoji:gloves");
        }
    }
}
