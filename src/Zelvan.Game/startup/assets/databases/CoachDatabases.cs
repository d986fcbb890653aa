/*
 * Keeps the coaches, the look of morale levels, the psychologist's levels and the arrows for a
 * change in morale. Coaches and morale entries are searched in list order, and a miss gives null
 * with a warning. The arrow is chosen by comparing two values through DSOUI.ChangeOf.
 */
namespace Zelvan.Game;

public class SOCoachConfig
{
    public string id;
    public Sprite Coach;
    public bool isAnalyzer;

    /// <summary>
    /// Derived from isAnalyzer, so a coach is one or the other and never both.
    /// </summary>
    public bool isTraining => !isAnalyzer;
    /// <summary>
    /// An id of 7 gives the key Coach7.
    /// </summary>
    public string TextKey => "Coach" + id;

    public bool IsMatch(string id) => this.id == id;

    public string GetLocalizedName() => Localization.Get("UI", TextKey);
}

public class SOCoachDatabase
{
    public List<SOCoachConfig> coaches = [];

    public SOCoachConfig? GetCoach(string id) =>
        coaches.Find(coach => coach.IsMatch(id)).OrWarn("Coach not found: " + id);
}

public class SOMoralePlayerConfig : NodeMoralePlayer
{
    public bool IsMatch(Morale morale) => IsCheck(morale);

    public bool IsMatch(TaskType taskType) => IsCheck(taskType);
}

public class SOMoralePlayerDatabase
{
    public List<SOMoralePlayerConfig> moralePlayers = [];

    /// <summary>
    /// If several entries share a task type, the first in the list is used.
    /// </summary>
    public SOMoralePlayerConfig? GetByTask(TaskType taskType) =>
        moralePlayers
            .Find(entry => entry.IsMatch(taskType))
            .OrWarn($"Morale Player not found for TaskType: {taskType}");

    public SOMoralePlayerConfig? GetByMorale(Morale morale) =>
        moralePlayers.Find(entry => entry.IsMatch(morale)).OrWarn($"Morale Player not found for Morale: {morale}");

    /// <summary>
    /// A miss passes through as null, already logged by GetByTask.
    /// </summary>
    public Sprite? GetLargeIcon(TaskType taskType) => GetByTask(taskType)?.LargeIcon;

    public Sprite? GetSmallIcon(TaskType taskType) => GetByTask(taskType)?.SmallIcon;
}

public class SOPsychologistConfig
{
    public TaskType taskType;
    public int level;
    public int xp;
    public SOMoralePlayerConfig playerConfig;
}

public class SOPsychologistDatabase
{
    public SOPsychologistConfig[] configs = [];

    /// <summary>
    /// The level must match exactly; a level between two entries gives null, with no warning.
    /// </summary>
    public SOPsychologistConfig? GetConfig(int level) => Array.Find(configs, config => config.level == level);
}

public class SOStateMoraleConfig
{
    /// <summary>
    /// Up, Down and NoChange can each be asked for, so the table needs all three.
    /// </summary>
    public KeyValueCollection<StateChange, Sprite> StateChangeSpirit = [];

    public Sprite GetStateMorale(int current, int next) => StateChangeSpirit.GetValue(DSOUI.ChangeOf(current, next));
}

public class SOStateMoraleDatabase
{
    public SOStateMoraleConfig moraleConfigs = new();

    /// <summary>
    /// Returns the arrow's sprite, not a configuration.
    /// </summary>
    public Sprite GetConfig(int current, int next) => moraleConfigs.GetStateMorale(current, next);
}
