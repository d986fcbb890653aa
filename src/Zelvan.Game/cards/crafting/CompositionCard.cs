/*
 * Draws one recipe as a tile in its pack's colours and pictures, and leads to the crafting menu.
 * Build only creates the widgets; Init gives them their content by storing the recipe, pointing
 * the alert badge and the info button at it, and then calling Refresh for the title and SetDetail
 * for the rest. The stored recipe is also what OnClick passes on, so a tile does nothing on a tap
 * until Init has run.
 */
namespace Zelvan.Game;

/// <summary>The tile of one recipe on the exchange page; a tap opens the crafting menu for it.</summary>
public sealed class CompositionCard : Component
{
    public const float Width = 344;
    /// <summary>
    /// The rows of 40, 92, 42 and 26 make 200; three gaps of 4 and the padding of 12 above and
    /// below bring that to 236, so a taller row has 20 left.
    /// </summary>
    public const float Height = 256;

    /// <summary>
    /// Keyed by pack, so a new pack needs an entry here; without one, Refresh leaves the title
    /// label as it was.
    /// </summary>
    internal static readonly Dictionary<PackType, string> Titles = new()
    {
        [PackType.Bronze] = "مبادلهٔ برنزی",
        [PackType.Silver] = "مبادلهٔ نقره‌ای",
        [PackType.Gold] = "مبادلهٔ طلایی",
        [PackType.Ultra] = "مبادلهٔ اولترا",
        [PackType.Elite] = "مبادلهٔ نخبه",
        [PackType.SuperElite] = "مبادلهٔ فوق‌نخبه",
        [PackType.Legendry] = "مبادلهٔ افسانه‌ای",
    };

    [Wired]
    internal Label txtTitleTypeCard;

    [Wired]
    Label txtRate,
        txtBefore,
        txtRule;

    [Wired]
    Image imgBack,
        imgPack;

    [Wired]
    internal Button button;

    [Wired]
    internal InfoController infoController;

    [Wired]
    AlertBadgeUI badge;

    DSOUI? DSOUI;

    /// <summary>
    /// Null until Init, which is why Refresh and OnClick test it first.
    /// </summary>
    public ItemCrafting? ItemCrafting { get; private set; }

    public void Init(ItemCrafting recipe)
    {
        // Fetched on the first Init and reused when the tile is given another recipe.
        DSOUI ??= DataController.Instance.DSOUI;
        ItemCrafting = recipe;
        badge.SetSubKey(AlertSystem.SubKeyOf(recipe.PackType));
        infoController.Init(recipe);
        Refresh();
        // Needs both the recipe and DSOUI set above, as it reads them without a null check.
        SetDetail();
    }

    /// <summary>
    /// Sets the title alone; a change to the recipe's pictures, colours or rule text needs Init
    /// again.
    /// </summary>
    public void Refresh()
    {
        if (ItemCrafting is { } recipe && Titles.TryGetValue(recipe.PackType, out var title))
            txtTitleTypeCard.Text = title;
    }

    public void OnClick()
    {
        if (ItemCrafting is not { } recipe)
            return;
        UiHandler
            .Instance.ChangeMenu<CraftingMenu>(_isShow: true, _isClick: true, _isOnSide: false, _canBack: true)
            .Init(recipe.PackType, recipe);
    }

    void SetDetail()
    {
        var look = DSOUI!.GetPackData(ItemCrafting!.PackType);
        imgBack.Sprite = look.backExchangePlayer;
        imgPack.Sprite = look.backPack.GetData(0);
        txtRate.Text = $"+{look.RatePreviewCrafting}";
        txtRate.Color = look.exchangePlayerColor;
        txtBefore.Color = look.beforeExchangePlayerColor;
        // States the two conditions of the recipe, how many cards it takes and the average rate
        // they must reach.
        txtRule.Text = Kit.Entry("CraftingTileRule", ItemCrafting.Count, ItemCrafting.AverageRate).Text;
    }

    protected override Element Build()
    {
        // Created ahead of the tree because it is used twice, as the argument of the info button
        // and as a child of the tile.
        var detail = new InfoDetailComtroller();
        return new Node(
            Kit.Tappable(
                    new Image { Fit = ImageFit.Stretch }
                        .Ref(out imgBack)
                        .Holding(
                            new Column(
                                4,
                                Kit.Label().Strong(24).Centered().Shadowed().Height(40).Ref(out txtTitleTypeCard),
                                new Image().Size(92).Ref(out imgPack),
                                new Row(
                                    6,
                                    Kit.Text("CraftingTileBefore").Strong(18).Ref(out txtBefore),
                                    Kit.Label().Strong(30).Ref(out txtRate)
                                )
                                    .Aligned(Align.Center)
                                    .Height(42),
                                Kit.Label()
                                    .Font(16)
                                    .Centered()
                                    .Tinted(Theme.Text)
                                    .Shadowed()
                                    .Height(26)
                                    .Ref(out txtRule)
                            )
                                .Aligned(Align.Center)
                                .Padded(12)
                        ),
                    OnClick
                )
                .Fill()
                .Ref(out button),
            new AlertBadgeUI(new AlertTarget(AlertType.CanCrafting))
                .CenteredAt(Align.TopRight, -16, -16)
                .Ref(out badge),
            new InfoController(detail).At(Align.TopLeft, 12, -12).Ref(out infoController),
            detail
        ).Size(Width, Height);
    }
}
