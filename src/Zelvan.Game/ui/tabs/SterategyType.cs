namespace Zelvan.Game;

/// <summary>The two lines of a strategy: attack and defence.</summary>
public enum SterategyType
{
    Mentality,
    PlayStyle,
}
