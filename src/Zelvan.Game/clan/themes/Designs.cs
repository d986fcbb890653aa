namespace Zelvan.Game;

/// <summary>A member's shirt, as ids into <see cref="ProfileVisualsData"/>.</summary>
public sealed class ProfileTShirtData
{
    public int number = 1;

    [JsonProperty("pattern")]
    public int patternId;

    [JsonProperty("color1")]
    public int mainColorId;

    [JsonProperty("color2")]
    public int secondaryColorId = 2;

    [JsonProperty("color3")]
    public int backgroundColorId;

    [JsonProperty("color4")]
    public int textColorId;

    public ProfileTShirtData Clone(ProfileTShirtData data)
    {
        (number, patternId) = (data.number, data.patternId);
        (mainColorId, secondaryColorId) = (data.mainColorId, data.secondaryColorId);
        (backgroundColorId, textColorId) = (data.backgroundColorId, data.textColorId);
        return this;
    }
}

/// <summary>A clan's emblem: a finished logo, and ids into <see cref="ProfileVisualsData"/>.</summary>
public sealed class ClanVisual
{
    [JsonProperty("color1")]
    public int ColorShapeId;

    [JsonProperty("color2")]
    public int ColorPatternId;

    [JsonProperty("color3")]
    public int ColorSymbolId;

    [JsonProperty("logo")]
    public int Logo;

    [JsonProperty("shape")]
    public int ShapeId;

    [JsonProperty("pattern")]
    public int PatternId;

    [JsonProperty("symbol")]
    public int SymbolId;

    public ClanVisual Clone(ClanVisual clan)
    {
        (ColorShapeId, ColorPatternId, ColorSymbolId) = (clan.ColorShapeId, clan.ColorPatternId, clan.ColorSymbolId);
        (Logo, ShapeId, PatternId, SymbolId) = (clan.Logo, clan.ShapeId, clan.PatternId, clan.SymbolId);
        return this;
    }
}
