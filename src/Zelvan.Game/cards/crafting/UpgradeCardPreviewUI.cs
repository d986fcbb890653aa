/*
 * Previews a card at rate + 1 above a coloured label of the given rate, growing in through the
 * attached ScaleAnimation when its node is shown.
 */
namespace Zelvan.Game;

/// <summary>The card to be upgraded, as the upgrade will leave it.</summary>
public sealed class UpgradeCardPreviewUI : Component
{
    [Wired]
    CardCharecters Card;

    [Wired]
    Label Percent;

    public void Init(PlayerClass? card, int rate)
    {
        // Without a card the former preview stays and the label alone changes.
        if (card is not null)
            Card.InitPreview(card, rate + 1);
        Percent.Text = $"+{rate}";
        Percent.Color = DataController.Instance.DSOUI.GetOvr(rate).ColorRarity;
        Node.SetActive(true);
    }

    protected override Element Build() =>
        new Column(6, new CardCharecters(0.62f).Ref(out Card), Kit.Label().Strong(22).Centered().Ref(out Percent))
            .Aligned(Align.Center)
            .Having(new ScaleAnimation());
}
