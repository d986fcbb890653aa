namespace Zelvan.Game;

// Sprites are painted on demand, so every load here has finished by the time the call returns.
public static partial class ExtensionMethods
{
    /// <summary>When there is no such sprite, the image keeps the one it has.</summary>
    public static void SetSprite(this Image? image, string? key = "", string? path = "UI")
    {
        if (image.IsAlive() && FindSprite(key, path) is { } sprite)
            image.Sprite = sprite;
    }

    /// <summary>Looks in the sheet first, then at the bare key.</summary>
    public static Task<Sprite?> GetSprite(this string? key, string? path = "UI") =>
        Task.FromResult(FindSprite(key, path));

    /// <summary>Looks only in the sheet; a miss is logged and the callback not called.</summary>
    public static void GetSprite(this string? key, Action<Sprite> callback, string? path = "UI")
    {
        if (AssetSpriteExtensions.Load(key, path) is { } sprite)
            Log.Guard(sprite, callback);
    }

    /// <summary>Takes the key as the whole address; a miss leaves the image without a sprite.</summary>
    public static void SetAssetSprite(this Image? image, string? key = "")
    {
        if (image.IsAlive())
            image.Sprite = Sprites.Find(key ?? "");
    }

    static Sprite? FindSprite(string? key, string? path)
    {
        string address = AssetSpriteExtensions.Address(key, path);
        var sprite = Sprites.Find(address) ?? Sprites.Find(key ?? "");
        if (sprite is null)
            Log.Warning($"There is no sprite '{address}'.");
        return sprite;
    }
}
