/*
 * Opens boxes, a toast, the loading view and a popup straight through Ui, with sample values where
 * they need content, so no shot has to play its way to them.
 */
namespace Zelvan.Tools;

sealed class BoxShots : GameShots
{
    public void ConnectionBox() => Ui.MsgBox.Show();

    public void QuestionBox() => Ui.ExitGame();

    /// <summary>
    /// Thirty joined lines show how the box copes with overlong text.
    /// </summary>
    public void LongBox() =>
        Ui.MsgBox.Show("TitleForceUpdate", string.Join('\n', Enumerable.Repeat("لیگ‌های تازه و کارت‌های بیشتر", 30)));

    public void BetEnergyBox()
    {
        var box = Ui.MsgBuyBetEnergyClass;
        box.Show(MSGActionType.Question, "TitleBuyVNLEnergy", "DescriptionBuyVNLEnergy", null);
        box.SetPrice(ShopSku.BetEnergy1);
        box.SetProgress(
            new()
            {
                max = 5,
                lenSecound = 1800,
                Count = 2,
            }
        );
    }

    public void InfoToast() => Ui.msg_InfoController.Init("ترکیب تیم ذخیره شد");

    public void Loading() => Ui.Loading.StartLoading();

    public void RateUsUI() => Ui.GoPopup<RateUsUI>().Init(1);
}
