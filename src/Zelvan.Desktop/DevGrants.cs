using Zelvan.Game;
using Zelvan.Server;

namespace Zelvan.Desktop;

/// <summary>The developer's grants, made by the server inside the game as one write each, with no request.</summary>
sealed class DevGrants(Task<GameServer> server) : IDevGrants
{
    public IReadOnlyList<string> Currencies => GameServer.Balances;

    public async Task<int> GrantLevel(string userId) => await (await server).GrantLevel(long.Parse(userId));

    public async Task<int> Grant(string userId, string currency, long amount) =>
        await (await server).Grant(long.Parse(userId), currency, amount);
}
