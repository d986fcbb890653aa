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

/// <summary>
/// A clan's emblem: a finished logo, or the design drawn from ids into <see cref="ProfileVisualsData"/> when the clan
/// wears its design.
/// </summary>
public sealed class ClanVisual
{
    [JsonProperty("designed")]
    public bool IsDesigned;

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

    /// <summary>
    /// The picture the clan wears. Never stored with the clan: a reader would fill the shared picture it returns with
    /// what the renderer had kept of it, and the next frame would fail to draw it.
    /// </summary>
    [JsonIgnore]
    public Sprite Emblem
    {
        get
        {
            if (!IsDesigned)
                return DataController.Instance.DSOUI.GetClanLogo(Logo);
            var looks = DataController.Instance.ProfileCustomizationDSO;
            return Art.ClanDesign(
                (ShapeId, PatternId, SymbolId),
                (
                    looks.GetColorById(ColorShapeId),
                    looks.GetColorById(ColorPatternId),
                    looks.GetColorById(ColorSymbolId)
                )
            );
        }
    }

    /// <summary>
    /// A design that starts from the logo the clan wears: its shape and symbol, and the palette's colours nearest
    /// its own, on the first pattern.
    /// </summary>
    public void DesignFromLogo()
    {
        var (shape, symbol, main, second) = Art.ClanCrestParts(Logo);
        var palette = DataController.Instance.ProfileCustomizationDSO.colorPalette;
        int Nearest(Color color) => palette.MinBy(entry => Distance(entry.colorValue, color))?.colorId ?? 0;
        (ShapeId, SymbolId, PatternId) = (shape, symbol, 0);
        // The symbol sits on the pattern, so it takes the shape's colour to stand out.
        (ColorShapeId, ColorPatternId, ColorSymbolId) = (Nearest(main), Nearest(second), Nearest(main));
    }

    static float Distance(Color a, Color b) =>
        (a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B);

    public ClanVisual Clone(ClanVisual clan)
    {
        (ColorShapeId, ColorPatternId, ColorSymbolId) = (clan.ColorShapeId, clan.ColorPatternId, clan.ColorSymbolId);
        (Logo, ShapeId, PatternId, SymbolId) = (clan.Logo, clan.ShapeId, clan.PatternId, clan.SymbolId);
        IsDesigned = clan.IsDesigned;
        return this;
    }
}
