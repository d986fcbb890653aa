namespace Zelvan.Game;

public static partial class ExtensionMethods
{
    public static bool IsLowDistance(this float a, float b, float range) => Math.Abs(a - b) < range;

    public static bool IsLowDistance(this float value, float range) => Math.Abs(value) < range;

    /// <summary>The value, read from its text, as a share of the maximum.</summary>
    public static float ToNormalize(this object value, int maximum) => float.Parse($"{value}") * 100 / maximum / 100;

    /// <summary>One gem, and one more for every whole ten minutes left.</summary>
    public static int FinishNowCost(this int seconds) => seconds / 600 + 1;

    /// <summary>A number within <paramref name="fraction"/> of the centre, the top excluded.</summary>
    public static int RangeRandomNumber(this int centre, float fraction)
    {
        int spread = (int)(centre * fraction);
        return Rng.Range(centre - spread, centre + spread);
    }

    /// <summary>Parses in exact letter case; a text that names nothing gives the default.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue = default, bool isSendError = true)
        where T : struct, Enum
    {
        if (string.IsNullOrEmpty(text))
            return defaultValue;
        if (Enum.TryParse(text, out T value))
            return value;
        if (isSendError)
            AnalyticsHandler.SendError(ErrorSeverity.Warning, $"Enum Parse: {text}");
        return defaultValue;
    }

    public static T CreateInstances<T>()
        where T : new() => new();
}
