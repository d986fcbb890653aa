namespace Zelvan.Server;

partial class ComputerCoach
{
    public static ComputerCoach? Of(Call call, Club club) =>
        club.IsComputer ? All(call).Find(coach => coach.Club.Id == club.Id) : null;

    /// <summary>
    /// A computer club keeps no season records, so its finished seasons are worked out again from the clock: each with
    /// its points and its place on that season's board, ranked as <see cref="Boards.OfSeason"/> ranks it.
    /// </summary>
    public List<SeasonEntry> EndedSeasons(Call call)
    {
        var coaches = All(call);
        var players = call
            .Db.Query<long>("SELECT id FROM clubs WHERE NOT is_computer")
            .Select(id => call.Clubs.Find(id)!)
            .ToList();
        var seasons = call.Content.Seasons;
        var ended = new List<SeasonEntry>();
        for (var id = 1; id < seasons.At(call.Time).Id; id++)
        {
            var (start, end) = (seasons.Number(id).Start, seasons.Number(id).End);
            var points = Points(start, end);
            bool Ahead(long other, double score) => score > points || (score == points && other < Club.Id);
            var ahead =
                coaches.Count(coach => coach.Club.Id != Club.Id && Ahead(coach.Club.Id, coach.Points(start, end)))
                + players.Count(player => player.FindSeason(id) is { } entry && Ahead(player.Id, entry.Points));
            ended.Add(
                new()
                {
                    Season = id,
                    Points = points,
                    Rank = ahead + 1,
                }
            );
        }
        return ended;
    }
}
