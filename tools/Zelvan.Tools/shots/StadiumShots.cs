/*
 * Stages matches on the 3D pitch. Each shot kicks off through Begin, which leaves a half running,
 * and some then run the driver on to the moment to be seen.
 */
namespace Zelvan.Tools;

sealed class StadiumShots : GameShots
{
    /// <summary>
    /// Limit given to the waits for a corner or a goal.
    /// </summary>
    const float LongestHalf = 400;

    static GamePlay3D Pitch => GamePlay3D.ins;
    static StadiumView Stadium => Pitch.broadcast.Node.Get<StadiumView>()!;

    public void PitchOpening() => Begin(1, 2);

    public void PitchInPlay()
    {
        Begin(1, 2);
        Driver.Run(8);
    }

    public void PitchStatic()
    {
        Begin(6, 5, mode: GamePlayType.ModeStatic3D);
        Driver.Run(4);
    }

    public void PitchCorner()
    {
        // Only a half that counts a home corner is taken, so that the wait below has one to meet.
        Begin(15, 13, half => half.home_statistics!.corners > 0);
        Driver.RunUntil(() => Pitch.Block!.Possession.Situation == StartSituation.Corner, LongestHalf);
        Driver.Run(0.8f);
    }

    public void PitchGoal()
    {
        Begin(7, 3, half => half.home_team > 0);
        Driver.RunUntil(() => Stadium.Scorer is not null, LongestHalf);
        Driver.Run(0.5f);
    }

    public void PitchOfClans()
    {
        Begin(1, 2);
        Game.Runner.StopClock();
        Game.Runner.InitSlotMachine();
        Pitch.MoveCamera(PositionType.Mid, 0, 0, Ease.Linear);
    }

    /// <summary>Kicks off the first half that has what the shot needs.</summary>
    void Begin(
        int homeCrest,
        int awayCrest,
        Predicate<LeagueMatchSetClass>? suits = null,
        GamePlayType mode = GamePlayType.Mode3D
    )
    {
        var rehearsal = new Rehearsal(Game) { HomeCrest = homeCrest, AwayCrest = awayCrest };
        int seed = 0;
        // Without a predicate the comparison is null == false, which is false, so seed 0 stays. If
        // seeds 0 and 1 don't suit, both are stopped and seed 2 is left running.
        while (rehearsal.Begin(seed, mode) is var half && suits?.Invoke(half) == false)
        {
            Pitch.Stop();
            seed++;
        }
        Game.Runner.ChangeSpeed(-1);
    }
}
