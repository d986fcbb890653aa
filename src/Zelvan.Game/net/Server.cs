namespace Zelvan.Game;

public enum Server
{
    /// <summary>A developer's own.</summary>
    Local,

    /// <summary>The one the executable names, which may run beside the game.</summary>
    Remote,

    /// <summary>Canned answers and no network.</summary>
    File,
}

/// <summary>Base addresses, without a closing slash. They are tasks because a server beside the game may still be starting.</summary>
static class ServerAddresses
{
    public static Task<string> Local => Task.FromResult(GameSettings.Current.LocalServerAddress.TrimEnd('/'));
    public static Task<string> Remote => App.ServerAddress.Then(address => address.AbsoluteUri.TrimEnd('/'));

    /// <summary>Does not go through the frame loop, which a stepped clock holds until the request is over.</summary>
    public static async Task<string> Then<T>(this Task<T> address, Func<T, string> change) =>
        change(await address.ConfigureAwait(false));

    /// <summary>For logs and panels: empty while the address is not known.</summary>
    public static string SoFar(this Task<string> address) => address.IsCompletedSuccessfully ? address.Result : "";
}
