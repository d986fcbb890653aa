/*
 * Lines up the psychologists of the game data as offers, hired ones included. Init reuses the
 * offers built earlier, adds missing ones and hides the surplus, so it can run any number of
 * times.
 */
namespace Zelvan.Game;

/// <summary>The psychologists for hire.</summary>
public sealed class SelectCoachPopup : BasePopup
{
    [Wired]
    Row offers;

    readonly List<ItemSelectCoach> itemSelectCoachCollection = [];

    public void Init()
    {
        var psychologists = MetaHandler.Instance.CoachDataController.CoachData.coachList.FindAll(entry =>
            entry.job == CoachJob.Syco
        );
        while (itemSelectCoachCollection.Count < psychologists.Count)
        {
            var offer = new ItemSelectCoach();
            offers.Node.Add(offer.Width(260));
            itemSelectCoachCollection.Add(offer);
        }
        foreach (var (i, offer) in itemSelectCoachCollection.Index())
        {
            if (i < psychologists.Count)
                offer.Init(psychologists[i], false);
            else
                offer.Node.SetActive(false);
        }
    }

    /// <summary>
    /// ItemSelectCoach asks for a popup refresh after a hire; filling the offers again turns the
    /// price into the hired note.
    /// </summary>
    public override void Refresh(bool _OnBack = false) => Init();

    /// <summary>
    /// The id has to belong to an offer already filled by Init; for another id the result is null
    /// despite its type.
    /// </summary>
    internal ItemSelectCoach Offer(string coachId) =>
        itemSelectCoachCollection.Find(offer => offer.CoachListData?.id == coachId)!;

    protected override Element Build() =>
        Dialog(
            "CoachHireTitle",
            900,
            Kit.Text("CoachHireHint").Muted().Centered(),
            new Row(Theme.Gap).Aligned(Align.Center).Ref(out offers)
        );
}
