/*
 * Holds counts by achievement type, copied entry by entry so that changes here leave the source
 * alone; a null list gives an empty collection, and Get returns null for a type without an entry.
 */
namespace Zelvan.Game;

/// <summary>How often the player has finished a season in each placement band.</summary>
public class AchievmentProfile(List<AchievementClass>? achievements = null)
{
    public List<AchievementClass> AchievementCollection =
        achievements?.ConvertAll(entry => new AchievementClass(entry)) ?? [];

    public AchievementClass? Get(AchievementType type) => AchievementCollection.Find(entry => entry.type == type);
}

public class AchievementClass
{
    public AchievementType type;
    public int count;

    public AchievementClass() { }

    public AchievementClass(AchievementClass other) => (type, count) = (other.type, other.count);
}
