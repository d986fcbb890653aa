/*
 * Describes the look of card rarities, packs and post currencies as configuration entries, with
 * small databases that search them by type. A rarity carries one visual entry per player type,
 * each with optional backs for special rating ranges. The searches return the first match or null.
 */
namespace Zelvan.Game;

public class SOPlayerSettingConfig : RatingTier
{
    public PlayerRarity Rarity;
    public Color Color;
    public Sprite CircleBack;
    public CardConfig[] VisualConfig = [];

    /// <summary>
    /// Tests the rarity itself; the inherited overload that takes a float tests the rating range.
    /// </summary>
    public bool IsCheck(PlayerRarity rarity) => Rarity == rarity;
}

public class CardConfig
{
    public PlayerType PlayerType;
    public Color Post;
    public Color Value;
    public Color Name;
    public Color Avatar;
    public Sprite Back;
    public SpecialCardConfig[] Special = [];
}

public class SpecialCardConfig
{
    public float Min;
    public float Max;
    public Sprite Back;
    public Sprite SmallBack;

    /// <summary>
    /// With Min 90 and Max 95, a rate of 90 or 94.9 matches and 95 does not, so adjoining ranges
    /// never both match.
    /// </summary>
    public bool IsCheck(float rate) => Min <= rate && rate < Max;
}

public class SOPackConfig
{
    public PackType PackType;
    public SONodeBackPack BackPack = new();

    public bool IsCheck(PackType packType) => PackType == packType;
}

public class SONodeBackPack
{
    public BackPackData[] BackPack = [];
}

public class BackPackData
{
    public int League;
    public Sprite Back;
}

public class SOPackDatabase
{
    public List<SOPackConfig> packConfigs = [];

    /// <summary>
    /// Null for a miss without a log entry, so HasConfig can ask freely.
    /// </summary>
    public SOPackConfig? GetConfig(PackType packType) => packConfigs.Find(config => config.IsCheck(packType));

    public bool HasConfig(PackType packType) => GetConfig(packType) is not null;
}

public class NodePostDataV2 : NodePostData;

public class SOItemPostConfig
{
    public CurrencyPostType currencyPost;

    /// <summary>
    /// Built from the value's own name, so renaming that value also changes the key needed in the
    /// UI table.
    /// </summary>
    public string TextKey => $"CurrencyPost{currencyPost}";

    public bool IsPost(CurrencyPostType post) => currencyPost == post;

    public LocalizedString GetLocalizedName() => new("UI", TextKey);

    /// <summary>
    /// The sprite arrives through the callback and may be null.
    /// </summary>
    public void GetLogo(Action<Sprite?> callback) => ExtensionMethods.GetSprite($"{currencyPost}", callback, "UI");
}

public class SOItemPostDatabase
{
    public List<SOItemPostConfig> items = [];

    public SOItemPostConfig? GetItem(CurrencyPostType post) =>
        items.Find(item => item.IsPost(post)).OrWarn($"Item not found for postType: {post}");
}
