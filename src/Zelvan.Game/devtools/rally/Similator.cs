/*
 * Decides volleyball rallies by random rolls and plays them into a match. Similate is the routine:
 * for each point it calls SimilatePoint, scores the winner, reports through the callback, pauses,
 * and closes the set when it is over. SimilatePoint goes through serve, reception and the attack
 * loop, which share AttakerTeam, DeffenderTeam and PoinReport. The defender serves, the roles can
 * change over within a rally, and the winner of a point serves next. Steps answer Out, Action or
 * In, and which side gains from Out or Action depends on the step.
 */
using System.Collections;
using System.Text;

namespace Zelvan.Game;

/// <summary>Plays a volleyball match point by point, with a report of every point and each player's actions.</summary>
public sealed class Similator
{
    /// <summary>
    /// Bounds the routine; if it stops here with the match undecided, the closing empty report is
    /// not sent.
    /// </summary>
    public const int MaxPoints = 500;
    public const float SecondsBetweenPoints = 0.25f;

    public MatchClass match = new();
    public SimilatorTeam Home = new() { TeamName = TeamNames.TeamA };
    public SimilatorTeam Away = new() { TeamName = TeamNames.TeamB };
    public SimilatorTeam AttakerTeam;
    public SimilatorTeam DeffenderTeam;
    /// <summary>
    /// The steps only append, and Similate clears it after each report; a caller that runs
    /// SimilatePoint directly has to clear it itself.
    /// </summary>
    public StringBuilder PoinReport = new();
    public Action<string>? callback;

    /// <summary>A whole number from 0 to 99; tests hand in their own.</summary>
    public Func<int> Roll = () => Rng.Range(0, 100);

    /// <summary>
    /// Sets the roles so that a single step can be run without Similate; Home serves first.
    /// </summary>
    public Similator() => (DeffenderTeam, AttakerTeam) = (Home, Away);

    /// <summary>The match, a point every quarter of a second, for a routine to run.</summary>
    public IEnumerator Similate(Action<string> callback)
    {
        // The names and roles are set again below because Home and Away may have been replaced
        // since construction. The winner is matched to a side by TeamName, so the two names must
        // differ.
        this.callback = callback;
        (Home.TeamName, Away.TeamName) = (TeamNames.TeamA, TeamNames.TeamB);
        (DeffenderTeam, AttakerTeam) = (Home, Away);
        for (int points = 0; points < MaxPoints; points++)
        {
            var winner = SimilatePoint();
            // Scored before the callback, so a callback that reads match finds the point counted.
            match.AddPoint(winner, PointDetail.Attack);
            PoinReport.Append("point for ").Append(winner);
            string report = PoinReport.ToString();
            Log.Info(report);
            callback(report);
            PoinReport.Clear();
            // The pause comes before the set is closed, so a display keeps the set's final score
            // until the routine resumes. The roles are then set from the winner, since
            // AttackSimulate may have swapped them.
            yield return Pause.Seconds(SecondsBetweenPoints);

            (DeffenderTeam, AttakerTeam) = winner == Home.TeamName ? (Home, Away) : (Away, Home);
            if (match.IsSetEnd())
            {
                Log.Info($"{match.currentSet.teamAPoints}-{match.currentSet.teamBPoints}");
                match.AddSet();
                if (match.IsMatchEnd())
                {
                    // The report was cleared above, so this passes an empty string;
                    // MatchSimilator.xx takes that, with the match over, as the sign to record the
                    // result.
                    callback(PoinReport.ToString());
                    yield break;
                }
            }
        }
    }

    /// <summary>One rally, started by the defender's serve.</summary>
    public TeamNames SimilatePoint() =>
        SimilateSrv() switch
        {
            SimulatePossibleAction.Action => DeffenderTeam.TeamName,
            SimulatePossibleAction.Out => AttakerTeam.TeamName,
            _ => SimilateRsv() == SimulatePossibleAction.Out ? DeffenderTeam.TeamName : AttackSimulate(),
        };

    /// <summary>Action: an ace. Out: the serve is lost. In: the ball is in play.</summary>
    public SimulatePossibleAction SimilateSrv()
    {
        var server = DeffenderTeam.SelectSrvPlayer();
        // The receiver is picked before the roll; SimilateRsv reads RsvPlayer and picks again only
        // when that is null.
        AttakerTeam.SelectRsvPlayer();
        PoinReport.Append($"[Srv  {server.pk} for  {DeffenderTeam.TeamName}] ");
        // Counted before the roll, so SrvAction includes aces and lost serves.
        DeffenderTeam.Count(server, PlayerStatisticType.SrvAction);
        // Of the 100 rolls, 0 to 32 make an ace (33%), 33 to 65 lose the serve (33%) and 66 to 99
        // put the ball in play (34%).
        switch (Roll())
        {
            case <= 32:
                DeffenderTeam.Count(server, PlayerStatisticType.SrvPoint);
                PoinReport.Append("[Ace] ");
                return SimulatePossibleAction.Action;
            case <= 65:
                DeffenderTeam.Count(server, PlayerStatisticType.SrvErr);
                PoinReport.Append("[Out] ");
                return SimulatePossibleAction.Out;
            default:
                PoinReport.Append("[Rsv] ");
                return SimulatePossibleAction.In;
        }
    }

