/*
 * Simulates one half from two sides, a half number and a seed. The static Play builds an instance
 * for that half alone. Its loop picks an attacker by share of the ball, then adds a Foul or a
 * Shoot to the shared list of moves, whose last entry decides how the next one restarts. Count
 * then turns the whole list into statistics, and Highlights picks from it what playback shows.
 * Everything random comes from one generator, so the order of the draws is part of the result.
 */
namespace Zelvan.Server;

/// <summary>Plays a half as a run of moves, each ending in a shot or a foul. The same seed gives the same half.</summary>
sealed class HalfSimulator
{
    // The live view acts out every shot and foul, and has time for about twenty.
    const int FewestMoves = 10;
    /// <summary>
    /// A side left without a shot gets one more move after these, so a half can reach 18.
    /// </summary>
    const int MostMoves = 16;

    const double FoulChance = 0.3;
    /// <summary>
    /// Applied to fouls only, so at most 0.3 * 0.25 = 7.5 percent of the drawn moves bring a card.
    /// </summary>
    const double BookingChance = 0.25;

    /// <summary>
    /// Adding, dropping or reordering a draw changes what follows it for the same seed.
    /// </summary>
    readonly Random random;
    readonly int half;
    readonly Matchup home;
    readonly Matchup away;
    /// <summary>
    /// In playing order. Restart reads the last entry, Foul looks for earlier bookings, and Count
    /// needs the full list.
    /// </summary>
    readonly List<MatchBlock> moves = [];

    HalfSimulator(Side homeSide, Side awaySide, int half, int seed)
    {
        // Neighbouring seeds give related sequences, so each half draws its own from the match's.
        var seeds = new Random(seed);
        // Both are drawn whichever half is asked for, so the second half can be played without the
        // first.
        var (first, second) = (seeds.Next(), seeds.Next());
        random = new Random(half == 1 ? first : second);
        this.half = half;
        home = new Matchup(TeamNames.TeamA, homeSide, awaySide);
        away = new Matchup(TeamNames.TeamB, awaySide, homeSide);
    }

    public static HalfReport Play(Side home, Side away, int half, int seed) =>
        new HalfSimulator(home, away, half, seed).Play();

    HalfReport Play()
    {
        for (var left = random.Next(FewestMoves, MostMoves + 1); left > 0; left--)
        {
            // One draw settles it, because the away side's share is what the home side's leaves.
            var attack = Chance(home.Control) ? home : away;
            moves.Add(Chance(FoulChance) ? Foul(attack) : Shoot(attack));
        }
        // Even an outplayed side has one attempt: the result screen picks its best player from the shots.
        foreach (var attack in new[] { home, away })
            if (!moves.Any(move => move.Shot?.Team == attack.Team))
                moves.Add(Shoot(attack));

        // A control of 0.55 gives 55, then anything from 49 to 61.
        var possession = Math.Clamp((int)Math.Round(100 * home.Control) + random.Next(-6, 7), 1, 99);
        // ExtraTime comes to 60, 120 or 180 seconds in the first half and a minute more in the
        // second.
        var score = new HalfScore(
            ExtraTime: 60 * (half + random.Next(3)),
            Count(home, possession),
            Count(away, 100 - possession)
        );
        return new HalfReport(score, Highlights.Pick(moves, half, random));
    }

    MatchBlock Foul(Matchup attack)
    {
        var offenders = attack.Team.Other();
        // Weighted by defence and midfield duties, so the forwards of the defending side seldom
        // foul.
        var fouler = Outfielder(attack.Defenders, duties => duties.Defence + duties.Midfield).Pk;
        // Every view fields eleven to the end, so nobody is booked twice or sent off.
        var booked = Chance(BookingChance) && !moves.Any(move => move.FoulInfo?.Fouler == fouler);
        return Move(attack, Restart(attack), new FinalEvent(BlockEventType.Foul, offenders, fouler)) with
        {
            FoulInfo = new FoulInfo(offenders, fouler, Any<FoulType>(), booked ? MatchRules.YellowCard : null),
        };
    }

    MatchBlock Shoot(Matchup attack)
    {
        // Drawn before the shot, because a free kick makes it a set piece and a corner makes it a
        // cross.
        var start = Restart(attack);
        var shot = start.Situation == StartSituation.FreeKick ? SetPiece(attack) : OpenShot(attack, start);
        // Never null: the shot's player was picked from this same eleven.
        var shooter = attack.Attackers.Find(shot.Player)!;
        var keeper = attack.Defenders.Keeper;
        // A shooter ten points better than the keeper gets 1.06. The clamp holds the factor
        // between 0.82 and 1.18.
        var duel = 1 + 0.006 * Math.Clamp(shooter.Form - keeper.Form, -30, 30);
        // With a conversion of 0.143 and an even duel, a shot from inside the box scores about 18
        // times in 100, one from outside about 8.
        var scores = Chance(attack.Conversion * duel * (shot.ShotType == ShotType.InBox ? 1.25 : 0.55));

        // Of the shots that miss, 38 percent are saved, 32 percent go for a corner and 30 percent
        // go out.
        FinalEvent end = scores
            ? new(BlockEventType.Goal, attack.Team, shooter.Pk)
            : random.NextDouble() switch
            {
                < 0.38 => new(BlockEventType.GoalkeeperSave, attack.Team.Other(), keeper.Pk),
                < 0.7 => new(
                    BlockEventType.Corner,
                    attack.Team.Other(),
                    Outfielder(attack.Defenders, duties => duties.Defence).Pk
                ),
                _ => new(BlockEventType.PostOut, attack.Team, shooter.Pk),
            };
        return Move(attack, start, end) with { Shot = shot };
    }

