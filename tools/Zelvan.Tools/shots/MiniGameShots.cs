/*
 * Stages the prediction game and the bet event by tapping their tiles on the home screen. The
 * prediction shots build on one another, from the opened menu through a started game to a won one.
 * The bet shots go through OpenBet, which moves the game to a chosen day of the event before it
 * opens the home screen.
 */
namespace Zelvan.Tools;

sealed class MiniGameShots : GameShots
{
    public void PredictionGameMenu()
    {
        Game.OpenTab(NameMenu.Main);
        Driver.Tap<PreviewPredictionGame>(tile => tile);
        Driver.Run(2);
    }

    public void PredictionGameMenuPlaying()
    {
        PredictionGameMenu();
        Driver.Tap<PredictionGameMenu>(menu => menu.Btn_Start);
        // An answer is taken only when the menu accepts clicks and the play panel is up, so both
        // are awaited.
        Driver.RunUntil(
            () => Ui.GetMenu<PredictionGameMenu>().canClick && Ui.GetMenu<PredictionGameMenu>().previewPlay.ActiveSelf,
            20
        );
        Driver.Run(1);
    }

    public void PredictionGameMenuWon()
    {
        PredictionGameMenuPlaying();
        var menu = Ui.GetMenu<PredictionGameMenu>();
        // Asks for the right guess anew on each round, so no answer loses the game. The wait
        // inside also ends on the prize panel, because after the last answer there may be no
        // further click to wait for.
        while (!menu.previewTakePrize.ActiveSelf)
        {
            Driver.Tap(
                Game.RightGuess() == PredictionGuess.Higher
                    ? menu.answerBtnPredictionGameHigh.button
                    : menu.answerBtnPredictionGameLow.button
            );
            Driver.RunUntil(() => menu.canClick || menu.previewTakePrize.ActiveSelf, 20);
        }
        Driver.Run(3);
    }

    public void BetMenu()
    {
        OpenBet(day: 2);
        Driver.Run(2);
    }

    public void BetMenuEnded()
    {
        OpenBet(day: 13);
        Driver.Run(2);
    }

    // The home screen's bet tile once the event is over.
    public void MainMenuBetEnded()
    {
        Game.AtBetDay(13);
        Game.OpenTab(NameMenu.Main);
        Driver.Run(2);
    }

    public void BetPredictionPopup()
    {
        // The round's first day has no results yet to list before its matches.
        OpenBet(day: 0);
        Driver.Tap<BetPredictDaily>(daily => daily.buttonPredict);
        Driver.Run(1);
    }

    public void StoryPopupUI()
    {
        // Day 13, past the event's end, is the state in which the story button is tapped.
        BetMenuEnded();
        Driver.Tap<BetMenu>(menu => menu.rightStoryButtonUICollection[0]);
        Driver.Run(1);
    }

    void OpenBet(int day)
    {
        Game.AtBetDay(day);
        Game.OpenTab(NameMenu.Main);
        Driver.Tap<PreviewBetVNL>(tile => tile);
        Driver.Run(1);
    }
}
