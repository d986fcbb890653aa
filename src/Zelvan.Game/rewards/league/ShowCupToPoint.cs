/*
 * Sets a league's cup beside the season points paid for its rank, with an arrow between them. Init
 * takes everything from one LeagueRecord: its name for the heading, its type and rank for the
 * picture, and the prize table for the points.
 */
namespace Zelvan.Game;

/// <summary>A league's cup with the season points that it is worth.</summary>
public sealed class ShowCupToPoint : BasePopup
{
    [Wired]
    LocalizedText txt_Title,
        lse_Cup;

    [Wired]
    Image img_Cup;

    [Wired]
    Label txt_ValuePoint;

    public void Init(LeagueRecord record)
    {
        txt_Title.SetLocalizedStringArguments("TitleLeague", record.CH_LeagueName);
        // The key is made from the rank, as CupRank2 for second place, with Cup as the default.
        lse_Cup.SetLocalizedStringOrDefault("UI", $"CupRank{record.rank}", "Cup");
        img_Cup.Sprite = DataController.Instance.DSOUI.LeagueData.GetCup(record.type, record.rank);
        // A record without an entry in the prize table shows 0.
        txt_ValuePoint.Text = $"{MetaHandler.Instance.LeaguePrizeClass.GetLeaguePrizeRank(record)?.SeasonScore ?? 0}";
    }

    /// <summary>
    /// The dialog gets a null title, and the panel's own title label is bound afterwards so that
    /// Init can set it for each record.
    /// </summary>
    protected override Element Build() =>
        Dialog(
                null,
                520,
                new Row(
                    20,
                    Kit.Showcase(
                            new Column(
                                4,
                                Kit.Picture().Size(130).Ref(out img_Cup),
                                Kit.Label().Strong().Centered().Bound(out lse_Cup)
                            ).Aligned(Align.Center)
                        )
                        .Size(190),
                    new Image(Glyphs.Left).Tinted(Theme.Muted).Size(32),
                    PrizeViews.Tile(
                        new Image(Art.Currency(CurrencyType.SeasonPoint)),
                        Kit.Label().Ref(out txt_ValuePoint),
                        Kit.Text("SeasonPoint")
                    )
                ).Aligned(Align.Center)
            )
            .With(_ => Panel.Title.Bound(out txt_Title));
}
