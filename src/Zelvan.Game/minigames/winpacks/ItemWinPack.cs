/*
 * Draws one rung of the win-pack ladder and lets its prize be claimed. WinPack calls Init with the
 * rung and the player's progress, which fills in the level and the packs and then calls Refresh
 * for the count, the bar and the button. The rungs share one WinPackProfile object, so after a
 * change in progress each rung needs its own Refresh to show it. TakenPrize hands the claim to
 * that profile, with Refresh as the callback.
 */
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

    /// <summary>A prize of one pack shows it large; of several, small side by side.</summary>
    [Wired]
    internal Node One,
        Dubl;

    [Wired]
    internal ItemLeaguePrize packOne;

    [Wired]
    internal List<ItemLeaguePrize> PackDubl = [];

    internal int index;
    internal WinPackItemClass WinPackPrize = new();
    internal WinPackProfile WinPackProfile = new();

    public bool IsTaked => WinPackProfile.IsTaked(WinPackPrize.Lvl);

    public void Init(int index, WinPackItemClass level, WinPackProfile progress)
    {
        (this.index, WinPackPrize, WinPackProfile) = (index, level, progress);
        // The menu switches off rows beyond the end of the ladder, so a row that is used again has
        // to be switched on.
        Node.SetActive(true);
        txtLvl.SetLocalized("LvlPlus", LocalizeStringTable.UI, level.Lvl);
        packs.Text = Kit.Entry("WinPackPacks", level.Earn.Count, level.Win).Text;
        SetContentPack();
        Refresh();
    }

    void SetContentPack()
    {
        bool isOne = WinPackPrize.Earn.Count == 1;
        One.SetActive(isOne);
        Dubl.SetActive(!isOne);
        for (int i = 0; i < WinPackPrize.Earn.Count; i++)
        {
            var view = isOne ? packOne : PackDubl.GetItem(i);
            // A prize whose pack is not found is hidden, so that the view does not go on showing
            // an earlier one. It still uses up its index, and the views after it stay in step with
            // Earn.
            if (MetaHandler.Instance.PackData.GetPack(WinPackPrize.Earn[i].pack) is { } pack)
                view.Init(pack);
            else
                view.SetActive(false);
        }
        // Views past the last prize may be left from a rung with more packs: with 2 prizes, those
        // from index 2 on are switched off.
        if (!isOne)
            PackDubl.DeActiveCollection(WinPackPrize.Earn.Count);
    }

    public void Refresh()
    {
        // Floats, so that the division below keeps its fraction: 3 wins of 5 fill 0.6 of the bar.
        // Wins past the goal are capped, so 7 of 5 reads 5/5.
        float need = WinPackPrize.Win,
            shown = Math.Min(WinPackProfile.CountWin, need);
        countWin.Text = $"{shown}/{need}";
        // The check also keeps a rung that needs 0 wins from dividing 0 by 0; its bar stays empty.
        progressWin.FillAmount = shown <= 0 ? 0 : shown / need;
        // Taken is tested first, because the wins of a paid rung can still meet its goal and would
        // show it as ready to claim.
        var tone =
            IsTaked ? Tone.Off
            : WinPackProfile.CountWin >= need ? Tone.Go
            : Tone.Quiet;
        button.Tone = tone;
        txtTitleButton.Text = IsTaked ? "دریافت شد" : "دریافت جایزه";
    }

    public void TakenPrize() => WinPackProfile.TakePrize(WinPackPrize.Lvl, Refresh);

    protected override Element Build() =>
        Kit.Surface(
                new Row(
                    18,
                    new Node(
                        new Node(new ItemLeaguePrize(compact: true, compactIcon: 84).Ref(out packOne))
                            .CenteredAt(Align.Center)
                            .RefNode(out One),
                        // Apart enough that each count reads with its own pack.
                        new Row(
                            22,
                            Kit.Rows(out PackDubl, () => new ItemLeaguePrize(compact: true, compactIcon: 60), 2)
                        )
                            .CenteredAt(Align.Center)
                            .RefNode(out Dubl)
                    ).Size(260, 96),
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
