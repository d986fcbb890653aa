/*
 * Computes the club's power, rate and morale figures from its cards, lineup and bench. Whole-team
 * ratings go through Rating, which turns pks into cards, rounds to one decimal and falls back to
 * BrokenRating. Averages for a post group filter a list of cards and go through Mean, without
 * rounding. Lineup power takes a third path: PowerOf hands the cards, with the posts they fill, to
 * LineupRules.
 */
namespace Zelvan.Game;

// Worked out on every read. A mean over no cards is 0.
partial class TeamClass
{
    /// <summary>What a rounded rating reads while it names a card that the club has lost.</summary>
    const float BrokenRating = 1.2f;

    /// <summary>The lineup's power, each card in the post it fills; -1 when it cannot be told.</summary>
    public float PowerArrange
    {
        // PowerOf is reached only when there is a lineup and its cards are all in the club, since
        // it looks cards up without a null check. Callers must be ready for -1.
        get
        {
            if (Arrange is null)
                Log.Error("Problem Method-CulcPowerArrange Arrange Is Null");
            else if (Slots.Find(slot => !PlayerExists(slot.Id)) is { } lost)
                Log.Error($"Problem Method-CulcPowerArrange msg:the club has no card '{lost.Id}'");
            else
                return PowerOf(Slots);
            return -1;
        }
    }

    public float PowerBench => Rating(BenchPks, card => card.OverallPower);
    /// <summary>
    /// One lost card in either the lineup or the bench turns the whole figure into BrokenRating.
    /// </summary>
    public float Power => Rating(LineupPks.Concat(BenchPks), card => card.OverallPower);
    public float RateArrange => Rating(LineupPks, card => card.rate);
    public float RateBench => Rating(BenchPks, card => card.rate);
    public float Rate => Rating(LineupPks.Concat(BenchPks), card => card.rate);
    public PlayerRarity Rarity => DataController.Instance.DSOUI.GetOvr(Rate, false).PlayerRarity;

    IEnumerable<string?> LineupPks => Slots.Select(slot => slot.Id);

    /// <summary>
    /// The cast drops the fraction: morale of 3, 4 and 4 averages 3.67 and reads 3.
    /// </summary>
    public int GetMoraleAverage() => (int)playerCollection.Select(card => card.Spirit.Get()).DefaultIfEmpty().Average();

    public int GetPlayerPowerInPost(PlayerClass player) =>
        (int)player.GetOverallPowerInPost(GetPlayerCurrentPost(player.pk));

    public float GetTeamPostRateAverage(PlayerPostType group) => MeanRate(playerCollection, group);

    public float GetListPostRateAverage(PlayerPostType group) => MeanRate(InListPlayers, group);

    public float GetArrangePostRateAverage(PlayerPostType group) => MeanRate(LineupPlayers, group);

    public float GetBenchPostRateAverage(PlayerPostType group) => MeanRate(BenchPlayers, group);

    public float GetTeamPostPowerAverage(PlayerPostType group) => MeanPower(playerCollection, group);

    public float GetListPostPowerAverage(PlayerPostType group) => MeanPower(InListPlayers, group);

    public float GetBenchPostPowerAverage(PlayerPostType group) => MeanPower(BenchPlayers, group);

    /// <summary>Goes by the posts of the slots, not by the main posts of their cards.</summary>
    public float GetArrangePostPowerAverage(PlayerPostType group) =>
        PowerOf(Slots.Where(slot => slot.PostType == group && PlayerExists(slot.Id)));

    public float CulcPowerDef() => GetListPostPowerAverage(PlayerPostType.Defender);

    public float CulcPowerAtk() => GetListPostPowerAverage(PlayerPostType.Attacker);

    /// <summary>
    /// Goes by each card's PostType and OverallPower, whereas GetArrangePostPowerAverage goes by
    /// slot and LineupRules, so the two can differ for one lineup.
    /// </summary>
    public float CulcPowerDefArrange() => MeanPower(LineupPlayers, PlayerPostType.Defender);

    public float CulcPowerAtkArrange() => MeanPower(LineupPlayers, PlayerPostType.Attacker);

    public float CulcPowerAtkBench() => GetBenchPostPowerAverage(PlayerPostType.Attacker);

    static float MeanRate(List<PlayerClass> cards, PlayerPostType group) =>
        Mean(cards.Where(card => card.PostType == group), card => card.rate);

    static float MeanPower(List<PlayerClass> cards, PlayerPostType group) =>
        Mean(cards.Where(card => card.PostType == group), card => card.OverallPower);

    static float Mean(IEnumerable<PlayerClass> cards, Func<PlayerClass, float> value) =>
        cards.Select(value).DefaultIfEmpty().Average();

    float PowerOf(IEnumerable<LineupClass> slots) =>
        LineupRules.Power(slots.Select(slot => (GetPlayer(slot.Id)!, slot.Post)));

    /// <summary>
    /// With no pks the check holds and the mean is 0, so a team without an active tactic reads 0,
    /// not BrokenRating. Rates of 70, 71 and 71 average 70.67 and read 70.7; Math.Round takes an
    /// exact half to the even digit.
    /// </summary>
    float Rating(IEnumerable<string?> pks, Func<PlayerClass, float> value) =>
        pks.All(PlayerExists) ? (float)Math.Round(Mean(pks.Select(pk => GetPlayer(pk)!), value), 1) : BrokenRating;
}