    /// <summary>Out: the reception fails. Action: the receiving side attacks.</summary>
    public SimulatePossibleAction SimilateRsv()
    {
        var receiver = AttakerTeam.RsvPlayer ?? AttakerTeam.SelectRsvPlayer();
        // Rolls 0 to 49, half of them, fail. A failure counts as RsvErr alone, so the receptions
        // tried here are RsvErr and RsvAction together.
        if (Roll() <= 49)
        {
            AttakerTeam.Count(receiver, PlayerStatisticType.RsvErr);
            return SimulatePossibleAction.Out;
        }
        AttakerTeam.Count(receiver, PlayerStatisticType.RsvAction);
        return SimulatePossibleAction.Action;
    }

    /// <summary>Passes, spikes and digs until a side wins the point; a rally may go on for any number of them.</summary>
    public TeamNames AttackSimulate()
    {
        // Another turn needs a spike that passes the block and is dug up: 34% of 34%, about 12% of
        // turns. The sides then swap, and the one that dug attacks. Only the rolls end the loop,
        // so a Roll handed in must at some time return 65 or less.
        while (true)
        {
            SimilatePass();
            // Out and Action tell what the block did, so Out gains the point for the attackers; In
            // leaves the switch and the spike goes on.
            switch (SimilateSpackBlk())
            {
                case SimulatePossibleAction.Out:
                    return AttakerTeam.TeamName;
                case SimulatePossibleAction.Action:
                    return DeffenderTeam.TeamName;
            }
            // Here Out and Action tell what the spike did, so the sides that gain are the other
            // way round.
            switch (SimilateSpackRsv())
            {
                case SimulatePossibleAction.Out:
                    return DeffenderTeam.TeamName;
                case SimulatePossibleAction.Action:
                    return AttakerTeam.TeamName;
            }
            (AttakerTeam, DeffenderTeam) = (DeffenderTeam, AttakerTeam);
        }
    }

    /// <summary>Always good.</summary>
    public SimulatePossibleAction SimilatePass()
    {
        var passer = AttakerTeam.SelectPasPlayer();
        PoinReport.Append($"[Pass  {passer.pk} for  {AttakerTeam.TeamName}] ");
        AttakerTeam.Count(passer, PlayerStatisticType.PasAction);
        return SimulatePossibleAction.In;
    }

    /// <summary>Out: the block sends the ball out. Action: the block wins the point. In: the spike gets past.</summary>
    public SimulatePossibleAction SimilateSpackBlk()
    {
        var spiker = AttakerTeam.SelectSpkPlayer();
        var blocker = DeffenderTeam.SelectBlkPlayer();
        PoinReport.Append($"[Spk  {spiker.pk} for  {AttakerTeam.TeamName}]");
        // Counted once for each spike, before its outcome is known; SimilateSpackRsv adds only the
        // error or the point.
        AttakerTeam.Count(spiker, PlayerStatisticType.SpkAction);
        switch (Roll())
        {
            case <= 32:
                DeffenderTeam.Count(blocker, PlayerStatisticType.BlkAction);
                DeffenderTeam.Count(blocker, PlayerStatisticType.BlkErr);
                PoinReport.Append($"[Blk  {blocker.pk} for  {DeffenderTeam.TeamName}] [Out  ] ");
                return SimulatePossibleAction.Out;
            case <= 65:
                PoinReport.Append($"[Blk  {blocker.pk} for  {DeffenderTeam.TeamName}] [MonsterBlk  ] ");
                DeffenderTeam.Count(blocker, PlayerStatisticType.BlkAction);
                DeffenderTeam.Count(blocker, PlayerStatisticType.BlkPoint);
                return SimulatePossibleAction.Action;
            // The blocker chosen above gets neither a count nor a place in the report when the
            // spike gets past.
            default:
                return SimulatePossibleAction.In;
        }
    }

    /// <summary>Out: the spike goes out. Action: it scores. In: the defenders dig it up and attack in turn.</summary>
    public SimulatePossibleAction SimilateSpackRsv()
    {
        var spiker = AttakerTeam.SelectSpkPlayer();
        var receiver = DeffenderTeam.SelectRsvPlayer();
        switch (Roll())
        {
            case <= 32:
                AttakerTeam.Count(spiker, PlayerStatisticType.SpkcErr);
                PoinReport.Append("[Spack Out ] ");
                return SimulatePossibleAction.Out;
            case <= 65:
                AttakerTeam.Count(spiker, PlayerStatisticType.SpkPoint);
                PoinReport.Append("[GiantSpack  ] ");
                return SimulatePossibleAction.Action;
            default:
                PoinReport.Append("[Rsv  ] ");
                // The receiver is counted only for a dig; a spike that scores adds nothing to the
                // receiver's figures.
                DeffenderTeam.Count(receiver, PlayerStatisticType.RsvAction);
                return SimulatePossibleAction.In;
        }
    }
}
