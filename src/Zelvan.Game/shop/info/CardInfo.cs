namespace Zelvan.Game;

/// <summary>A kind of card in a pack: its back, its rarity and type, and how many of it.</summary>
public class CardInfo : ActiveHandler
{
    [Wired]
    protected Image backCard;

    [Wired]
    protected Label txtCount,
        txtRarity,
        txtType;

    public PackEarn PackEarn = new();
    public int count;

    /// <summary>The line with so many more cards; a line of several counts them too.</summary>
    public virtual void Init(PackEarn packEarn, int count)
    {
        PackEarn = packEarn;
        this.count = packEarn.Count > 1 ? packEarn.Count + count : count;
        Draw();
    }

    public virtual void Init(PackEarn packEarn)
    {
        PackEarn = packEarn;
        count = Math.Max(1, packEarn.Count);
        Draw();
    }

    /// <summary>One summary of several lines: the first line's kind, and all their cards.</summary>
    public void Init(List<PackEarn> lines, int _ = 0)
    {
        if (lines is not [var first, ..])
            return;
        var summary = new PackEarn(
            first.Type,
            PlayerRarity.None,
            first.Rate,
            lines.Sum(line => Math.Max(1, line.Count))
        );
        Init(summary);
    }

    public void AddToCount()
    {
        count++;
        Draw();
    }

    void Draw()
    {
        SetActive(true);
        SetCard();
        SetType();
        SetRarity();
        SetCount();
    }

    public virtual void SetType()
    {
        txtType.Text =
            PackEarn.Rate.Count > 0
                ? "TitleRarityPlayerArgomans".GetLocalizedString(
                    $"<color={RarityInk(PackEarn.Rate[0])}>{PackEarn.RarityName()}</color>"
                )
                : "TitleRarityPlayerArgomans".GetLocalizedString(PackEarn.RarityName());
    }

    public virtual void SetRarity() => txtRarity.Text = $"PlayerType{(int)PackEarn.Type}".GetLocalizedString();

    public virtual void SetCount() => txtCount.Text = $"<size=125%>×</size>{count.ToCurrency()}";

    public virtual void SetCard() => backCard.Sprite = Art.SmallCard(PackEarn.GetRarity(), PackEarn.Type);

    /// <summary>The colour of the rating's tier, as text.</summary>
    protected static string RarityInk(int rate) => $"#{Art.RarityColors(PackEarn.RarityOf([rate])).Light.ToHex()}";

    protected override Element Build() =>
        Kit.ListRow(
                Kit.Picture().Size(40).Ref(out backCard),
                new Column(
                    0,
                    Kit.Label().Strong(16).Ref(out txtType),
                    Kit.Label().Muted(Theme.SmallSize).Ref(out txtRarity)
                ).Grow(),
                Kit.Label().Strong(20).Tinted(Theme.Highlight).Ref(out txtCount)
            )
            .Height(56);
}

/// <summary>The chance of one rating range in a pack.</summary>
public sealed class CardInfoGacha : CardInfo
{
    [Wired]
    Label Gacha;

    public Gacha GachaData = new();
    public PlayerType PlayerType;

    public void Init(PlayerType playerType, Gacha gacha)
    {
        (PlayerType, GachaData) = (playerType, gacha);
        SetActive(true);
        SetCard();
        SetType();
        SetRarity();
        SetCount();
        Gacha.Text = "ChanceGacha".GetLocalizedString(GachaData.DisplayChance);
    }

    public override void SetType()
    {
        var rate = GachaData.Rate.FirstOrDefault();
        txtType.Text = "TitleRarityPlayerArgomans".GetLocalizedString(
            $"<color={RarityInk(rate)}>{$"{GachaData.GetRarity()}".GetLocalizedString()}</color>"
        );
    }

    public override void SetRarity() => txtRarity.Text = $"PlayerType{(int)PlayerType}".GetLocalizedString();

    public override void SetCount()
    {
        var a = GachaData.Rate.ElementAtOrDefault(0);
        var b = GachaData.Rate.Count == 1 ? a : GachaData.Rate.ElementAtOrDefault(1);
        txtCount.Text = a == b ? $": {a}" : $": {Math.Min(a, b)}-{Math.Max(a, b)}";
    }

    public override void SetCard() => backCard.Sprite = Art.SmallCard(GachaData.GetRarity(), PlayerType);

    // Three short lines rather than one long one: the panel of a chance pack's narrow tile has no room for a row.
    protected override Element Build() =>
        Kit.ListRow(
                Kit.Picture().Size(30).Ref(out backCard),
                new Column(
                    2,
                    Kit.Label().Strong(Theme.MutedSize).Ref(out txtType),
                    new Row(
                        4,
                        Kit.Label().Muted(Theme.SmallSize).Ref(out txtRarity).Grow(),
                        // Its colon follows the type, as Persian reads.
                        Kit.Label()
                            .Strong(Theme.SmallSize)
                            .Ref(out txtCount)
                            .With(label => label.Direction = TextDirection.RightToLeft)
                    ),
                    Kit.Label().Strong(Theme.SmallSize).Tinted(Theme.Highlight).Ref(out Gacha)
                ).Grow()
            )
            .Height(78);
}

/// <summary>The content row of an offer: the rarity and type in one plain line.</summary>
public sealed class CardInfoV2 : CardInfo
{
    public override void SetRarity() =>
        txtRarity.Text = "TitleRarityPlayerArgomans".GetLocalizedString(
            $"{PackEarn.RarityName()} {$"{PackEarn.Type}".GetLocalizedString()}"
        );

    public override void SetType() => txtType.Text = "";

    protected override Element Build() =>
        Kit.ListRow(
                Kit.Picture().Size(34).Ref(out backCard),
                Kit.Label().Strong(16).Ref(out txtRarity).Grow(),
                Kit.Label().Hidden().Ref(out txtType),
                Kit.Label().Strong(20).Tinted(Theme.Highlight).Ref(out txtCount)
            )
            .Height(44);
}
