namespace Zelvan.Server;

/// <summary>Seasons follow each other without a gap, so one is always running.</summary>
sealed record SeasonCalendar(
    [property: JsonPropertyName("firstStart")] DateTimeOffset FirstStart,
    [property: JsonPropertyName("lenDay")] int LenDay
)
{
    public Season At(DateTimeOffset time)
    {
        var length = TimeSpan.FromDays(LenDay);
        var passed = (int)Math.Floor((time - FirstStart) / length);
        var start = FirstStart.AddDays(passed * LenDay);
        var id = Math.Max(passed + 1, 1);
        return new(id, id - 1, $"فصل {id}", start.ToUnixTimeSeconds(), LenDay, (start + length).ToUnixTimeSeconds());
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
);
