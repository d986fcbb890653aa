namespace Zelvan.Game;

public sealed class MiniGamesProfile(List<MiniGameClass>? games = null)
{
    public List<MiniGameClass> MiniGameCollection = games ?? [];

    public MiniGameClass? GetMiniGame(MiniGameType type) => MiniGameCollection.Find(game => game.Type == type);

    /// <summary>The record of a bet event.</summary>
    public MiniGameClass? GetMiniGame(string key) =>
        MiniGameCollection.Find(game => game.Data?.ContainsKey("key") == true && game.GetData<string>("key") == key);

    /// <summary>Whoever still holds the record that this replaces holds a stale one.</summary>
    public void SetMiniGame(MiniGameClass miniGame) =>
        MiniGameCollection.ReplaceOrAdd(miniGame, old => old.Pk == miniGame.Pk);
}
