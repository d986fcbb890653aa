namespace Zelvan.Game;

public enum PredictionGuess
{
    None,
    Higher,
    Lower,
}

/// <summary>What two cards are compared by. Rate and Power both mean the number in the rating box.</summary>
public enum PredictionAbility
{
    None,
    Rate,
    Power,
    Attacking,
    Dribbling,
    Defending,
    Passing,
    Physicality,
    Goalkeeping,
    Speed,
}

/// <summary>Names no card: the server picks the card a run starts from, and its rate.</summary>
public sealed record StartMiniGameRequest(MiniGameType type);

public sealed record GuessPredictionRequest(int pk, PredictionGuess guess);

public sealed record TakeMiniGamePrizeRequest(int pk);

public sealed class StartMiniGameResponse
{
    public MiniGameClass mini_game;
    public List<ItemReward> cost = [];
}

public sealed class PlayMiniGameResponse
{
    public MiniGameClass mini_game;
    public List<ItemReward> earn = [];
    public bool end_day;
}
