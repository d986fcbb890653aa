/*
 * Shoots according to the block's planned event. Shoot waits out the wind-up and calls Strike,
 * which takes an aim and a power from ChooseShot and releases the ball through Kick. ChooseShot
 * also reports the outcome to the Runner, so it must run just once per strike.
 */
using System.Collections;

namespace Zelvan.Game;

// The block's planned ending decides where a shot goes, not the shooter's ability.
partial class PlayerGameHandler
{
    const float WindUp = 0.5f;
    const float TameShot = 250;
    const float FirmShot = 350;
    const float FierceShot = 400;

    public void Shoot() => StartRoutine(Shot());

    IEnumerator Shot()
    {
        yield return Pause.Seconds(WindUp);
        // The ball can be lost during the wind-up, yet play goes live either way.
        if (HasBall)
            Strike();
        View.GoLive(team);
    }

    public void Strike()
    {
        var (aim, power) = ChooseShot();
        team.PassCount++;
        View.broadcast.ShowShot(this, aim);
        // Power doubles as the corner's mark: any other shot given FierceShot would be deflected
        // by its taker too.
        Kick(aim, power, pause: 0.1f, power == FierceShot ? Ball3d.DeflectForCorner : Ball3d.NoAction);
    }

    (Vector3 Aim, float Power) ChooseShot()
    {
        var (defence, plan) = (team.opp, View.PlannedEvent);
        var theirEnd = defence.teamArrange.position;
        var wide = (theirEnd.OutKik(Position), FirmShot);
        if (View.TimeRemaining() >= TimeRemainingEnum.Immediate)
        {
            Log.Info("ShootHaveTime");
            return wide;
        }

        // Only a planned goal includes the keeper here; other shots on target are aimed at him.
        defence.IgnoreTeamCheck(withGoler: plan == BlockEventType.Goal, act: true, time: 0.5f);
        if (!team.MakesFinalAction)
            return Arrange.ShootArea(Position) ? (defence.Keeper.Position, TameShot) : wide;
        if (plan == BlockEventType.Goal)
        {
            View.Runner.HapendActionGoal(team.teamName, 1);
            return (theirEnd.PostCenter, FirmShot);
        }

        bool onTarget = plan is not (BlockEventType.Out or BlockEventType.PostOut);
        View.Runner.HapendActionShot(team.teamName, defence.teamArrange.InBoxArea(Position), onTarget, 1);
        return plan switch
        {
            BlockEventType.Out => (theirEnd.NearLineOut(Position), FirmShot),
            BlockEventType.PostOut => wide,
            BlockEventType.Corner => (defence.Keeper.Position, FierceShot),
            _ => (defence.Keeper.Position, TameShot),
        };
    }
}
