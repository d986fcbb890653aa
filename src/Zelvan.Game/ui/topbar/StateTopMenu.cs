namespace Zelvan.Game;

/// <summary>Which counters the top bar shows.</summary>
public enum StateTopMenu
{
    None,
    All,
    Coin,
    Gem,
    Energy,
    Preview,
    NoPreview,
    WCPoint,
    Ticket,
    OffAll,
}
