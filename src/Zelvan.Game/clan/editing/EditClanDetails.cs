namespace Zelvan.Game;

/// <summary>Designs a clan's emblem from a shape, a pattern and a symbol, each in a colour, with a live preview.</summary>
public sealed partial class EditClanDetails : BasePopup
{
    [Wired]
    internal ItemColorCustimerUI shapeColor,
        patternColor,
        symbolColor;

    [Wired]
    internal ItemPatternCustomerUI shapePicker,
        patternPicker,
        symbolPicker;

    [Wired]
    internal ClanEmblemLayers ProfileClanVisualViewer;

    Clan m_clan = new();
    DesignPickers? pickers;

    /// <summary>Runs once when the popup closes.</summary>
    public Action? OnEdit;

    internal ClanVisual Visual => m_clan.Visual!;

    public void Init(Clan? clan)
    {
        m_clan = clan ?? ClanManager.Current.Clan;
        var visual = m_clan.Visual ??= new();
        var looks = DataController.Instance.ProfileCustomizationDSO;
        shapeColor.Init(visual.ColorShapeId);
        patternColor.Init(visual.ColorPatternId);
        symbolColor.Init(visual.ColorSymbolId);
        shapePicker.Init(looks.teamShape, visual.ShapeId);
        patternPicker.Init(looks.teamPatterns, visual.PatternId);
        symbolPicker.Init(looks.teamSymbol, visual.SymbolId);
        ProfileClanVisualViewer.Init(visual);
    }

    public override void Refresh(bool _OnBack = false)
    {
        Init(m_clan);
        base.Refresh(_OnBack);
    }

    public override void DeActive(bool _isBack = false)
    {
        base.DeActive(_isBack);
        var edited = OnEdit;
        OnEdit = null;
        edited?.Invoke();
    }

    protected override void OnEnable() => Pickers.Listen();

    protected override void OnDisable() => Pickers.Ignore();

    // The shape is a layer of the design; the logo stays the emblem that the clan owns.
    DesignPickers Pickers =>
        pickers ??= new DesignPickers(() => ProfileClanVisualViewer.Init(Visual))
            .Color(shapeColor, id => Visual.ColorShapeId = id)
            .Color(patternColor, id => Visual.ColorPatternId = id)
            .Color(symbolColor, id => Visual.ColorSymbolId = id)
            .Layer(shapePicker, id => Visual.ShapeId = id)
            .Layer(patternPicker, id => Visual.PatternId = id)
            .Layer(symbolPicker, id => Visual.SymbolId = id);

    protected override Element Build() =>
        Dialog(
            "ClanGame/TitleEditEmblem",
            1000,
            () => DeActive(true),
            new Row(
                Theme.Gap,
                Kit.Showcase(new ClanEmblemLayers().Size(200).Ref(out ProfileClanVisualViewer)).Width(250).Height(280),
                new Column(
                    8,
                    Picker("ClanGame/EmblemShape", 1, out shapePicker, out shapeColor),
                    Picker("ClanGame/EmblemPattern", 1, out patternPicker, out patternColor),
                    Picker("ClanGame/EmblemSymbol", 2, out symbolPicker, out symbolColor)
                ).Grow()
            )
        );

    static Column Picker(string key, int lines, out ItemPatternCustomerUI layers, out ItemColorCustimerUI colors) =>
        new(
            4,
            Kit.Text(key).Muted(),
            Kit.Scroll(new ItemPatternCustomerUI { onShirt = false }.Ref(out layers)).Height(58 * lines - 4),
            new ItemColorCustimerUI().Ref(out colors)
        );
}

/// <summary>An emblem drawn from its three layers, each tinted with its own colour.</summary>
public sealed class ClanEmblemLayers : Component
{
    [Wired]
    internal Image Shape,
        Pattern,
        Symbol;

    public void Init(ClanVisual visual)
    {
        var looks = DataController.Instance.ProfileCustomizationDSO;
        Paint(Shape, looks.GetTeamShapeById(visual.ShapeId), looks.GetColorById(visual.ColorShapeId));
        Paint(Pattern, looks.GetTeamPatternById(visual.PatternId), looks.GetColorById(visual.ColorPatternId));
        Paint(Symbol, looks.GetTeamSymbolById(visual.SymbolId), looks.GetColorById(visual.ColorSymbolId));
    }

    static void Paint(Image layer, Sprite? sprite, Color color)
    {
        layer.Node.SetActive(sprite is not null);
        if (sprite is not null)
            (layer.Sprite, layer.Color) = (sprite, color);
    }

    protected override Element Build() =>
        new Node(
            Kit.Picture().Fill().Ref(out Shape),
            Kit.Picture().Fill(18).Ref(out Pattern),
            Kit.Picture().Fill(34).Ref(out Symbol)
        );
}
