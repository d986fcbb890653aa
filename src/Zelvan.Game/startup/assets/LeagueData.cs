/*
 * Turns a final league type and rank into a cup, a popup background, points and an achievement
 * sprite. The base class holds the tables for points and popups and unpacks a LeagueRecord into
 * type and rank, while each subclass supplies GetCup from its own cup table.
 */
namespace Zelvan.Game;

/// <summary>What a final league rank earns, and how it is shown.</summary>
public abstract class LeagueStandings
{
    public KeyValueCollection<int, Sprite> BackWinPopupCollection = [];

    /// <summary>By league type, then by rank.</summary>
    public KeyValueCollection<int, KeyValueCollection<int, int>> PointCollection = [];
    public Sprite achievementNull;

    public abstract Sprite GetCup(int typeLeague, int rank);

    public Sprite GetCup(LeagueRecord record) => GetCup(record.type, record.rank);

    public Sprite GetBackWinPopup(int rank) => BackWinPopupCollection.GetValue(rank);

    public Sprite GetBackWinPopup(LeagueRecord record) => GetBackWinPopup(record.rank);

    /// <summary>
    /// Looks up the league type first and the rank inside it second. The two steps use different
    /// lookup methods, so keep each with its own key.
    /// </summary>
    public int GetPoint(int type, int rank) => PointCollection.GetValue(type).GetValueOrDefualt(rank);

    public int GetPoint(LeagueRecord record) => GetPoint(record.type, record.rank);
}

public class LeagueData : LeagueStandings
{
    /// <summary>By league type, then by rank.</summary>
    public KeyValueCollection<int, KeyValueCollection<int, Sprite>> CupCollection = [];
    /// <summary>
    /// The key of a band is also its key in AchievementSprite, so a new band needs a sprite there
    /// too.
    /// </summary>
    public KeyValueCollection<AchievementType, (float MinRank, int MaxRank)> Achievement = [];
    public KeyValueCollection<AchievementType, Sprite> AchievementSprite = [];

    public override Sprite GetCup(int typeLeague, int rank) => CupCollection.GetValue(typeLeague).GetValue(rank);

    /// <summary>
    /// Both ends of a band count: one from 1 to 3 holds ranks 1, 2 and 3. Where bands overlap, the
    /// first in the collection wins.
    /// </summary>
    public Sprite GetAchievement(int rank) =>
        Achievement.items.Find(band => band.Value.MinRank <= rank && rank <= band.Value.MaxRank) is { } band
            ? AchievementSprite.GetValue(band.Key)
            : achievementNull;
}
