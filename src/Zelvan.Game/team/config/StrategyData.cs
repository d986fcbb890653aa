namespace Zelvan.Game;

/// <summary>The mentalities and play styles to choose from. Stepping stops at the ends of the former and wraps round the latter.</summary>
public sealed class StrategyData
{
    public List<StrategyItemData> mentality = [];
    public List<StrategyItemData> playStyle = [];

    public StrategyItemData? GetMentality(int amount) => StepMentality(amount, 0);

    public StrategyItemData? GetNextMentality(int amount) => StepMentality(amount, 1);

    public StrategyItemData? GetPreviousMentality(int amount) => StepMentality(amount, -1);

    public StrategyItemData? GetPlayStyle(int id) => StepPlayStyle(id, 0);

    public StrategyItemData? GetNextPlayStyle(int id) => StepPlayStyle(id, 1);

    public StrategyItemData? GetPreviousPlayStyle(int id) => StepPlayStyle(id, -1);

    StrategyItemData? StepMentality(int amount, int step)
    {
        var index = mentality.FindIndex(item => item.range is [var low, var high] && low <= amount && amount < high);
        return amount is < 0 or > 100 || index < 0 ? null : mentality[Math.Clamp(index + step, 0, mentality.Count - 1)];
    }

    StrategyItemData? StepPlayStyle(int id, int step)
    {
        var index = playStyle.FindIndex(item => item.id == id);
        return index < 0 ? null : playStyle[(index + step + playStyle.Count) % playStyle.Count];
    }
}

public sealed class StrategyItemData
{
    public int id;
    public string title;
    public string description;

    /// <summary>Of a mentality: from the first amount up to, but without, the second.</summary>
    public List<int> range = [];
}
