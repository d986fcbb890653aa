namespace Zelvan.Game;

/// <summary>
/// A shop tile for a pack that gives one card by chance. It stands on a backdrop of its own, and an elite pack's
/// backdrop is gold, framed by an outline that draws itself in whenever the tile appears.
/// </summary>
public sealed class ItemShopV2(ShopSku sku) : ItemShop(sku)
{
    const float Radius = 18;

    public Sprite oldBack = Surfaces.Rounded(Radius);
    public Sprite newBack = Surfaces.Shaded(Tone.Price, Radius);

    [Wired]
    Image back,
        pack,
        frame;

    /// <summary>Whether the tile shows an elite pack, with its gold backdrop.</summary>
    public bool IsElite { get; private set; }

    public override void Init(ShopItemClass record)
    {
        base.Init(record);
        IsElite = MetaHandler.Instance.PackData.GetPack(record.earn.pack)?.Type == PackType.GachaElite;
        back.Sprite = IsElite ? newBack : oldBack;
        back.Color = IsElite ? Color.White.WithAlpha(0.3f) : Theme.Accent.WithAlpha(0.16f);
        pack.Color = (IsElite ? Theme.Highlight : Theme.Accent).WithAlpha(0.5f);
        frame.SetActive(IsElite);
    }

    protected override Element[] Decor() =>
        [
            new Image(oldBack).Ref(out back).Fill(3).Floating(),
            new Image(Surfaces.Spotlight) { Fit = ImageFit.Stretch }
                .Ref(out pack)
                .Size(300)
                .CenteredAt(Align.Top, 0, -150)
                .Floating(),
            Kit.Outline(Theme.Highlight, Radius, 3)
                .Ref(out frame)
                .With(outline => outline.Node.Attach(new AnimationPixelPerUnit { duration = 0.6f }))
                .Fill(1)
                .Floating()
                .Hidden(),
        ];
}
