namespace Zelvan.Game;

/// <summary>The player's prediction of one match's score.</summary>
public sealed class BetMiniGameClass
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("match_id")]
    public int MatchId;

    [JsonProperty("home_team")]
    public int Home;

    [JsonProperty("away_team")]
    public int Away;

    [JsonProperty("taken_prize")]
    public bool IsTaked;

    public BetMiniGameClass() { }

    public BetMiniGameClass(int matchId, int home, int away, bool isTaked) =>
        (MatchId, Home, Away, IsTaked) = (matchId, home, away, isTaked);
}

/// <summary>The event that a bet record belongs to, and its energy as of now.</summary>
public sealed class BetMiniGameData : IMiniGameData<BetMiniGameData>
{
    public string? key;
    public EnergyFill energy;

    public BetMiniGameData? SetData(Dictionary<string, object>? data)
    {
        if (data is null)
            return null;
        key = (string?)data.GetValueOrDefault("key");
        // The server sends an object here, and a balance update writes back JSON text.
        energy = JsonConvert.DeserializeObject<EnergyFill>($"{data["energy"]}", ExtensionMethods.SafeSettings) ?? new();
        energy.Set(TypeGamePlay.Bet).ReCalc();
        return this;
    }
}
