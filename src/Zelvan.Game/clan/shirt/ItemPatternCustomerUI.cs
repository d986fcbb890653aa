/*
 * Shows a list of sprites as tiles and marks the chosen one, for shirt patterns and emblem layers
 * alike. Init takes the list from the caller and links each tile back to this picker. A tap passes
 * from the tile to OnSelect, which moves the mark and then raises OnPatternChanged; Init itself
 * raises nothing.
 */
namespace Zelvan.Game;

/// <summary>A row of pictures, one of them chosen.</summary>
public sealed class ItemPatternCustomerUI : Component
{
    [Wired]
    public List<ItemSelectPatternUI> itemSelectPatternUI;

    List<SpriteEntry> m_SpriteEntryCollection = [];

    public int selectedId { get; private set; } = -1;

    /// <summary>Shirt patterns are shown on a shirt; emblem layers stand alone.</summary>
    public bool onShirt = true;

    public event Action<int>? OnPatternChanged;

    public void Init(List<SpriteEntry> spriteEntrieCollection, int currentSelectedId)
    {
        (m_SpriteEntryCollection, selectedId) = (spriteEntrieCollection, currentSelectedId);
        for (int i = 0; i < spriteEntrieCollection.Count; i++)
        {
            var choice = itemSelectPatternUI.GetItem(i);
            choice.customerUI = this;
            // onShirt is read only here, so it must be set before Init; a later change shows at
            // the next Init.
            choice.shirtBase.SetActive(onShirt);
            choice.Init(spriteEntrieCollection[i].Id, spriteEntrieCollection[i].Sprite);
            // Entries are matched by id and not by place in the list, so an id without an entry
            // leaves every tile filled here unmarked.
            choice.SetSelected(spriteEntrieCollection[i].Id == selectedId);
        }
    }

    public void OnSelect(int id)
    {
        selectedId = id;
        // Moves the mark before listeners are told, so the picker already shows the new choice
        // when they redraw.
        itemSelectPatternUI.ForEach(choice => choice.SetSelected(choice.PatternId == id));
        OnPatternChanged?.Invoke(id);
    }

    protected override Element Build() =>
        new Grid(new(52), 6, 0, Kit.Rows(out itemSelectPatternUI, () => new ItemSelectPatternUI()));
}

/// <summary>One picture to choose.</summary>
public sealed class ItemSelectPatternUI : Component
{
    [Wired]
    public Image patternPreviewImage;

    [Wired]
    public Node selectOutline;

    [Wired]
    internal Node shirtBase;

    public ItemPatternCustomerUI? customerUI;

    public int PatternId { get; private set; }

    public void Init(int patternId, Sprite? patternSprite)
    {
        PatternId = patternId;
        patternPreviewImage.Sprite = patternSprite;
        // An entry without a sprite hides the picture but keeps its tile and id, so it can still
        // be chosen.
        patternPreviewImage.SetActive(patternSprite is not null);
    }

    public void SetSelected(bool isSelected) => selectOutline.SetActive(isSelected);

    public void OnClick() => customerUI?.OnSelect(PatternId);

    /// <summary>
    /// The shirt comes first so that the pattern lies over it, and the outline last so that neither
    /// covers it.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                Kit.Well(
                    new Image(Art.Shirt).Tinted(Theme.Muted).Fill(4).RefNode(out shirtBase),
                    Kit.Picture().Tinted(Theme.Text).Fill(4).Ref(out patternPreviewImage),
                    Kit.Outline(Theme.Highlight, Theme.ControlRadius, 3).Fill().Hidden().RefNode(out selectOutline)
                ),
                OnClick
            )
            .Size(52);
}
