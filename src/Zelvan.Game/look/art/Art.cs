using System.Runtime.CompilerServices;

namespace Zelvan.Game;

/// <summary>Every picture of the game. Each is painted in code and made once, on first use.</summary>
public static partial class Art
{
    static readonly Dictionary<(string Kind, object? Variant), Sprite> Made = [];

    public static Sprite WindowIcon => Sprites.Get("emoji:soccer-ball");

    /// <summary>The one sprite of the calling member for <paramref name="variant"/>.</summary>
    static Sprite Once(
        object? variant,
        Vector2 size,
        Action<Sketch> paint,
        string? name = null,
        float maxScale = float.MaxValue,
        [CallerMemberName] string kind = ""
    )
    {
        lock (Made)
        {
            if (!Made.TryGetValue((kind, variant), out var sprite))
                Made[(kind, variant)] = sprite = new(name ?? $"{kind}{variant}", size, canvas => paint(new(canvas)))
                {
                    MaxScale = maxScale,
                };
            return sprite;
        }
    }
}
