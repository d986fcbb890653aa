namespace Zelvan.Game;

/// <summary>The section "leagueConfig".</summary>
public sealed class LeagueConfigClass
{
    public int capacity;
    public int promotRank;
    public int fallRank;
    public int tutoriallLen;
    public List<LeagueConfig> list = [];

    static int CurrentTier => ProfileHandler.Instance?.Profile?.leagueClass?.type ?? 1;

    public LeagueConfig GetLeagueConfig() => GetLeagueConfig(CurrentTier);

    /// <summary>An unknown tier is treated as the first.</summary>
    public LeagueConfig GetLeagueConfig(int league) =>
        list.Find(tier => tier.league == league) ?? list.FirstPick(new LeagueConfig { back = true });

    public bool IsBackCurrentLeague()
    {
        if (list.Count > 0)
            return GetLeagueConfig().back;
        Log.Info("is null: IsBackCurrentLeague");
        return true;
    }
}

/// <summary>One league tier.</summary>
public sealed class LeagueConfig
{
    public int league;
    public int capacity;
    public int promotRank;
    public int fallRank;

    /// <summary>A second relegation line; 0 for none.</summary>
    public int fallRank2;

    /// <summary>The home team stands on the left. Otherwise the player's team always does.</summary>
    public bool back;
}
