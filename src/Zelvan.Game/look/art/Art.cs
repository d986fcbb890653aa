namespace Zelvan.Game;

/// <summary>Every picture of the game. Each is painted in code and made once, on first use.</summary>
public static partial class Art
{
    static bool isRegistered;

    /// <summary>Makes the pictures reachable by address, through <see cref="Sprites"/>.</summary>
    public static void Register()
    {
        if (isRegistered)
            return;
        isRegistered = true;
        Sprites.AddSource(Icons.Find);
    }
}
