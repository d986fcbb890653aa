namespace Zelvan.Rules;

public static class GameVersion
{
    /// <summary>One decimal number, never "1.0.0": both sides compare versions as numbers.</summary>
    public const string Current = "1.0";
}
