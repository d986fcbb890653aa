/*
 * Edits a private copy of a clan's emblem and writes it back only on confirmation. Init clones the
 * clan's visual into working, and Show spreads its ids over the six pickers and the preview. While
 * the popup is enabled, a pick stores its id in working and the preview is drawn from it again.
 * OnClick_Confirm copies working into the clan and closes, and DeActive then runs OnEdit once.
 * ClanEmblemLayers does the drawing, one image for each layer.
 */
namespace Zelvan.Game;

/// <summary>
/// Designs a clan's emblem from a shape, a pattern and a symbol, each in a colour, with a live preview. It starts from
/// the emblem the clan wears; its confirm hands the design to the clan, which then wears it, and closing it otherwise
/// leaves the clan as it was.
/// </summary>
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

    [Wired]
    internal KitButton buttonConfirm;

    Clan m_clan = new();
    ClanVisual working = new();
    DesignPickers? pickers;

    /// <summary>Runs once when the popup closes.</summary>
    public Action? OnEdit;

    /// <summary>
    /// The pickers' callbacks go through this property because each Init replaces working, while
    /// the callbacks are created only once.
    /// </summary>
    internal ClanVisual Visual => working;

    public void Init(Clan? clan)
    {
        // No clan given means the player's current one.
        m_clan = clan ?? ClanManager.Current.Clan;
        // Clone copies its argument into the object it is called on. A fresh target keeps picks
        // away from the clan until they are confirmed, and a clan without a visual starts from a
        // default one.
        working = new ClanVisual().Clone(m_clan.Visual ?? new());
        // A clan wearing a plain logo has no design in use, so the copy gets its starting design
        // from that logo.
        if (!working.IsDesigned)
            working.DesignFromLogo();
        Show();
    }

    void Show()
    {
        var looks = DataController.Instance.ProfileCustomizationDSO;
        shapeColor.Init(working.ColorShapeId);
        patternColor.Init(working.ColorPatternId);
        symbolColor.Init(working.ColorSymbolId);
        shapePicker.Init(looks.teamShape, working.ShapeId);
        patternPicker.Init(looks.teamPatterns, working.PatternId);
        symbolPicker.Init(looks.teamSymbol, working.SymbolId);
        ProfileClanVisualViewer.Init(working);
    }

    public override void Refresh(bool _OnBack = false)
    {
        // Shows working again without reading the clan, so choices not yet confirmed survive a
        // refresh.
        Show();
        base.Refresh(_OnBack);
    }

    /// <summary>The clan wears the design from now on; the logo it owns stays beside it.</summary>
    public void OnClick_Confirm()
    {
        // Set before the copy so that the flag reaches the clan with the layers. Closing comes
        // after it, so OnEdit finds the clan already changed.
        working.IsDesigned = true;
        (m_clan.Visual ??= new()).Clone(working);
        DeActive(true);
    }

    public override void DeActive(bool _isBack = false)
    {
        base.DeActive(_isBack);
        var edited = OnEdit;
        // Cleared before the call, so a callback that closes the popup again does not run twice,
        // and one that sets a new OnEdit keeps it. Closing without confirming runs it as well.
        OnEdit = null;
        edited?.Invoke();
    }

    /// <summary>
    /// Paired with Ignore in OnDisable, so picks are heard only while the popup is enabled.
    /// </summary>
    protected override void OnEnable() => Pickers.Listen();

    protected override void OnDisable() => Pickers.Ignore();

    /// <summary>
    /// Built at first use and then kept, so Listen and Ignore act on the same object.
    /// </summary>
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
            ),
            Kit.Button("ClanGame/UseDesign", Tone.Go, OnClick_Confirm).Width(240).Ref(out buttonConfirm)
        );

    /// <summary>
    /// Each line of choices takes 58, less 4 at the end: one line is 54 high, two are 112.
    /// </summary>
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
        // A layer whose id yields no sprite is hidden instead of keeping its former picture, and
        // shows again once a sprite is found.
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
