/*
 * Chooses whether the next match should aim at a win or a loss. MatchSimilator calls Select before
 * a match and AddResult after it, so the runs of wins and losses come from the recorded results.
 * Select refreshes the named variables, then lets the first rule whose range holds its variable
 * draw the target by weight. Without rules StaticSelect decides by fixed thresholds; with rules
 * but no match the answer is a win.
 */
namespace Zelvan.Game;

/// <summary>Weights of a draw; 100 is certain.</summary>
public sealed class DifficultySelectorChanceClass
{
    public int win;
    public int loss;
}

/// <summary>When a variable lies in its range, the next match's target is drawn by its chances.</summary>
public sealed class DifficultySelectorRuleClass
{
    /// <summary>
    /// Has to equal a key of varibles, letter case included; a name not found there makes the rule
    /// match nothing.
    /// </summary>
    public string var = "";

    /// <summary>A lower bound and an optional upper bound, both inclusive.</summary>
    public int[] range = [];

    public DifficultySelectorChanceClass chance = new();

    /// <summary>A rule without a lower bound matches nothing.</summary>
    public bool IsMatch(IReadOnlyDictionary<string, int> variables) =>
        range.Length > 0
        && variables.TryGetValue(var, out int value)
        && value >= range[0]
        && (range.Length < 2 || value <= range[1]);

    /// <summary>A rule with no weight at all aims at a win, as when no rule matches.</summary>
    public DifficultyTarget Select(Func<int, int>? random = null)
    {
        // Exactly 100 skips the bag, so 100 against 50 is certain and not two to one. Win is
        // looked at first, so 100 and 100 gives a win.
        if (chance.win == 100)
            return DifficultyTarget.Win;
        if (chance.loss == 100)
            return DifficultyTarget.Loss;
        // One entry for each unit of weight, a negative weight counting as none: win 3 and loss 1
        // make a bag of four, in which a loss is one entry of the four.
        var bag = Enumerable
            .Repeat(DifficultyTarget.Win, Math.Max(0, chance.win))
            .Concat(Enumerable.Repeat(DifficultyTarget.Loss, Math.Max(0, chance.loss)))
            .ToArray();
        if (bag.Length == 0)
            return DifficultyTarget.Win;
        // A function handed in must return 0 to count - 1, since its result indexes the bag.
        random ??= count => Rng.Range(0, count);
        int index = random(bag.Length);
        // One draw takes 41 numbers from random: one above, then two in each of the 20 rounds. A
        // scripted function has to supply them all.
        for (int i = 0; i < 20; i++)
        {
            int other = random(bag.Length);
            (bag[index], bag[other]) = (bag[other], bag[index]);
            index = random(bag.Length);
        }
        return bag[index];
    }

    public override string ToString() =>
        $"var:{var}  range:[{(range.Length > 0 ? range[0] : "")}{(range.Length > 1 ? "," + range[1] : "")}]   Win:{chance.win}  Loss:{chance.loss}";
}

/// <summary>Picks what the next match should end in, from the past ones and a table of rules.</summary>
public sealed class DifficultySelectorClass
{
    public static bool DEBUGMODE;

    /// <summary>
    /// Only read in this class; it is not worked out from SequencyResult.
    /// </summary>
    public int WinRate;
    public List<DifficultyTarget> SequencyResult = [];
    public List<DifficultySelectorRuleClass> Ruls = [];
    public Dictionary<string, int> varibles = [];

    public void AddResult(DifficultyTarget result) => SequencyResult.Add(result);

    public DifficultyTarget Select(int GamePlayedCount)
    {
        // Has to come before the rules, since IsMatch reads these values.
        UpdateVaribels(GamePlayedCount);
        if (Ruls.Count == 0)
            return StaticSelect(GamePlayedCount);
        foreach (var (index, rule) in Ruls.Index())
        {
            bool matches = rule.IsMatch(varibles);
            Debug($"{index}-[{rule} ] == {matches}");
            if (!matches)
                continue;
            var drawn = rule.Select();
            Debug($"select == {drawn}");
            return drawn;
        }
        return DifficultyTarget.Win;
    }

    public DifficultyTarget StaticSelect(int GamePlayedCount)
    {
        Debug("StaticSelect");
        int wins = StrikStatues(DifficultyTarget.Win);
        int losses = StrikStatues(DifficultyTarget.Loss);
        // The match count is tested first, so four straight losses in four matches still aim at a
        // loss; after a fifth loss the next test gives a win.
        if (GamePlayedCount < 5 || wins > 3)
            return DifficultyTarget.Loss;
        if (losses > 3)
            return DifficultyTarget.Win;
        Debug($"winRate:{WinRate}   Winstick:{wins}    Lossstick:{losses}");
        return WinRate < 1 ? DifficultyTarget.Loss : DifficultyTarget.Win;
    }

    /// <summary>
    /// Counts back from the latest result to the first different one: Win, Loss, Loss gives 2 for
    /// Loss and 0 for Win. At most one of the two runs is therefore above zero.
    /// </summary>
    public int StrikStatues(DifficultyTarget target)
    {
        int run = 0;
        for (int i = SequencyResult.Count - 1; i >= 0 && SequencyResult[i] == target; i--)
            run++;
        return run;
    }

    /// <summary>How many wins and losses are on record.</summary>
    public (int Wins, int Losses) AnalyisSquency() =>
        (
            SequencyResult.Count(result => result == DifficultyTarget.Win),
            SequencyResult.Count(result => result == DifficultyTarget.Loss)
        );

    public void UpdateVaribels(int GamePlayedCount)
    {
        // Overwrites these four keys and leaves others in place, so rules can also test variables
        // added from outside.
        varibles["Match"] = GamePlayedCount;
        varibles["WinStick"] = StrikStatues(DifficultyTarget.Win);
        varibles["LossStick"] = StrikStatues(DifficultyTarget.Loss);
        varibles["WinRate"] = WinRate;
        Debug(
            $"Match:{GamePlayedCount}   WinStick:{varibles["WinStick"]}    LossStick:{varibles["LossStick"]}   WinRate:{WinRate}"
        );
    }

    static void Debug(string text)
    {
        if (DEBUGMODE)
            Log.Info(text);
    }
}
