/*
 * Stores team logos and tactic style icons as lists searched by id, style or position. The lookups
 * differ in how they treat a miss, so check each before swapping one for another.
 */
namespace Zelvan.Game;

public class SOTeamConfig
{
    /// <summary>Named by the logo's id.</summary>
    public Sprite Logo;
    public Color BackColor;
    public bool isVip;
    public bool IsDelete;
    public float MoveY;
    public bool IsMoveInGamePlay;

    public bool IsFree => !isVip;

    /// <summary>
    /// Throws if the sprite's name is not a whole number.
    /// </summary>
    public bool IsLogo(int id) => int.Parse(Logo.Name) == id;
}

public class SOTeamDatabase
{
    public List<SOTeamConfig> teams = [];

    /// <summary>
    /// A miss logs a warning and returns the first team, so null means that the list is empty.
    /// </summary>
    public SOTeamConfig? GetTeamById(int id) =>
        teams
            .Find(team => team.IsLogo(id))
            .OrWarn($"Team with logoId {id} not found! Returning first team as fallback.")
        ?? teams.FirstOrDefault();

    /// <summary>
    /// Unlike a miss by id, a bad index gives null and an error.
    /// </summary>
    public SOTeamConfig? GetTeamByIndex(int index) =>
        teams.ElementAtOrDefault(index).OrError($"Invalid index {index} for teams database!");
}

public class SOTacticStyleConfig
{
    public PlayStyles Style;
    public Sprite Icon;

    public bool IsCheck(PlayStyles style) => Style == style;
}

public class DBTacticStyle
{
    public List<SOTacticStyleConfig> data = [];

    public Sprite? GetSprite(PlayStyles style) =>
        data.Find(config => config.IsCheck(style)).OrWarn($"Tactic Style not found: {style}")?.Icon;

    /// <summary>
    /// Throws unless index lies from 0 to GetCount() - 1.
    /// </summary>
    public SOTacticStyleConfig GetConfig(int index) => data[index];

    public int GetCount() => data.Count;
}
