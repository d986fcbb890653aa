namespace Zelvan.Rules;

/// <summary>The goal of a goal chance, as both the server and the shot window number its cells.</summary>
public static class GoalChanceCells
{
    /// <summary>Two rows of three: 0 to 2 along the top from the right, 3 to 5 along the bottom.</summary>
    public const int Count = 6;

    /// <summary>How many cells mean success at that chance: never none and never all, so a tap always decides.</summary>
    public static int Winning(float chance) => Math.Clamp((int)MathF.Round(chance * Count), 1, Count - 1);
}
