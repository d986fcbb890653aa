namespace Zelvan.Game;

/// <summary>Colours particle effects by a card's rarity.</summary>
public sealed class ChangeColor : Component
{
    public KeyValueCollection<PlayerRarity, KeyValueCollection<Particles, Color>> KeyValueCollection = new();

    public void Init(PlayerRarity _playerRarity)
    {
        foreach (var pair in KeyValueCollection.GetValue(_playerRarity) ?? [])
            pair.Key.Palette = [pair.Value];
    }
}

/// <summary>Marks a node whose colours the player chooses.</summary>
public sealed class ColorCustomers : Component;
