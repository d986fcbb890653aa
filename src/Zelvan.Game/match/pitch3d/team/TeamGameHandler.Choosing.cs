/*
 * Picks players by distance: who goes for the ball, who is close to a point, and who can receive a
 * pass or throw-in. The selections rank the players' current positions at the moment of the call
 * and store nothing, so an answer goes stale as soon as somebody moves. The two pass methods build
 * on the AroundPlayer lists and then ask the passer's IsPlayerBlockingPass to drop the receivers
 * he can't reach. "Ahead" is worked out from the sign of the side a team defends.
 */
namespace Zelvan.Game;

partial class TeamGameHandler
{
    const float ShortestPass = 3;
    const float LongBall = 40;

    public PlayerGameHandler NearestPlayerToBall() => NearestPlayerToPos(ball.Position);

    public PlayerGameHandler NearestPlayerToPos(Vector3 pos) => Nearest(pos, except: null);

    /// <summary>
    /// The chaser's closest team-mate, measured from the chaser and not from the ball; null while
    /// nobody is chasing.
    /// </summary>
    public PlayerGameHandler? NearestPlayerToBallChace() =>
        BallChaser is null ? null : Nearest(BallChaser.Position, except: BallChaser);

    /// <summary>Any defender; in a side without one, whoever is nearest.</summary>
    public PlayerGameHandler GoalKepperStartPass() =>
        Outfield
            .Where(player => player.playerdata.PostType == PlayerPostType.Defender)
            .ToList()
            .PickRandom(NearestPlayerToBall());

    /// <summary>Nearest first: all eleven, or with a list the outfield players who are not on it.</summary>
    public List<PlayerGameHandler> AroundPlayer(Vector3 position, List<PlayerGameHandler>? ignoreList) =>
        [
            .. (ignoreList is null ? playerCollection : Outfield.Except(ignoreList)).OrderBy(player =>
                Vector3.Distance(player.Position, position)
            ),
        ];

    /// <summary>Nearest first, the outfield players ahead of a point for a team that defends <paramref name="side"/>.</summary>
    public List<PlayerGameHandler> AroundPlayer(
        Vector3 myPosition,
        FieldSide side,
        List<PlayerGameHandler> ignoreList
    ) => AroundPlayer(myPosition, ignoreList).FindAll(player => (player.Position.X - myPosition.X) * (int)side < 0);

    public bool AroundPlayer(Vector3 myPosition, float area) => Within(myPosition, area).Any();

    public List<Node> AroundPlayerObjects(Vector3 myPosition, float area) =>
        [.. Within(myPosition, area).Select(player => player.Node)];

    /// <summary>Who a throw-in goes to: somebody ahead if possible, and the nearest only as a last resort.</summary>
    public PlayerGameHandler GetTargetPassPlayer(
        PlayerGameHandler plreq,
        Vector3 position,
        List<PlayerGameHandler> ignoreList
    )
    {
        var candidates = AroundPlayer(position, teamArrange.side, ignoreList);
        if (candidates.Count == 0)
            candidates = AroundPlayer(position, ignoreList);
        // Skip(1) holds back the nearest man. With candidates at 4, 9 and 15 the one at 9 is tried
        // first, then the one at 15, and the one at 4 comes up only if both are blocked.
        return candidates.Skip(1).FirstOrDefault(player => !plreq.IsPlayerBlockingPass(player))
            ?? candidates.FirstPick(Keeper);
    }

    /// <param name="force">A pass backwards will do.</param>
    public PlayerGameHandler? getPlayerForPass(PlayerGameHandler plreq, bool force, TimeRemainingEnum TimeEstimate)
    {
        // A long ball wins over a short one whenever an option is at least LongBall away, and
        // force plays no part in that choice.
        var far = LongOptions(plreq, TimeEstimate).Where(player => Distance(player) >= LongBall).ToList();
        if (far.Count > 0)
            return far.PickRandom();
        var near = force
            ? AroundPlayer(plreq.Position, [plreq])
            : AroundPlayer(plreq.Position, teamArrange.side, [plreq]);
        // The list is sorted, so Find gives the closest open man between 3 and 40 away; null means
        // there is no pass to make.
        return near.Find(player =>
            Distance(player) is >= ShortestPass and <= LongBall && !plreq.IsPlayerBlockingPass(player)
        );

        float Distance(PlayerGameHandler player) => Vector3.Distance(player.Position, plreq.Position);
    }

    IEnumerable<PlayerGameHandler> LongOptions(PlayerGameHandler passer, TimeRemainingEnum timeLeft)
    {
        // Relies on the order of the enum's values. With three or fewer outfield players more than
        // 5 past halfway, only lineup places 1 to 4 are offered.
        if (timeLeft >= TimeRemainingEnum.Immediate && teamArrange.GetNumOfOffensivePlayersInOpponentZone() <= 3)
            return Open(1, 2, 3, 4);
        if (passer.CheckOppAroundPlayer(2))
        {
            var markers = opp.AroundPlayerObjects(passer.Position, 3);
            return AroundPlayer(passer.Position, [passer])
                .Where(player => !passer.IsPlayerBlockingPass(player, markers));
        }
        // These numbers are places in the lineup; a passer from any other place gets no long
        // option here.
        return passer.index switch
        {
            6 => Open(7, 8, 9, 10),
            7 or 8 => Open(9),
            9 => Open(7, 8, 10),
            _ => [],
        };

        IEnumerable<PlayerGameHandler> Open(params int[] indices) =>
            indices
                .Select(index => playerCollection[index])
                .Where(player => player != passer && !passer.IsPlayerBlockingPass(player));
    }

    /// <summary>
    /// MinBy gives null when no outfield player is left to compare, and the keeper then stands in,
    /// so callers always get somebody.
    /// </summary>
    PlayerGameHandler Nearest(Vector3 point, PlayerGameHandler? except) =>
        Outfield.Where(player => player != except).MinBy(player => Vector3.Distance(player.Position, point)) ?? Keeper;

    IEnumerable<PlayerGameHandler> Within(Vector3 point, float area) =>
        Outfield.Where(player => player.Position.GroundDistance(point) <= area);
}
