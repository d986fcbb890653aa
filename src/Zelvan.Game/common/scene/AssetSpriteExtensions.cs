namespace Zelvan.Game;

/// <summary>Loading of sprites that must exist: a miss is logged as an error.</summary>
public static class AssetSpriteExtensions
{
    public static Task<Sprite?> GetSpriteAsync(string? key = "", string? path = "UI") =>
        Task.FromResult(Load(key, path));

    /// <summary>Hides the image until the frame after it has its sprite; without a sprite it stays hidden.</summary>
    public static async Task<bool> SetSpriteAsync(this Image? image, string? key = "", string? path = "UI")
    {
        if (!image.IsAlive())
            return false;

        image.SetActive(false);
        if (await GetSpriteAsync(key, path) is not { } sprite)
            return false;

        image.Sprite = sprite;
        await Wait.NextFrame();
        if (image.IsDestroyed)
            return false;
        image.SetActive(true);
        return true;
    }

    internal static string Address(string? key, string? path) =>
        string.IsNullOrEmpty(path) ? key ?? "" : $"{path}[{key}]";

    internal static Sprite? Load(string? key, string? path)
    {
        string address = Address(key, path);
        var sprite = Sprites.Find(address);
        if (sprite is null)
            Log.Error($"Failed to load the sprite at {address}");
        return sprite;
    }
}
