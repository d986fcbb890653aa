namespace Zelvan.Game;

/// <summary>A prize tile: a pack with its number of cards, a cup, or an amount beside the icon that the tile was made with.</summary>
/// <param name="compact">A small chip for a row of a table, without a title.</param>
public sealed class ItemLeaguePrize(bool compact = false, Sprite? look = null, float compactIcon = 44) : ActiveHandler
{
    [Wired]
    Image icon;

    [Wired]
    Label txtCount;

    [Wired]
    LocalizedText lse_Title;

    /// <summary>Only a full tile has room for its info panel.</summary>
    InfoController? info;

    public void Init(int count, PackType kind = PackType.None, int league = 0) => Init($"{count}", kind, league);

    public void Init(string countText, PackType kind = PackType.None, int league = 0)
    {
        SetActive(true);
        txtCount.Text = countText;
        if (kind == PackType.None)
            return;
        SetIcon(PackNames.Picture(kind, league));
        SetTitle($"{kind}", "UI");
    }

    public void Init(string packName, int league)
    {
        var pack = MetaHandler.Instance.PackData.GetPack(packName, league);
        Init(CardCount(pack), PackNames.KindOf(packName), league);
        BindInfo(pack);
    }

    public void Init(PackDataClass pack)
    {
        Init(CardCount(pack), pack.Type, pack.League.FirstOrDefault());
        BindInfo(pack);
    }

    /// <param name="trophies">How often the player has won this cup; its info button tells it.</param>
    public void InitCup(Sprite cup, string title = "", int trophies = 0)
    {
        Init("");
        SetIcon(cup);
        SetTitle(title, "UI");
        info?.SetActive(false);
        if (trophies > 0)
            info?.Init(trophies);
    }

    void BindInfo(PackDataClass? pack)
    {
        if (pack is null)
            info?.SetActive(false);
        else
            info?.Init(pack);
    }

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    public void SetTitle(string key, string table) => lse_Title.SetLocalizedStringOrText(table, key);

    public void Refresh() => SetActive(false);

    protected override Element Build()
    {
        (icon, txtCount) = (Kit.Picture(look), Kit.Label());
        var title = Kit.Label().Bound(out lse_Title);
        return compact
            ? new Row(4, icon.Size(compactIcon), txtCount.Strong(), title.Hidden())
            : PrizeViews.Tile(icon, txtCount, title).Holding(InfoPopover.Over(PrizeViews.TileHeight, out info));
    }

    static string CardCount(PackDataClass? pack) =>
        pack is null ? "" : "CountCards".GetLocalizedString(pack.GetPlayerCount());
}
