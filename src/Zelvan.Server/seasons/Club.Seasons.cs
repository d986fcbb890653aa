namespace Zelvan.Server;

partial class Club
{
    /// <summary>The seasons that it played in, oldest first.</summary>
    public List<SeasonEntry> Seasons { get; init; } = [];

    /// <summary>The points of the game week that began at <see cref="WeekPoints.Start"/>.</summary>
    public WeekPoints Week { get; set; } = new();

    public SeasonEntry? FindSeason(int id) => Seasons.Find(entry => entry.Season == id);
}

/// <summary>A club's part in one season.</summary>
sealed class SeasonEntry
{
    public required int Season { get; init; }
    public int Points { get; set; }

    /// <summary>The final rank, fixed once the season has ended; 0 before.</summary>
    public int Rank { get; set; }

    /// <summary>The rating of its lineup when it last played in the season.</summary>
    public int Rate { get; set; }

    /// <summary>Fixed when the entry is made, so that a change of content does not reset a season already played.</summary>
    public bool HasReset { get; init; }

    /// <summary>The reset is done. It holds the lines that it paid, for a repeated request.</summary>
    public string? ResetReceipt { get; set; }

    /// <summary>The prize is taken, with the lines that it paid.</summary>
    public string? PrizeReceipt { get; set; }

    [JsonIgnore]
    public bool Exited => !HasReset || ResetReceipt is not null;
}

sealed record WeekPoints(long Start = 0, int Points = 0);
