/*
 * Adjusts the difficulty level of one match as its score moves. MatchClass.AddPoint calls Adjast
 * after a point; it looks for a DiffHandler at the higher of the two scores, in the list that
 * belongs to the target, and takes the level of the first step whose range holds the robot's lead.
 * A handler acts once, because its Checked mark holds it back until reset clears it. With empty
 * condition lists, Adjast leaves the level alone.
 */
namespace Zelvan.Game;

public enum DifficultyTarget
{
    Win,
    Loss,
}

/// <summary>
/// The order matters: TuneDifficultyLevel moves through the values one at a time and stops at the
/// first and the last.
/// </summary>
public enum DifficultyLevel
{
    Noob,
    Easy,
    Normall,
    Hard,
    Pro,
}

/// <summary>A level to take when the robot leads the player by min to max points.</summary>
public sealed class DiffCondition
{
    public DifficultyLevel level;
    /// <summary>
    /// Compared with robot minus player, so a negative bound means the player is ahead: min -5 and
    /// max -2 fits 10-13 but not 10-11.
    /// </summary>
    public int min;
    public int max;

    public DiffCondition() { }

    public DiffCondition(int min, int max, DifficultyLevel level) =>
        (this.min, this.max, this.level) = (min, max, level);

    public bool IsFittWithCondition(int diff) => min <= diff && diff <= max;

    public string Log() => $"level:{level} min:{min} max:{max}";
}

/// <summary>The conditions looked at once the higher score reaches <see cref="point"/>.</summary>
public sealed class DiffHandler
{
    public int point;
    public bool Checked;
    public List<DiffCondition> steps = [];

    public void reset() => Checked = false;
}

public sealed class difficultyStepData
{
    public List<DiffHandler> lossCondition = [];
    public List<DiffHandler> winCondition = [];

    public void reset() => lossCondition.Concat(winCondition).ToList().ForEach(handler => handler.reset());
}

/// <summary>Moves a simulated match's level as its set's score develops, towards the outcome it aims at.</summary>
public sealed class DifficultyHandlerClass
{
    public bool DEBUGMODE;
    public DifficultyTarget difficultyTarget = DifficultyTarget.Win;
    public DifficultyLevel difficultyLevel = DifficultyLevel.Noob;
    public List<DiffHandler> LossCondition = [];
    public List<DiffHandler> WinCondition = [];

    public DifficultyHandlerClass() { }

    // The threshold is kept in the signature for the callers that pass one; no rule reads it.
    public DifficultyHandlerClass(DifficultyTarget target, DifficultyLevel level, int changeLevelThreshhold) =>
        (difficultyTarget, difficultyLevel) = (target, level);

    public void Adjast(int robotPoint, int playerPoint)
    {
        Debug($"Adjast {robotPoint}-{playerPoint}");
        if (FindCondition(Math.Max(robotPoint, playerPoint)) is not { } handler)
        {
            Debug("No Condition");
            return;
        }
        // Marked before the steps are tried, so the handler is spent even when none fits. The
        // higher score can stand still while the other side catches up: a handler for 10 acts at
        // 10-7 and not again at 10-8.
        handler.Checked = true;
        Debug("Has Condition");
        int diff = robotPoint - playerPoint;
        // Where ranges overlap, the earlier step in the list wins.
        foreach (var step in handler.steps)
        {
            bool fits = step.IsFittWithCondition(diff);
            Debug($"Chekc: {step.Log()}    Can:{fits}");
            if (!fits)
                continue;
            Debug($"Set {difficultyLevel} {step.level}");
            difficultyLevel = step.level;
            return;
        }
    }

    /// <summary>
    /// Needs the exact score, which works because AddPoint raises a score by one and so passes
    /// through each value.
    /// </summary>
    public DiffHandler? FindCondition(int curpoint) =>
        (difficultyTarget == DifficultyTarget.Win ? WinCondition : LossCondition).Find(handler =>
            handler.point == curpoint && !handler.Checked
        );

    public bool SetDifficultyLevel(DifficultyLevel level)
    {
        difficultyLevel = level;
        return true;
    }

    public bool TuneDifficultyLevel(int dir)
    {
        // A dir of zero counts as down. At either end the level stays, and the result is still
        // true.
        if (dir > 0 && difficultyLevel != DifficultyLevel.Pro)
            difficultyLevel++;
        else if (dir <= 0 && difficultyLevel != DifficultyLevel.Noob)
            difficultyLevel--;
        Debug($"SwichDifficulty  {difficultyLevel}");
        return true;
    }

    /// <summary>
    /// Falls as the level rises; the last arm is the one Pro takes.
    /// </summary>
    public float getCurrentPowerPowerCoefficient() =>
        difficultyLevel switch
        {
            DifficultyLevel.Noob => 3,
            DifficultyLevel.Easy => 2,
            DifficultyLevel.Normall => 1,
            DifficultyLevel.Hard => 0.8f,
            _ => 0.2f,
        };

    public void LogStatus() =>
        Debug($"Difficulty =>> Target:{difficultyTarget}   LVL:{difficultyLevel}   Diff:{DEBUGMODE}");

    /// <summary>
    /// Clears both lists, not only the target's, so a later change of target finds no spent
    /// handler.
    /// </summary>
    public void reset() => LossCondition.Concat(WinCondition).ToList().ForEach(handler => handler.reset());

    void Debug(string text)
    {
        if (DEBUGMODE)
            Log.Info(text);
    }
}
