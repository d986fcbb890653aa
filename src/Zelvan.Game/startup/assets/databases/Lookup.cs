namespace Zelvan.Game;

/// <summary>The per-kind databases answer null for a miss, and say so in the log.</summary>
static class Lookup
{
    public static T? OrWarn<T>(this T? found, string warning)
        where T : class
    {
        if (found is null)
            Log.Warning(warning);
        return found;
    }

    public static T? OrError<T>(this T? found, string error)
        where T : class
    {
        if (found is null)
            Log.Error(error);
        return found;
    }
}
