namespace Zelvan.Game;

/// <summary>
/// What the server inside the game can give its player outright, for reaching what a new club is too young for. The
/// desktop sets it beside <see cref="DevTools.Clock"/>; nothing of it goes over the network.
/// </summary>
public interface IDevGrants
{
    /// <summary>The wallet's balances, by the keys that <see cref="Grant"/> takes.</summary>
    IReadOnlyList<string> Currencies { get; }

    /// <summary>Raises the club a level, with its prize. Answers the level it is at now.</summary>
    Task<int> GrantLevel(string userId);

    /// <summary>Adds to one balance. Answers the balance after it.</summary>
    Task<int> Grant(string userId, string currency, long amount);
}
