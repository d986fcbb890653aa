namespace Zelvan.Game;

/// <summary>How much each hint weighs in the guess at a favourite club.</summary>
public class FavoriteClubFactorsData
{
    public int minScore;
    public int teamNameFactor;
    public int logoFactor;
    public int lineupPlayerFactor;
    public int lastDirectBuyPlayerFactor;
    public int directLevelUpPlayerFactor;
}

/// <summary>Guesses the player's favourite club from their team and from what they buy and train.</summary>
public class FavoritesClass
{
    const string NoClub = "NoClub";
    const string HistoryKey = "LastLevelupPlayerClub";
    const int HistoryLength = 5;
    const float MinSimilarity = 0.8f;

    public FavoriteClubFactorsData favoriteClubFactorsData = new();
    public string? TeamName;
    public string? Logo;
    public string? LastDirectBuyPlayerClub;

    // Ordered, because a tie goes to the club that scored first.
    public OrderedDictionary<string, int> CountPlayer = [];
    public OrderedDictionary<string, int> DirectLevelUpPlayer = [];
    public OrderedDictionary<string, int> TagScore = [];

    OrderedDictionary<string, List<string>>? tagData;

    public void SetTeamName(string? name) => TeamName = NameToTag(name);

    public void SetLogo(string? logo) => Logo = LogoToTag(logo);

    public string? UpdateAndGetTop(
        ProfileClass profile,
        string? name = null,
        string? logo = null,
        string? levelupClub = null
    )
    {
        var meta = MetaHandler.Instance;
        favoriteClubFactorsData = meta.FavoriteClubFactorsData;
        SetTeamName(name ?? profile.team.name);
        SetLogo(logo ?? $"{profile.team.logo}");
        CountPlayer = CountClubs(profile.team.LineupPlayers.Select(card => card.club));
        if (
            profile.purchase.GetLastPurchasedPlayerId() is { } id
            && meta.PlayerDataControl.GetPlayer(id) is { } bought
            && IsClub(bought.club)
        )
            LastDirectBuyPlayerClub = bought.club;
        DirectLevelUpPlayer = CountClubs(RecordLevelUp(levelupClub));
        return GetTop();
    }

    public string? GetTop()
    {
        CalculateScore();
        var (tag, score) = TagScore
            .Where(entry => entry.Key != NoClub)
            .OrderByDescending(entry => entry.Value)
            .FirstOrDefault();
        return score > 0 && score >= favoriteClubFactorsData.minScore ? tag : null;
    }

    public void CalculateScore()
    {
        var factors = favoriteClubFactorsData;
        TagScore.Clear();
        AddScore(TeamName, factors.teamNameFactor);
        AddScore(Logo, factors.logoFactor);
        foreach (var (club, count) in CountPlayer)
            AddScore(club, count * factors.lineupPlayerFactor);
        AddScore(LastDirectBuyPlayerClub, factors.lastDirectBuyPlayerFactor);
        foreach (var (club, count) in DirectLevelUpPlayer)
            AddScore(club, count * factors.directLevelUpPlayerFactor);
    }

    public string? NameToTag(string? name)
    {
        tagData ??= JsonConvert.DeserializeObject<OrderedDictionary<string, List<string>>>(
            MetaHandler.Instance.TagData
        );
        var cleaned = Extention.Clean(name);
        // Every text contains the empty one, so a name of symbols alone would match the first club.
        if (tagData is null || cleaned == "")
            return null;
        return tagData.FirstOrDefault(club => club.Value.Select(Extention.Clean).Any(Matches)).Key;

        bool Matches(string entry) =>
            entry.Contains(cleaned) || cleaned.Contains(entry) || Extention.Similarity(entry, cleaned) >= MinSimilarity;
    }

    public static string? LogoToTag(string? logo) =>
        logo switch
        {
            "1010" => "Persepolis",
            "1011" => "Esteghlal",
            "1012" => "Tractor",
            "1013" => "Sepahan",
            "40" => "Foolad",
            "27" => "Malavan",
            _ => null,
        };

    void AddScore(string? tag, int score)
    {
        if (!string.IsNullOrEmpty(tag))
            TagScore[tag] = TagScore.GetValueOrDefault(tag) + score;
    }

    static bool IsClub(string? club) => !string.IsNullOrEmpty(club) && club != NoClub;

    static OrderedDictionary<string, int> CountClubs(IEnumerable<string> clubs) =>
        new(clubs.Where(IsClub).CountBy(club => club));

    /// <summary>
    /// Keeps the clubs of the last five level-ups. A card of no club pushes the oldest out like any other, and is
    /// dropped only after the cut, so that an older club does not stay on and count twice.
    /// </summary>
    static List<string> RecordLevelUp(string? club)
    {
        var levelUps = club is null ? StoredHistory() : [.. StoredHistory(), club];
        List<string> history = [.. levelUps.TakeLast(HistoryLength).Where(IsClub)];
        Prefs.SetString(HistoryKey, JsonConvert.SerializeObject(history));
        return history;
    }

    static List<string> StoredHistory()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<string>>(Prefs.GetString(HistoryKey, "[]")) ?? [];
        }
        catch (JsonException)
        {
            // Every profile load comes through here; a damaged hint must not keep the player out.
            return [];
        }
    }
}
