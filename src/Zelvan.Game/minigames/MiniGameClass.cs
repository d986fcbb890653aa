namespace Zelvan.Game;

public enum MiniGameType
{
    None,
    PredictPower,
    Bet,
}

/// <summary>A typed view of a mini-game's data. Changing the view does not change the record.</summary>
public interface IMiniGameData<T>
{
    /// <summary>Fills and returns this view; null when there is no data.</summary>
    T? SetData(Dictionary<string, object>? data);
}

/// <summary>The server's record of one of the player's mini-games. Every answer about the game brings a new one.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class MiniGameClass
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("type")]
    public MiniGameType Type;

    [JsonProperty("high_score")]
    public int HighScore;

    [JsonProperty("score")]
    public int Score;

    /// <summary>How far the current prediction run has come.</summary>
    [JsonProperty("step")]
    public int Step;

    [JsonProperty("last_start")]
    public int LastStart;

    [JsonProperty("last_change")]
    public int LastChange;

    /// <summary>The target steps whose prize the player has had.</summary>
    [JsonProperty("taken_prize")]
    public List<int> TakenPrize = [];

    [JsonProperty("finished")]
    public bool IsFinished;

    [JsonProperty("data")]
    public Dictionary<string, object>? Data;

    [JsonProperty("bets")]
    public List<BetMiniGameClass> BetDataCollection = [];

    /// <summary>Asks the home tile to draw a new start card.</summary>
    public bool _refreshStartCard = true;

    /// <summary>A won run whose step the screen has set back to 0 for the next start: it stays over.</summary>
    public bool _isWonAndReset;

    public MiniGameClass() { }

    public MiniGameClass(MiniGameType type) => (Type, Data) = (type, []);

    /// <summary>A prediction run is over when it was lost, or when its target was reached and paid.</summary>
    public bool IsGameOver
    {
        get
        {
            if (IsFinished || Data is null || _isWonAndReset)
                return true;
            int target = GetData<int>("target");
            return target != PredictionData.NoTarget && Step >= target && TakenPrize.Contains(target);
        }
    }

    public T GetData<T>(string key)
    {
        if (Data is null || !Data.TryGetValue(key, out var value))
            throw new KeyNotFoundException($"Key '{key}' not found.");
        try
        {
            return (T)(typeof(T) == typeof(string) ? value : Convert.ChangeType(value, typeof(T)));
        }
        catch (Exception error)
        {
            throw new FormatException($"Can not convert '{value}' to {typeof(T).Name} .", error);
        }
    }

    public T? GetData<T>()
        where T : IMiniGameData<T>, new() => new T().SetData(Data);

    public BetMiniGameClass? GetBetData(int id) => BetDataCollection.Find(bet => bet.MatchId == id);

    public void SetBet(BetMiniGameClass bet) => BetDataCollection.ReplaceOrAdd(bet, old => old.MatchId == bet.MatchId);

    /// <summary>Takes over another record's state, sharing its lists and data.</summary>
    public void Set(MiniGameClass other)
    {
        (Pk, Type, HighScore, Score, Step) = (other.Pk, other.Type, other.HighScore, other.Score, other.Step);
        (LastStart, LastChange, IsFinished) = (other.LastStart, other.LastChange, other.IsFinished);
        (TakenPrize, Data, BetDataCollection) = (other.TakenPrize, other.Data, other.BetDataCollection);
    }
}
