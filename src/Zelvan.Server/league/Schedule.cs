namespace Zelvan.Server;

/// <summary>A place in the fixture list. Home and away are indexes into the league's members.</summary>
sealed record Fixture(long Id, int Stage, int Round, int Home, int Away);

/// <summary>
/// A double round robin in which member 0, the player, is at home all through the first leg: the client lets a player
/// play only home fixtures, and numbers those first. A round is a week of the first leg together with its return week.
/// </summary>
static class Schedule
{
    public const int Player = 0;
    public const int MostMembers = 14;

    /// <summary>Each league has this many fixture ids to itself, so an id names its league.</summary>
    public const int IdsPerLeague = 200;

    public static List<Fixture> For(long leagueId, int members)
    {
        var (rounds, id) = (members - 1, leagueId * IdsPerLeague);
        List<Fixture> fixtures = [];
        for (var stage = 1; stage <= 2 * rounds; stage++)
        {
            var round = (stage - 1) % rounds + 1;
            for (var pair = 0; pair < members / 2; pair++)
            {
                // The player stays put while the others turn around a circle.
                var (first, second) = (pair == 0 ? Player : Seat(round + pair), Seat(round - pair));
                fixtures.Add(
                    stage <= rounds ? new(++id, stage, round, first, second) : new(++id, stage, round, second, first)
                );
            }
        }
        return fixtures;

        int Seat(int turn) => (turn - 1 + rounds) % rounds + 1;
    }
}
