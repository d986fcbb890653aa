/*
 * Lists the given matches in a scrolling popup, one ItemBetDailyPrediction row for each. Init
 * stores its arguments, so Active and Refresh can refill the rows without them and keep the scroll
 * position. Closing the active popup clears the event and the matches, after which both refills do
 * nothing until Init is called with new ones.
 */
namespace Zelvan.Game;

/// <summary>The day's matches with the player's score predictions: entered and edited before the deadline, paid after.</summary>
public sealed class BetPredictionPopup : BasePopup
{
    [Wired]
    internal List<ItemBetDailyPrediction> itemVNLDailyPredictionCollection;

    List<BetGameData>? betGameClassCollection;
    BetConfigClass? betConfig;
    MiniGameClass? miniGameClass;

    public void Init(BetConfigClass bet, List<BetGameData> matches, MiniGameClass? miniGame, bool isRefresh)
    {
        (betConfig, miniGameClass) = (bet, miniGame);
        itemVNLDailyPredictionCollection.ForEach(row => row.SetActive(false));
        betGameClassCollection = matches;
        foreach (var (index, match) in matches.Index())
        {
            var row = itemVNLDailyPredictionCollection.GetItem(index);
            // The row decides its own visibility here: it hides itself again if its prize has been
            // taken.
            row.Init(bet, match, miniGame);
            row.SetBackColor(0);
        }
        empty.SetActive(matches.Count == 0);
        // Opened afresh, the list starts from its first match; a refill after a prize keeps its place.
        if (!isRefresh)
            scroll.ScrollToStart();
    }

    public override void Active()
    {
        base.Active();
        if (betConfig is not null && betGameClassCollection is not null)
            Init(betConfig, betGameClassCollection, miniGameClass, true);
    }

    public override void Refresh(bool _OnBack = false)
    {
        if (betConfig is not null && betGameClassCollection is not null)
            Init(betConfig, betGameClassCollection, miniGameClass, true);
    }

    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        // Predictions may have changed in here, so the menu behind is refreshed to recount them.
        // The stored data is dropped first, and both happen only if the popup was still active.
        if (Node.ActiveSelf)
        {
            (betConfig, betGameClassCollection) = (null, null);
            UiHandler.RefreshLastMenu();
        }
        base.OnDeActive(_isBack, isToNext);
    }

    [Wired]
    Node empty;

    [Wired]
    internal ScrollView scroll;

    protected override Element Build() =>
        Dialog(
            "BetPredictionsTitle",
            880,
            new Node(
                Kit.ScrollList(
                        out _,
                        Kit.Rows(out itemVNLDailyPredictionCollection, () => new ItemBetDailyPrediction())
                    )
                    .Ref(out scroll),
                Kit.Empty("BetNoMatches", "emoji:soccer-ball").Hidden().RefNode(out empty)
            ).Height(440)
        );
}
