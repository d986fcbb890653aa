namespace Zelvan.Game;

// A spin's rewards land a moment after its answer, carrying the balances the server read for it. What the member's
// goal concedes in between (another clan's penalties, by news) is taken from the member at once, and again from those
// balances when they land, so that a late landing does not give it back.
partial class ClanManager
{
    int m_concededCalory,
        m_concededGloves;

    /// <summary>How much the member's goal has conceded so far, to be compared with a later reading.</summary>
    public readonly record struct ConcededMark(int Calory, int Gloves);

    public ConcededMark Conceded => new(m_concededCalory, m_concededGloves);

    /// <summary>Takes a penalty the member's goal conceded; never below none, as a member read again has it taken already.</summary>
    public void Concede(Member me, ClanNewsType type, EarnShopClass cost)
    {
        if (type == ClanNewsType.PenaltyGoal)
        {
            me.Calory = Math.Max(0, me.Calory - cost.Calory);
            m_concededCalory += cost.Calory;
        }
        else
        {
            me.Gloves = Math.Max(0, me.Gloves - cost.Gloves);
            m_concededGloves += cost.Gloves;
        }
        OnChangeItem?.Invoke();
    }

    /// <summary>The lines as they stand now: their calorie and glove balances less what was conceded since the mark.</summary>
    public List<ItemReward> LessConcededSince(ConcededMark mark, IEnumerable<ItemReward> lines) =>
        [
            .. lines.Select(line =>
                line.Type switch
                {
                    CurrencyType.Calory or CurrencyType.Calories => Lowered(line, m_concededCalory - mark.Calory),
                    CurrencyType.Gloves => Lowered(line, m_concededGloves - mark.Gloves),
                    _ => line,
                }
            ),
        ];

    static ItemReward Lowered(ItemReward line, int by) =>
        by <= 0
            ? line
            : new ItemReward
            {
                Type = line.Type,
                Amount = line.Amount,
                IntExtraData = line.IntExtraData,
                CurrentValue = Math.Max(0, line.CurrentValue - by),
            };
}
