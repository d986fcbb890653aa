namespace Zelvan.Game;

/// <summary>Whether the developer's overlay is part of the scene; the command line's --dev turns it on.</summary>
public static class DevTools
{
    public static bool IsOn { get; set; }

    /// <summary>The clock of the server inside the game, which the overlay can step; null with a server elsewhere.</summary>
    public static DevClock? Clock { get; set; }

    /// <summary>Levels and balances for the player from the server inside the game; null with a server elsewhere.</summary>
    public static IDevGrants? Grants { get; set; }

    /// <summary>Nothing of the tools is made without the switch.</summary>
    public static Element? Overlay() => IsOn ? new DevOverlay() : null;
}
