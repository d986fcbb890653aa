using System.Globalization;

namespace Zelvan.Game;

/// <summary>The counters that the server keeps for an account, and the clubs it knows the player to favour.</summary>
public class UserMetaData
{
    [JsonProperty("login_count")]
    public int LoginCount { get; set; }

    [JsonProperty("play_count")]
    public int GamePlayedCount { get; set; }

    [JsonProperty("win_count")]
    public int GameWinCount { get; set; }

    [JsonProperty("apk_name")]
    public string ApkName { get; set; }

    [JsonProperty("create_version")]
    public string CreateVersion { get; set; }

    [JsonProperty("current_version")]
    public string CurrentVersion { get; set; }

    [JsonProperty("created_at")]
    public string CreateDate { get; set; }

    [JsonProperty("mmr_point")]
    public int MMR_point { get; set; }

    [JsonProperty("league_summary")]
    public LeagueSummary[] LeagueSummary { get; set; } = [];

    [JsonProperty("favorites")]
    public List<string> FavoriteTags { get; set; } = [];

    [JsonIgnore]
    public FavoritesClass Favorites { get; } = new();

    /// <summary>The best guess at the player's club, or null when there is none or the server has it already.</summary>
    public string? UpdateAndGetTopFavoriteTag(
        ProfileClass? profile = null,
        string? name = null,
        string? logo = null,
        string? levelupClub = null
    )
    {
        var top = Favorites.UpdateAndGetTop(profile ?? ProfileHandler.Instance.Profile, name, logo, levelupClub);
        return top is null || FavoriteTags.Contains(top) ? null : top;
    }

    public void SetFavoriteTag(List<string>? tags)
    {
        if (tags?.Count > 0)
            FavoriteTags = tags;
    }

    /// <summary>Merges a newer, possibly partial record.</summary>
    public void Apply(UserMetaData other)
    {
        // A rating of 0 is a real value, so the login count tells whether one was sent.
        if (other.LoginCount != 0)
            (LoginCount, MMR_point) = (other.LoginCount, other.MMR_point);
        if (other.GamePlayedCount != 0)
            GamePlayedCount = other.GamePlayedCount;
        if (other.GameWinCount != 0)
            GameWinCount = other.GameWinCount;
        if (!string.IsNullOrEmpty(other.CurrentVersion))
            CurrentVersion = other.CurrentVersion;
    }

    public float WinRate() => GamePlayedCount == 0 ? 0.5f : (float)GameWinCount / GamePlayedCount;

    public int WinRateInt() => GamePlayedCount == 0 ? 50 : GameWinCount * 100 / GamePlayedCount;

    /// <summary>When the account was created, in unix seconds.</summary>
    public long AccountLifeTime() =>
        DateTimeOffset.Parse(CreateDate, null, DateTimeStyles.AssumeUniversal).ToUnixTimeSeconds();
}

/// <summary>How the player has finished in the leagues of one type.</summary>
public class LeagueSummary
{
    public int type;
    public RankLeagueSummary ranks = new();
}

public class RankLeagueSummary
{
    [JsonProperty("1")]
    public int First;

    [JsonProperty("2")]
    public int Second;

    [JsonProperty("3")]
    public int Third;

    [JsonProperty("other")]
    public int Other;
}
