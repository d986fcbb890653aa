/*
 * Fills a grid with one tile per crafting recipe when the page is initialised, and can later find
 * a tile by its pack type to open it for the player. Tiles are made on demand by GetCard and kept
 * in cardCollection, whose order matches the grid's. Refresh redraws the existing tiles and does
 * not read the recipes again.
 */
namespace Zelvan.Game;

/// <summary>The exchange page: a tile for each crafting recipe.</summary>
public sealed class PlayerExchangeMenu : BaseMenu
{
    [Wired]
    Grid pivotCard;

    readonly List<CompositionCard> cardCollection = [];
    CraftingClass? craftingClass;

    CraftingClass CraftingClass => craftingClass ??= MetaHandler.Instance.CraftingClass;

    public override void Init()
    {
        base.Init();
        ShowPack();
    }

    /// <summary>The list is read once; a recipe whose tile fails is skipped, and its tile left for the next.</summary>
    void ShowPack()
    {
        int shown = 0;
        foreach (var recipe in CraftingClass.itemCraftingClasseCollection)
        {
            try
            {
                // The index moves on after both calls succeed, so if the second of three recipes
                // throws, the third is drawn on tile 1.
                GetCard(shown).Init(recipe);
                GetCard(shown).Node.SetActive(true);
                shown++;
            }
            catch (Exception error)
            {
                Log.Warning($"The recipe {recipe.PackType} has no tile: {error.Message}");
            }
        }
        // Also hides a tile left half filled when the last recipe failed.
        foreach (var spare in cardCollection.Skip(shown))
            spare.Node.SetActive(false);
    }

    public CompositionCard GetCard(int index)
    {
        // Adds tiles until the index exists, to grid and list together so that their positions
        // agree.
        while (cardCollection.Count <= index)
        {
            var card = new CompositionCard();
            pivotCard.Node.Add(card);
            cardCollection.Add(card);
        }
        return cardCollection[index];
    }

    /// <summary>
    /// Hidden tiles are passed over because they may still hold a recipe that failed to draw.
    /// </summary>
    public CompositionCard? GetCard(PackType packType) =>
        cardCollection.Find(card => card.Node.ActiveSelf && card.ItemCrafting?.PackType == packType);

    /// <summary>Leads the player to a recipe, as a tap on its tile a moment later.</summary>
    public void OpenExchange(PackType packType, float duration) =>
        SpecialHandler.Instance.ToNextTime(() => GetCard(packType)?.OnClick(), duration);

    public override void Refresh()
    {
        base.Refresh();
        cardCollection.ForEach(card => card.Refresh());
    }

    protected override Element Build() =>
        Page(
            NameMenu.PlayerExchange,
            Kit.Panel(
                Kit.Header(
                    "ExchangeTitle",
                    Kit.Text("ExchangeHint").Muted(),
                    new PreviewInfoHandler(TypeInfo.Exchange)
                ),
                Kit.Scroll(
                        new Grid(new Vector2(CompositionCard.Width, CompositionCard.Height), Theme.Gap).Ref(
                            out pivotCard
                        )
                    )
                    .Grow()
            )
        );
}
