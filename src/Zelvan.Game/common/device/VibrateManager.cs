namespace Zelvan.Game;

public enum VibrationType
{
    None,
    Click,
    Lose,
    Win,
    Success,
    Fail,
}

public static class VibrateManager
{
    const int NoRepeat = -1;

    public static bool isActive;

    /// <summary>For a host that has a motor to drive; a desktop has none.</summary>
    public static event Action<long[], int>? Requested;

    public static void Play(VibrationType type)
    {
        long[]? pattern = type switch
        {
            VibrationType.Click => [50],
            VibrationType.Lose => [100, 35],
            VibrationType.Win => [75],
            VibrationType.Success => [0, 50, 30, 100],
            VibrationType.Fail => [0, 200],
            _ => null,
        };
        if (isActive && pattern is not null)
            VibratePattern(pattern, NoRepeat);
    }

    /// <summary>The pattern is in milliseconds; it starts over from the index <paramref name="repeat"/>.</summary>
    public static void VibratePattern(long[] pattern, int repeat) => Requested?.Invoke(pattern, repeat);
}
