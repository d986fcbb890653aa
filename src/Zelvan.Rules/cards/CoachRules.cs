namespace Zelvan.Rules;

public enum CoachJob
{
    None,
    Syco,
    Analyst,
}

public enum TaskType
{
    None,
    fast,
    mid,
    deep,
}

public static class CoachRules
{
    /// <summary>The price of ending a coach's task or an analysis at once.</summary>
    public static int FinishNowGems(long secondsLeft, int secondsPerGem) =>
        (secondsPerGem == 0 ? 0 : (int)(Math.Max(0, secondsLeft) / secondsPerGem)) + 1;
}
