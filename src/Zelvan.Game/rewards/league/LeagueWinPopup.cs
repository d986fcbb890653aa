/*
 * Shows the cup and the name of a won league, then hands the same record to ExitLeaguePopup. Init
 * keeps the record so that Refresh can draw it again and DeActive can pass it on. The close action
 * and the collect button both go through DeActive, so either way leads to the prize.
 */
namespace Zelvan.Game;

/// <summary>The cup of a won league; closing it leads on to the league's prize.</summary>
public sealed class LeagueWinPopup : BasePopup
{
    [Wired]
    Image Cup;

    [Wired]
    LocalizedText lse_Description;

    LeagueRecord? leagueRecord;

    public void Init(LeagueRecord record)
    {
        leagueRecord = record;
        Cup.Sprite = DataController.Instance.DSOUI.LeagueData.GetCup(record.type, record.rank);
        lse_Description.SetLocalizedStringArguments("DescriptionLeagueWin", record.CH_LeagueName);
    }

    public override void Refresh(bool _OnBack = false)
    {
        if (leagueRecord is not null)
            Init(leagueRecord);
    }

    public override void DeActive(bool _isBack = false)
    {
        // Read before the base call, which may change both values. A call while the popup is
        // hidden or IsRunAnim is set does not open the prize popup.
        bool closes = Node.ActiveSelf && !IsRunAnim;
        base.DeActive(_isBack);
        if (closes)
            UiHandler.GoPopup<ExitLeaguePopup>().Init(leagueRecord);
    }

    protected override Element Build() =>
        Dialog(
            "Congratulations",
            560,
            () => DeActive(),
            new Node(
                PrizeViews.Rays(300, Theme.Highlight.WithAlpha(0.4f)),
                Kit.Picture().Size(220).Ref(out Cup)
            ).Height(250),
            Kit.Label().Font(20).Centered().Wrapped().Bound(out lse_Description),
            PrizeViews.Collect(() => DeActive(), out _)
        );
}
