using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>
/// A clan's record book, read from its league's settled matches: its totals over every season, the members who scored,
/// assisted and held the ball most for it, and each season it played, with the trophies that it and its members won
/// once the season was over. The places are those that the season's end paid.
/// </summary>
static class ClanHistory
{
    const int LegendRows = 5;

    static readonly TrophyType[] Places = [TrophyType.LeagueGold, TrophyType.LeagueSilver, TrophyType.LeagueBronze];

    static readonly (LeagueLeadersType Board, TrophyType Gold)[] Boards =
    [
        (LeagueLeadersType.Goal, TrophyType.GoalGold),
        (LeagueLeadersType.Assist, TrophyType.AssistGold),
        (LeagueLeadersType.Possession, TrophyType.PossessionGold),
    ];

    public static object Of(ClanCall clan, ClanRecord record)
    {
        var current = ClanSchedule.Season(clan);
        var played = new ClanMatchStore(clan.Store.Db)
            .OfLeague(record.LeagueId, 0)
            .FindAll(match => match.Settled && match.Season > 0);
        var clans = clan
            .Store.Clans()
            .FindAll(other => other.LeagueId == record.LeagueId)
            .ConvertAll(other => other.Id);
        var view = clan.View(record);

        var seasons = new List<JsonObject>();
        var total = new TableLine(record.Id, 0, 0, 0, 0, 0, 0);
        var cabinet = new Dictionary<string, int>();
        int best = 0;
        foreach (var season in played.GroupBy(match => match.Season).OrderByDescending(group => group.Key))
        {
            var matches = season.ToList();
            var row = ClanLeagueEndpoints
                .Standings(clans.Union(matches.SelectMany(match => new[] { match.Home, match.Away })), matches)
                .Find(row => row.ClanId == record.Id);
            if (row is not { Matches: > 0 })
                continue;
            total += row;
            var trophies = new Dictionary<string, int>();
            var winners = new List<object>();
            if (season.Key < current)
            {
                best = best == 0 ? row.Place : Math.Min(best, row.Place);
                if (row.Place <= Places.Length)
                    trophies[Places[row.Place - 1].ToString()] = 1;
                winners = Winners(clan, record, record.LeagueId, season.Key, matches, trophies);
            }
            foreach (var (trophy, count) in trophies)
                cabinet[trophy] = cabinet.GetValueOrDefault(trophy) + count;
            seasons.Add(SeasonRow(row.View(view, record.LeagueId, trophies), season.Key, winners));
        }

        var tallies = Tally(played, record.Id);
        return new
        {
            clan = view,
            honors = (total with { Place = best }).View(null, record.LeagueId, cabinet),
            legends = new
            {
                top_scorers = Legends(clan, tallies, tally => tally.Goals),
                top_assists = Legends(clan, tallies, tally => tally.Assists),
                top_players = Legends(clan, tallies, tally => tally.Possessions),
                top_honors = Array.Empty<object>(),
                goals = total.Scored,
                assists = tallies.Values.Sum(tally => tally.Assists),
            },
            season_records = seasons,
        };
    }

    /// <summary>
    /// The season's three best of each of the league's boards who played it for this clan, each with his trophy and
    /// his figure; their trophies go into the clan's cabinet for the season.
    /// </summary>
    static List<object> Winners(
        ClanCall clan,
        ClanRecord record,
        int leagueId,
        int season,
        List<ClanMatchRecord> matches,
        Dictionary<string, int> trophies
    )
    {
        var ours = Tally(matches, record.Id);
        var winners = new List<object>();
        foreach (var (board, gold) in Boards)
        {
            var ranked = ClanLeagueEndpoints.Ranked(clan.Tallies(leagueId, season), board);
            for (var place = 0; place < Math.Min(3, ranked.Count); place++)
            {
                var (id, score) = ranked[place];
                if (!ours.ContainsKey(id) || clan.Store.FindMember(id) is not { } member)
                    continue;
                var trophy = gold + place;
                trophies[trophy.ToString()] = trophies.GetValueOrDefault(trophy.ToString()) + 1;
                winners.Add(
                    new
                    {
                        member = clan.View(member),
                        trophy = trophy.ToString(),
                        record = score,
                        total = score,
                    }
                );
            }
        }
        return winners;
    }

    /// <summary>A season's line of the clan's table, with the season and the members who won its trophies.</summary>
    static JsonObject SeasonRow(TableRowView row, int season, List<object> winners)
    {
        var line = JsonSerializer.SerializeToNode(row, Json.Options)!.AsObject();
        line["season"] = season;
        line["trophy_winners"] = JsonSerializer.SerializeToNode(winners, Json.Options);
        return line;
    }

    /// <summary>What each member did on the clan's side of these matches.</summary>
    static Dictionary<int, SeasonTally> Tally(List<ClanMatchRecord> matches, int clanId) =>
        SeasonTally.Count(
            matches
                .Where(match => match.Has(clanId))
                .SelectMany(match => match.Duels.SelectMany(duel => duel.Side(match.Home == clanId)))
        );

    static List<object> Legends(ClanCall clan, Dictionary<int, SeasonTally> tallies, Func<SeasonTally, int> figure)
    {
        var rows = new List<object>();
        foreach (var (id, tally) in tallies.OrderByDescending(pair => figure(pair.Value)).ThenBy(pair => pair.Key))
        {
            if (rows.Count == LegendRows || figure(tally) <= 0)
                break;
            if (clan.Store.FindMember(id) is { } member)
                rows.Add(new { member = clan.View(member), total = figure(tally) });
        }
        return rows;
    }
}
