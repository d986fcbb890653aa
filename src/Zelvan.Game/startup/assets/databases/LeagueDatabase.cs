/*
 * Finds a league's data by position or by name, and from that data the cup and achievement for a
 * rank. It shares points and popup backgrounds with LeagueData through LeagueStandings, but keeps
 * cups and achievement bands in its own entry types.
 */
namespace Zelvan.Game;

public class LeagueDatabase
{
    public SOLeagueConfig[] leagues = [];

    /// <summary>
    /// The index is a position in the array; a negative or too large one gives null instead of
    /// throwing.
    /// </summary>
    public LeagueDataa? GetLeague(int index) => leagues.ElementAtOrDefault(index)?.leagueData;

    public LeagueDataa? GetLeague(string name) => Array.Find(leagues, league => league.name == name)?.leagueData;
}

public class SOLeagueConfig
{
    public string name;
    public LeagueDataa leagueData = new();
}

public class LeagueDataa : LeagueStandings
{
    /// <summary>By league type.</summary>
    public KeyValueCollection<int, CupConfig> CupCollection = [];
    public AchievementConfig[] Achievements = [];

    public override Sprite GetCup(int typeLeague, int rank) =>
        CupCollection.GetValue(typeLeague).RankToSprite.GetValue(rank);

    /// <summary>
    /// With bands 1 to 1 and 2 to 10, rank 2 takes the second and rank 11 gets achievementNull, as
    /// does a band without a sprite.
    /// </summary>
    public Sprite GetAchievement(int rank) =>
        Array.Find(Achievements, band => band.MinRank <= rank && rank <= band.MaxRank)?.Sprite ?? achievementNull;
}

public class CupConfig
{
    public KeyValueCollection<int, Sprite> RankToSprite = [];
}

public class AchievementConfig
{
    public AchievementType Type;
    public int MinRank;
    public int MaxRank;
    public Sprite Sprite;
}

public class PointRange
{
    public int Min;
    public int Max;
}
