namespace Zelvan.Game;

/// <summary>One rung: the wins towards it, its packs and the button that asks the server for them.</summary>
public sealed class ItemWinPack : Component
{
    [Wired]
    internal Image progressWin;

    [Wired]
    internal Label countWin;

    [Wired]
    LocalizedText txtLvl;

    [Wired]
    internal KitButton button;

    [Wired]
    internal Label txtTitleButton;

    [Wired]
    Label packs;

    internal int index;
    internal WinPackItemClass WinPackPrize = new();
    internal WinPackProfile WinPackProfile = new();

    public bool IsTaked => WinPackProfile.IsTaked(WinPackPrize.Lvl);

    public void Init(int index, WinPackItemClass level, WinPackProfile progress)
    {
        (this.index, WinPackPrize, WinPackProfile) = (index, level, progress);
        Node.SetActive(true);
        txtLvl.SetLocalized("LvlPlus", LocalizeStringTable.UI, level.Lvl);
        packs.Text = Kit.Entry("WinPackPacks", level.Earn.Count, level.Win).Text;
        Refresh();
    }

    public void Refresh()
    {
        float need = WinPackPrize.Win,
            shown = Math.Min(WinPackProfile.CountWin, need);
        countWin.Text = $"{shown}/{need}";
        progressWin.FillAmount = shown <= 0 ? 0 : shown / need;
        var tone =
            IsTaked ? Tone.Off
            : WinPackProfile.CountWin >= need ? Tone.Go
            : Tone.Price;
        button.Tone = tone;
        txtTitleButton.Text = IsTaked ? "دریافت شد" : "دریافت جایزه";
    }

    public void TakenPrize() => WinPackProfile.TakePrize(WinPackPrize.Lvl, Refresh);

    protected override Element Build() =>
        Kit.Surface(
                new Row(
                    18,
                    Kit.Icon("emoji:wrapped-gift", 52),
                    new Column(
                        6,
                        Kit.Label().Heading().Bound(out txtLvl),
                        Kit.Label().Muted().Ref(out packs),
                        new Row(
                            10,
                            Kit.Bar(out progressWin, Tone.Go, 16).Grow(),
                            Kit.Label().Strong().Width(90).Ref(out countWin)
                        )
                    ).Grow(),
                    Kit.Button(Kit.PlainLabel().Strong().Ref(out txtTitleButton), Tone.Go, TakenPrize)
                        .Size(200, 56)
                        .Ref(out button)
                ).Padded(Theme.Padding, 12)
            )
            .Height(120);
}
