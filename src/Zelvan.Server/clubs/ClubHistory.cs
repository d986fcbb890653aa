namespace Zelvan.Server;

/// <summary>An account's counters, in the shape of the profile's "meta_data".</summary>
sealed record ClubHistory
{
    const int MaxFavorites = 20;
    const int MaxTagLength = 40;

    public int LoginCount { get; set; }
    public int PlayCount { get; set; }
    public int WinCount { get; set; }
    public string ApkName { get; set; } = "";
    public string CreateVersion { get; set; } = GameVersion.Current;
    public string CurrentVersion { get; set; } = GameVersion.Current;
    public DateTime CreatedAt { get; set; }

    /// <summary>The power of the active lineup.</summary>
    public int MmrPoint { get; set; }
    public List<LeagueSummary> LeagueSummary { get; init; } = [];

    /// <summary>The clubs the client believes its player supports.</summary>
    public List<string> Favorites { get; init; } = [];

    public void CountLeague(int tier, int rank)
    {
        var summary = LeagueSummary.Find(summary => summary.Type == tier);
        if (summary is null)
            LeagueSummary.Add(summary = new(tier, []));
        var place = rank <= 3 ? $"{rank}" : "other";
        summary.Ranks[place] = summary.Ranks.GetValueOrDefault(place) + 1;
    }

    /// <summary>Several requests carry a new tag in passing, and the client repeats it until it is in the answer.</summary>
    public List<string> AddFavorite(string? tag)
    {
        if (tag is { Length: > 0 and <= MaxTagLength } && Texts.IsVisible(tag) && !Favorites.Contains(tag))
            Favorites.Add(tag);
        if (Favorites.Count > MaxFavorites)
            Favorites.RemoveAt(0);
        return Favorites;
    }
}

/// <param name="Ranks">How often a league of this type was finished at "1", "2", "3" or any "other" rank.</param>
sealed record LeagueSummary(int Type, Dictionary<string, int> Ranks);
