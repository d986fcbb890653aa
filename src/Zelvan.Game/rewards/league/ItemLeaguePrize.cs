namespace Zelvan.Game;

/// <summary>A prize tile: a pack with its number of cards, a cup, or an amount beside the icon that the tile was made with.</summary>
/// <param name="compact">A small chip for a row of a table, without a title.</param>
public sealed class ItemLeaguePrize(bool compact = false, Sprite? look = null) : ActiveHandler
{
    [Wired]
    Image icon;

    [Wired]
    Label txtCount;

    [Wired]
    LocalizedText lse_Title;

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

    // TODO(shop): give the tile its info button, bound to the pack or to the cup's trophy count
    public void Init(string packName, int league) =>
        Init(CardCount(MetaHandler.Instance.PackData.GetPack(packName, league)), PackNames.KindOf(packName), league);

    public void Init(PackDataClass pack) => Init(CardCount(pack), pack.Type, pack.League.FirstOrDefault());

    public void InitCup(Sprite cup, string title = "")
    {
        Init("");
        SetIcon(cup);
        SetTitle(title, "UI");
    }

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    public void SetTitle(string key, string table) => lse_Title.SetLocalizedStringOrText(table, key);

    public void Refresh() => SetActive(false);

    protected override Element Build()
    {
        (icon, txtCount) = (Kit.Picture(look), Kit.Label());
        var title = Kit.Label().Bound(out lse_Title);
        return compact
            ? new Row(4, icon.Size(44), txtCount.Strong(), title.Hidden())
            : PrizeViews.Tile(icon, txtCount, title);
    }

    static string CardCount(PackDataClass? pack) =>
        pack is null ? "" : "CountCards".GetLocalizedString(pack.GetPlayerCount());
}