    Shot OpenShot(Matchup attack, Possession start)
    {
        var fromCorner = start.Situation == StartSituation.Corner;
        // At a corner its taker is the passer; otherwise a midfield-weighted draw, which may land
        // on the shooter too.
        var passer = fromCorner ? start.Player : Outfielder(attack.Attackers, duties => duties.Midfield).Pk;
        var shooter = Outfielder(attack.Attackers, duties => duties.Shooting).Pk;
        var pass =
            fromCorner ? PassType.Cross
            : Chance(0.6) ? attack.FavouritePass
            : PassType.CutBack;
        return new Shot(
            attack.Team,
            shooter,
            fromCorner || Chance(0.65) ? ShotType.InBox : ShotType.OutBox,
            passer == shooter ? null : new AssistInfo(passer, pass)
        );
    }

    Shot SetPiece(Matchup attack)
    {
        var takers = attack.Attackers.Takers;
        // Without named takers the name is null, and Taker draws a shooter instead. The range
        // holds either way.
        var (taker, range) = random.NextDouble() switch
        {
            < 0.3 => (takers?.Penalty, ShotType.InBox),
            < 0.7 => (takers?.FreeKick, ShotType.OutBox),
            _ => (takers?.LongFreeKick, ShotType.OutBox),
        };
        return new Shot(attack.Team, Taker(attack.Attackers, taker, duties => duties.Shooting), range, Assist: null);
    }

    /// <summary>A move follows from the last one when that left this side with the ball.</summary>
    Possession Restart(Matchup attack)
    {
        var last = moves.LastOrDefault()?.FinalEvent;
        // WonIt is true when the other side touched the ball last. After a shot wide by the
        // opponents this side has a goal kick, as it does when its own keeper saved. A foul won
        // gives a free kick half the time, and otherwise falls through to the throw-in.
        var situation = (last?.EventType, WonIt: last?.LastTouchedTeam != attack.Team) switch
        {
            (null, _) or (BlockEventType.Goal, true) => StartSituation.Kickoff,
            (BlockEventType.Corner, true) => StartSituation.Corner,
            (BlockEventType.Foul, true) when Chance(0.5) => StartSituation.FreeKick,
            (BlockEventType.PostOut, true) or (BlockEventType.GoalkeeperSave, false) => StartSituation.GoalKick,
            _ => StartSituation.ThrowIn,
        };
        var takers = attack.Attackers.Takers;
        var taker = situation switch
        {
            StartSituation.GoalKick => attack.Attackers.Keeper.Pk,
            StartSituation.Corner => Chance(0.5) ? takers?.LeftCorner : takers?.RightCorner,
            _ => null,
        };
        return new Possession(attack.Team, situation, Taker(attack.Attackers, taker, duties => duties.Midfield));
    }

    /// <summary>
    /// Defence is the other side's stance, since Matchup reads it from the defenders.
    /// </summary>
    MatchBlock Move(Matchup attack, Possession start, FinalEvent end) =>
        new(half, attack.Attack, attack.Defence, start, end);

    TeamStatistics Count(Matchup side, int possession)
    {
        var shots = moves.Where(move => move.Shot?.Team == side.Team).ToList();
        var fouls = moves.Where(move => move.FoulInfo?.Team == side.Team).ToList();
        var goals = shots.Count(move => move.IsGoal);
        // At 55 percent of the ball this makes 220 passes, or 275 for a passing side, give or take
        // 20.
        var passesPerPercent = side.Attackers.Style == PlayStyles.PassingGame ? 5 : 4;
        // A side's shots on target are its goals plus the saves by the other keeper, and its
        // corners are those the other side touched last.
        return new TeamStatistics(
            possession,
            goals,
            shots.Count,
            ShotsOnTarget: goals + Ended(BlockEventType.GoalkeeperSave, side.Team.Other()),
            Passes: possession * passesPerPercent + random.Next(-20, 21),
            Corners: Ended(BlockEventType.Corner, side.Team.Other()),
            Offsides: random.Next(3),
            Saves: Ended(BlockEventType.GoalkeeperSave, side.Team),
            Outs: random.Next(4, 12),
            fouls.Count,
            YellowCards: fouls.Count(move => move.FoulInfo!.Card != null)
        );
    }

    int Ended(BlockEventType type, TeamNames lastTouch) =>
        moves.Count(move => move.FinalEvent.EventType == type && move.FinalEvent.LastTouchedTeam == lastTouch);

    /// <summary>
    /// A null name, or one not in the eleven, finds nobody and falls back to the draw.
    /// </summary>
    string Taker(Side side, string? named, Func<Duties, double> otherwise) =>
        (side.Find(named) ?? Outfielder(side, otherwise)).Pk;

    /// <summary>Drawn by what the post is for; among equals the better card sees more of the ball.</summary>
    Footballer Outfielder(Side side, Func<Duties, double> duty)
    {
        // The keeper weighs nothing here; his post's large defence duty would otherwise make him a
        // frequent fouler.
        var keeper = side.Keeper;
        double Weight(Footballer player) =>
            ReferenceEquals(player, keeper) ? 0 : duty(Duties.Of(player.Post)) * Math.Max(1, player.Form);

        // Weights of 2 and 6 sum to 8, so a draw of 5 passes the first player and stops at the
        // second. The last player is the fallback if rounding leaves the draw at zero or above.
        var draw = random.NextDouble() * side.Eleven.Sum(Weight);
        return side.Eleven.FirstOrDefault(player => (draw -= Weight(player)) < 0) ?? side.Eleven[^1];
    }

    bool Chance(double probability) => random.NextDouble() < probability;

    T Any<T>()
        where T : struct, Enum => random.GetItems(Enum.GetValues<T>(), 1)[0];
}
