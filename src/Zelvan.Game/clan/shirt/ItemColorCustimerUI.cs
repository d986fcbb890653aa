/*
 * Shows one swatch for each palette colour and marks the chosen one. Init fills the swatches and
 * links each back to this picker, without raising an event. A tapped swatch calls OnSelect, which
 * moves the mark and then tells the listeners.
 */
namespace Zelvan.Game;

/// <summary>A palette of swatches, one of them chosen.</summary>
public sealed class ItemColorCustimerUI : Component
{
    [Wired]
    public List<ItemSelectColorUI> ItemSelectColorUI;

    /// <summary>
    /// Stays -1 until Init or OnSelect gives it an id.
    /// </summary>
    public int selectedColorId { get; private set; } = -1;

    public event Action<int>? OnColorChanged;

    public void Init(int currentSelectedColorId)
    {
        var palette = DataController.Instance.ProfileCustomizationDSO.colorPalette;
        selectedColorId = currentSelectedColorId;
        // An id that is not in the palette is still kept as the selection, but no swatch is
        // marked.
        for (int i = 0; i < palette.Count; i++)
        {
            var swatch = ItemSelectColorUI.GetItem(i);
            swatch.custimerUI = this;
            swatch.Init(palette[i].colorId);
            swatch.SetSelected(palette[i].colorId == selectedColorId);
        }
    }

    public void OnSelect(int _colorId)
    {
        // Stored before the event is raised, so a listener that reads selectedColorId gets the new
        // id. Tapping the colour already chosen raises the event again.
        selectedColorId = _colorId;
        ItemSelectColorUI.ForEach(swatch => swatch.SetSelected(swatch.ColorId == _colorId));
        OnColorChanged?.Invoke(_colorId);
    }

    protected override Element Build() =>
        new Row(4, Kit.Rows(out ItemSelectColorUI, () => new ItemSelectColorUI())).Height(ItemSelectColorUI_Size);

    const float ItemSelectColorUI_Size = 34;
}

/// <summary>One swatch of a palette.</summary>
public sealed class ItemSelectColorUI : Component
{
    [Wired]
    public Image Base;

    [Wired]
    public Node selectOutline;

    /// <summary>
    /// Set by the palette's Init; until then a tap does nothing.
    /// </summary>
    public ItemColorCustimerUI? custimerUI;

    public int ColorId { get; private set; }

    public void Init(int colorId)
    {
        ColorId = colorId;
        Base.Color = DataController.Instance.ProfileCustomizationDSO.GetColorById(colorId);
    }

    public void SetSelected(bool isSelected) => selectOutline.SetActive(isSelected);

    public void OnClick() => custimerUI?.OnSelect(ColorId);

    /// <summary>
    /// The colour is inset by 3, leaving a rim of the border circle around it. The radius of 17 is
    /// half the size of 34, so the outline is round too.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                new Node(
                    new Image(Surfaces.Circle).Tinted(Theme.Border).Fill(),
                    new Image(Surfaces.Circle).Fill(3).Ref(out Base),
                    Kit.Outline(Theme.Highlight, 17, 3).Fill(-2).Hidden().RefNode(out selectOutline)
                ),
                OnClick
            )
            .Size(34);
}
