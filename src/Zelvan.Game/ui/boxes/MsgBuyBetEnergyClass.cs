/*
 * Asks whether to buy prediction energy, in the shared box with a bar and a clock added between
 * text and buttons. After Show, the caller sets the price on the YES button with SetPrice and the
 * energy with SetProgress. SetProgress then keeps itself going, as each end of the clock calls it
 * again.
 */
namespace Zelvan.Game;

/// <summary>The offer of prediction energy for gems, with the energy's bar and the time to its next refill.</summary>
public sealed class MsgBuyBetEnergyClass : BasicMsgBox
{
    [Wired]
    ProgresController ProgresController;

    [Wired]
    ClockController clockEnergy;

    /// <summary>Call it after showing, which resets the caption.</summary>
    public void SetPrice(ShopSku _shopSku) =>
        txtYes.SetLocalizedStringOrText(
            "Message",
            "BuyWithGem",
            [$"{ShopHandler.Instance.GetShopItem(_shopSku)?.cost.price}"]
        );

    public void SetProgress(EnergyFill _energy)
    {
        ProgresController.InitNode(_energy.max, _energy.count);
        clockEnergy.SetActive(!_energy.IsFull);
        // Full energy has no next refill, so the clock stays hidden and gets no end.
        if (_energy.IsFull)
            return;
        clockEnergy.Init(_energy.lastunix + _energy.lenSecound, false, false);
        // Recalculating first lets the new call see the refilled count, and either start the next
        // wait or hide the clock.
        clockEnergy.SetEndMethod(_ =>
        {
            _energy.ReCalc();
            SetProgress(_energy);
        });
    }

    protected override Element Build() =>
        Box(
            Kit.Box(
                Theme.Plate,
                Theme.ControlRadius,
                new Column(
                    10,
                    new Row(
                        12,
                        Kit.Icon("emoji:high-voltage", 36),
                        ProgresController.Segments(20).Grow().Ref(out ProgresController)
                    ),
                    new ClockController().Ref(out clockEnergy)
                ).Padded(Theme.Gap)
            )
        );
}
