namespace Zelvan.Tools;

sealed class StadiumShots : GameShots
{
    const float OpeningSeconds = 4;

    public void PitchOpening() => Exhibition.Open(Game, 1, 2);

    public void PitchInPlay()
    {
        Play(1, 2, StartSituation.Kickoff, BlockEventType.Goal);
        Driver.Run(4);
    }

    public void PitchCorner()
    {
        Play(15, 13, StartSituation.Corner, BlockEventType.Goal);
        Driver.Run(0.8f);
    }

    public void PitchGoal()
    {
        var pitch = Play(7, 3, StartSituation.Kickoff, BlockEventType.Goal);
        Driver.RunUntil(() => pitch.IsBlockEnd, seconds: 90);
        Driver.Run(0.5f);
    }

    public void PitchOfClans()
    {
        var pitch = Exhibition.Open(Game, 1, 2).Pitch;
        pitch.InitSlotMachine();
        pitch.MoveCamera(PositionType.Mid, 0, 0, Ease.Linear);
    }

    GamePlay3D Play(int homeCrest, int awayCrest, StartSituation start, BlockEventType ending)
    {
        var match = Exhibition.Open(Game, homeCrest, awayCrest);
        Driver.Run(OpeningSeconds);
        match.Play(start, ending);
        return match.Pitch;
    }
}
