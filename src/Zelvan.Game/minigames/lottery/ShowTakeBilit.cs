/*
 * Shows the reached tier in a dialog built around one ticket image and one prize image. Build must
 * run before Init, which fills the wired elements and takes the ticket's sprite from the list made
 * there.
 */
namespace Zelvan.Game;

/// <summary>Greets a ticket tier that the player's tickets have just reached: its ticket, its prize and what it is.</summary>
public sealed class ShowTakeBilit : BasePopup
{
    [Wired]
    internal List<Image> bilitCollection;

    [Wired]
    internal Image backBilit;

    [Wired]
    internal Image reward;

    [Wired]
    internal LocalizedText description;

    [Wired]
    internal KitButton buttonOk;

    public void Init(LotteryPrizeData tier)
    {
        var tiers = MetaHandler.Instance.LotteryData.LotteryPrize;
        // Matched by threshold, not by reference: with tiers at 10, 50 and 100, a tier of 50 gives
        // index 1. An unknown threshold gives -1, which is raised to 0 below.
        int index = tiers.FindIndex(known => known.MinTicket == tier.MinTicket);
        backBilit.Sprite = bilitCollection.Pick(Math.Max(index, 0)).Sprite;
        tier.ShowPicture(reward, isTier: true);
        description.SetLocalized("RewardTakeBilit", arguments: Markup.Escape(tier.Title));
    }

    protected override Element Build()
    {
        // These images only hold sprites and are not placed in the dialog; index 0 holds ticket 1.
        bilitCollection = [.. Enumerable.Range(1, 3).Select(tier => new Image(Art.LotteryTicket(tier)))];
        var view = Dialog(
            "TitleTakeBilit",
            560,
            onClose: null,
            new Node(
                PrizeViews.Rays(300, Theme.Highlight.WithAlpha(0.5f)).CenteredAt(Align.Center),
                new Row(
                    -20,
                    new Image().Size(200, 130).Ref(out backBilit),
                    Kit.Picture().Size(130).Ref(out reward)
                ).CenteredAt(Align.Center)
            ).Height(200),
            Kit.Label().Strong().Centered().Wrapped().Bound(out description),
            new Node(Kit.Button("LotteryOk", Tone.Go, () => DeActive()).Width(220).Ref(out buttonOk)).Height(64)
        );
        // Must follow the dialog's construction, which assigns buttonOk.
        OnEscape = buttonOk.Click;
        return view;
    }
}
