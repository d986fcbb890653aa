namespace Zelvan.Game;

/// <summary>The offer of prediction energy for gems, with the energy's bar and the time to its next refill.</summary>
public sealed class MsgBuyBetEnergyClass : BasicMsgBox
{
    [Wired] ProgresController ProgresController;
    [Wired] ClockController clockEnergy;

    /// <summary>Call it after showing, which resets the caption.</summary>
    public void SetPrice(ShopSku _shopSku) =>
        txtYes.SetLocalizedStringOrText("Message", "BuyWithGem", [$"{ShopHandler.Instance.GetShopItem(_shopSku)?.cost.price}"]);

    public void SetProgress(EnergyFill _energy)
    {
        ProgresController.InitNode(_energy.max, _energy.count);
        clockEnergy.SetActive(!_energy.IsFull);
        if (_energy.IsFull)
            return;
        clockEnergy.Init(_energy.lastunix + _energy.lenSecound, false, false);
        clockEnergy.SetEndMethod(_ =>
        {
            _energy.ReCalc();
            SetProgress(_energy);
        });
    }

    protected override Element Build() => Box(new Column(8, ProgresController.Segments(18).Ref(out ProgresController), new ClockController().Ref(out clockEnergy)));
}
