namespace Zelvan.Game;

/// <summary>The ratings and powers that make up one rarity, each up to but without its maximum.</summary>
public abstract class RatingTier
{
    public int Min;
    public int Max;
    public int PowerMin;
    public int PowerMax;
    public int creditLvl;
    public Sprite BackOvr;

    public bool IsCheck(float value) => Min <= value && value < Max;

    public bool IsCheckPower(float value) => PowerMin <= value && value < PowerMax;

    public void SetSetting(RaritySettings setting) => (Min, Max) = (setting.min, setting.max);
}

public class NodePlayerSetting : RatingTier
{
    public PlayerRarity PlayerRarity;
    public Color ColorRarity;

    public string HexColor => ExtensionMethods.ColorToHex(ColorRarity);

    IEnumerable<TmpNodeCard> Cards => DataController.Instance.DSOUI.NodeCard.Where(card => card.IsCheck(PlayerRarity));

    public bool IsCheck(PlayerRarity rarity) => PlayerRarity == rarity;

    /// <summary>Whether this rarity has special card backs at all, whatever the value.</summary>
    public bool HasSpecial(float value) => Cards.FirstOrDefault()?.SpecialNodeCard.Length > 0;

    public bool IsCheckSpecial(float value) =>
        Cards
            .FirstOrDefault(card => card.SpecialNodeCard.Length > 0)
            ?.SpecialNodeCard.Any(special => special.IsCheck(value))
        ?? false;
}

/// <summary>The look of the cards of one type and rarity.</summary>
public class TmpNodeCard
{
    public PlayerType PlayerType;
    public PlayerRarity PlayerRarity;
    public Color PostColor;
    public Color ValueColor;
    public Color NameColor;
    public Color colorAvatar;
    public Sprite back;
    public Sprite smallBack;
    public SpecialNodeCard[] SpecialNodeCard = [];

    public bool IsCheck(PlayerType type, PlayerRarity rarity) => PlayerType == type && PlayerRarity == rarity;

    public bool IsCheck(PlayerRarity rarity) => PlayerRarity == rarity;

    public Sprite GetBack() => back;

    public Sprite GetBack(float rate, bool isSmall = false)
    {
        var special = Array.Find(SpecialNodeCard, special => special.IsCheck(rate));
        return isSmall ? special?.SmallBack ?? smallBack : special?.Back ?? back;
    }
}

/// <summary>Card backs for the ratings from X up to but without Y.</summary>
public class SpecialNodeCard
{
    public Vector2 Range;
    public Sprite Back;
    public Sprite SmallBack;

    public bool IsCheck(float rate) => Range.X <= rate && rate < Range.Y;
}

public class TmpOvrTitle
{
    public TmpOvrType OvrType;
    public string Title;

    public bool IsCheck(TmpOvrType type) => OvrType == type;
}

public class TmpNodePlayer
{
    public Sprite icon;

    public bool IsCheck(string id) => icon.Name == id;
}

/// <summary>The look of a pack and of the crafting recipe of the same kind.</summary>
public class SONodePackData
{
    public PackType PackType;
    public Color Color;
    public Color ColorBackCrafting;
    public Sprite backExchangePlayer;
    public Color exchangePlayerColor;
    public Color beforeExchangePlayerColor;
    public int RatePreviewCrafting;

    /// <summary>By league type.</summary>
    public KeyValueCollection<int, Sprite> backPack = [];

    public bool IsCheck(PackType packType) => PackType == packType;
}
