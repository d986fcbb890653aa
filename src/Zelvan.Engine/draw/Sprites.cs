namespace Zelvan.Engine;

/// <summary>Sprites by address. An address is only ever a key here, never a path, so it may come from the server.</summary>
public static class Sprites
{
    static readonly Dictionary<string, Sprite?> Known = [];
    static readonly List<Func<string, Sprite?>> Sources = [];

    public static void Add(string address, Sprite sprite)
    {
        if (Known.GetValueOrDefault(address) is not null)
            Log.Error($"The sprite '{address}' is defined twice.");
        Known[address] = sprite;
    }

    /// <summary>Adds a family of sprites that are made on first use; it answers null for addresses not its own.</summary>
    public static void AddSource(Func<string, Sprite?> source)
    {
        Sources.Add(source);
        foreach (var (address, _) in Known.Where(entry => entry.Value is null).ToList())
            Known.Remove(address);
    }

    public static Sprite? Find(string address)
    {
        if (!Known.TryGetValue(address, out var sprite))
            Known[address] = sprite = Sources.Select(source => source(address)).FirstOrDefault(s => s is not null);
        return sprite;
    }

    /// <summary>For a sprite that must exist: a miss is logged as an error.</summary>
    public static Sprite Get(string address)
    {
        if (Find(address) is { } sprite)
            return sprite;
        Log.Error($"There is no sprite '{address}'.");
        return Sprite.White;
    }
}
