namespace Zelvan.Server;

/// <summary>The section "Season". Seasons follow each other without a gap, so one is always running.</summary>
sealed record SeasonCalendar(
    [property: JsonPropertyName("firstStart")] DateTimeOffset FirstStart,
    [property: JsonPropertyName("lenDay")] int LenDay
)
{
    /// <summary>What a league match's result adds to the season's points: a computer coach's too.</summary>
    [JsonPropertyName("points")]
    public ResultPoints Points { get; init; } = new(3, 1, 0);

    /// <summary>Whether a season ends with a reset of the squads of the clubs that lived through it.</summary>
    [JsonPropertyName("reset")]
    public bool Reset { get; init; } = true;

    /// <summary>Before the first start, the first season is taken to have begun early.</summary>
    public Season At(DateTimeOffset time)
    {
        var passed = (int)Math.Floor((time - FirstStart) / TimeSpan.FromDays(LenDay));
        return Running(Math.Max(passed + 1, 1), FirstStart.AddDays(passed * LenDay));
    }

    /// <summary>
    /// The first moment from this one at this time of the game's day, on this day of its week if one is given, that
    /// leaves its season so many whole days: where a story that needs an hour starts.
    /// </summary>
    public DateTimeOffset Next(DateTimeOffset from, TimeSpan timeOfDay, DayOfWeek? weekDay = null, int daysLeft = 1)
    {
        var at = GameDay.Next(from, timeOfDay, weekDay);
        while (At(at).End - at < TimeSpan.FromDays(daysLeft))
            at = GameDay.Next(at.AddDays(1), timeOfDay, weekDay);
        return at;
    }

    /// <summary>A season since the first, as it ran.</summary>
    public Season Number(int id) => Running(id, FirstStart.AddDays((id - 1) * LenDay));

    Season Running(int id, DateTimeOffset start) =>
        new(id, id - 1, $"فصل {id}", start.ToUnixTimeSeconds(), LenDay, start.AddDays(LenDay).ToUnixTimeSeconds());

    public void Check()
    {
        ContentFiles.Require(LenDay is > 0 and <= 365, "lenDay must be from 1 to 365");
        ContentFiles.Require(
            Points is { Win: >= 0, Draw: >= 0, Loss: >= 0 } && Points.Win >= Points.Draw,
            "a win is worth no less than a draw, and nothing is worth less than 0"
        );
    }
}

sealed record Season(
    int Id,
    [property: JsonPropertyName("previousId")] int PreviousId,
    string Name,
    [property: JsonPropertyName("startUnix")] long StartUnix,
    [property: JsonPropertyName("lenDay")] int LenDay,
    [property: JsonPropertyName("nextSeasionUnix")] long NextStartUnix,
    bool Active = true
)
{
    [JsonIgnore]
    public DateTimeOffset Start => DateTimeOffset.FromUnixTimeSeconds(StartUnix);

    [JsonIgnore]
    public DateTimeOffset End => DateTimeOffset.FromUnixTimeSeconds(NextStartUnix);
}

sealed record ResultPoints(int Win, int Draw, int Loss)
{
    public int Of(MatchResultType result) =>
        result switch
        {
            MatchResultType.Win => Win,
            MatchResultType.Draw => Draw,
            _ => Loss,
        };
}
