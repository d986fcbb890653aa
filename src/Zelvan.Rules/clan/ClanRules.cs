namespace Zelvan.Rules;

public static class ClanRules
{
    public const int MaximumMember = 22;

    /// <summary>Every clan meets every other twice.</summary>
    public static int Weeks(int clans) => Math.Max(0, clans * 2 - 2);

    /// <summary>
    /// The leading side's chance to score, in percent. It grows with the lead, taken as a percentage of the smaller
    /// side's possessions, along three segments that join up when the steps are 100 and 300.
    /// </summary>
    public static int GoalChance(int home, int away, int baseChance, int step1, int step2, int maxLead)
    {
        if (home == 0 && away == 0)
            return 0;
        float lead = Math.Min((float)Math.Abs(home - away) / Math.Min(home, away) * 100, maxLead);
        float chance =
            lead <= step1 ? baseChance + lead * 3 / 100
            : lead <= step2 ? baseChance + 3 + (lead - 100) * 7 / 200
            : baseChance + 10 + (lead - 300) * 10 / 200;
        return (int)chance;
    }
}
