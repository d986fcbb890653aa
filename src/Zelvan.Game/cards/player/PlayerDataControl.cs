namespace Zelvan.Game;

/// <summary>The player catalogue. Lookups answer the entries themselves: copy one before changing it.</summary>
public sealed class PlayerDataControl
{
    public List<PlayerClass> PlayerCollection = [];

    public PlayerClass? GetPlayer(string? id) => id is null ? null : PlayerCollection.Find(player => player.id == id);

    public void SetTranslateName()
    {
        const string table = nameof(LocalizeStringTable.PlayerName);
        foreach (var player in PlayerCollection)
        {
            var name = Localization.Find(table, player.id ?? "") ?? Localization.Find(table, "Default");
            if (!string.IsNullOrEmpty(name))
                player.name = name;
        }
    }

    /// <summary>Any entry of the type (of any type for None), moved to a random rate.</summary>
    public PlayerClass GetRandomPlayer(PlayerType type = PlayerType.None)
    {
        var candidates = PlayerCollection.FindAll(player => type == PlayerType.None || player.type == type);
        var pick = candidates[Rng.Range(0, candidates.Count)];
        pick.Rate = Rng.Range(CardRules.MinRate, CardRules.FullRate + 1);
        pick.SetPower();
        return pick;
    }
}
