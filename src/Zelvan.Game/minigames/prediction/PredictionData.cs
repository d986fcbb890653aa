namespace Zelvan.Game;

/// <summary>The current question of a prediction run.</summary>
public sealed class PredictionData : IMiniGameData<PredictionData>
{
    public const int NoTarget = -1;

    public PredictionAbility Ability;

    /// <summary>The catalogue's own entry, which reading the question moves to the question's rate.</summary>
    public PlayerClass? player;

    /// <summary>Which of the target's prize options the run plays for.</summary>
    public int PrizeIndex;
    public int target;
    public string? PostHint;

    public PredictionData() { }

    public PredictionData(Dictionary<string, object>? data) => SetData(data);

    /// <summary>The record that the rules consult: the profile's, unless another is set.</summary>
    public MiniGameClass? PredictPower
    {
        get => field ??= SignedIn.Profile.miniGames.GetMiniGame(MiniGameType.PredictPower);
        set;
    }

    public PredictionMiniGameData metaData
    {
        get => field ??= PredictionMiniGameData.Read();
        set;
    }

    public int Target
    {
        get => target;
        set => target = value;
    }

    /// <summary>The target that the server set, or the ladder's next once a run has won that one.</summary>
    public int CurrentTarget
    {
        get => IsWinLast ? metaData.Target.Find(next => next.Step > target)?.Step ?? target : target;
        set => target = value;
    }

    public bool IsWinLast => PredictPower is { IsGameOver: true } run && (run._isWonAndReset || run.Step >= target);
    public bool IsEndTarget => target == NoTarget;

    public PredictionData? SetData(Dictionary<string, object>? data)
    {
        if (data is null)
            return null;
        player = MetaHandler.Instance.PlayerDataControl.GetPlayer(Text("id"));
        if (player is not null)
        {
            player.Rate = Number("rate") ?? player.Rate;
            player.SetPower();
        }
        PrizeIndex = Number("prize_index") ?? 0;
        target = Number("target") ?? 0;
        Ability = Text("ability").ToEnum<PredictionAbility>();
        PostHint = Text("post");
        return this;

        string? Text(string key) => (string?)data.GetValueOrDefault(key);

        int? Number(string key) => data.TryGetValue(key, out var value) ? int.Parse($"{value}") : null;
    }
}
