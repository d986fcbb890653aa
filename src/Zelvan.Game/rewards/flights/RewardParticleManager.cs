namespace Zelvan.Game;

/// <summary>One burst of icons. Without a start it begins mid-screen; without an end it flies to its kind's counter.</summary>
public sealed record RewardRequest(RewardType Type, int Amount)
{
    public Node? StartTarget { get; init; }
    public Vector3? StartPosition { get; init; }
    public Node? EndTarget { get; init; }
    public ConfigRewardParticle? Config { get; init; }

    /// <summary>Whether taps wait until the burst has landed; a screen that stays in use while its rewards fly says no.</summary>
    public bool BlocksInput { get; init; } = true;

    /// <summary>Half the size of the burst.</summary>
    public Vector2? SpreadArea { get; init; }
    public Action? OnParticleHit { get; init; }
    public Action? OnComplete { get; init; }
}

/// <summary>Reward icons that burst out where a prize is shown and fly to the counter that holds it.</summary>
public sealed partial class RewardParticleManager : Component
{
    const int PoolSize = 20;

    readonly Dictionary<RewardType, Queue<Node>> particlePools = [];
    readonly Queue<RewardRequest> pendingRewards = [];

    [Wired]
    Node blocker;

    bool isPlayingRewards;
    int blocking;

    /// <summary>How many bursts are in the air.</summary>
    public int Flying { get; private set; }

    public static RewardParticleManager Instance { get; private set; }

    /// <summary>Run once, when the next burst ends.</summary>
    public Action? OnFinish { get; set; }

    public bool HasParticle => pendingRewards.Count > 0;

    static BaseMenuController? menuController => UiHandler.Instance.CurrentMenuController;

    public void QueueReward(RewardRequest request) => pendingRewards.Enqueue(request);

    public void QueueReward(RewardType type, int amount, Node? startTarget) =>
        QueueReward(new(type, amount) { StartTarget = startTarget });

    /// <summary>Plays all that is queued, together. What is queued meanwhile waits for the next call.</summary>
    public async Task PlayQueuedRewards()
    {
        if (isPlayingRewards || !HasParticle)
            return;
        isPlayingRewards = true;
        try
        {
            // The starts are read now: their popup is closing, and will be gone after the wait.
            var requests = pendingRewards.Select(request => request with { StartPosition = StartOf(request) }).ToList();
            pendingRewards.Clear();
            if (menuController is { Node.ActiveInHierarchy: true } frame)
            {
                bool wasShown = frame.IsTopMenuVisible;
                frame.ShowTempRewardIcon([.. requests.Select(request => request.Type)]);
                await Wait.Seconds(wasShown ? 0.2f : 0.25f, Lifetime);
            }
            await Task.WhenAll(requests.Select(PlayRewardAnimation));
        }
        finally
        {
            isPlayingRewards = false;
        }
    }

    public Task PlayRewardAnimation(RewardType type, int amount, Action? onComplete = null) =>
        PlayRewardAnimation(new(type, amount) { OnComplete = onComplete });

    public async Task PlayRewardAnimation(RewardRequest request)
    {
        if (!particlePools.ContainsKey(request.Type))
        {
            Log.Error($"RewardType {request.Type} is not configured!");
            request.OnComplete?.Invoke();
            return;
        }
        if (request.BlocksInput)
            blocker.SetActive(++blocking > 0);
        Flying++;
        try
        {
            await Burst(request);
            var finished = OnFinish;
            OnFinish = null;
            finished?.Invoke();
        }
        finally
        {
            Flying--;
            // Bursts fly side by side: taps are let through once the last that holds them has landed.
            if (request.BlocksInput)
                blocker.SetActive(--blocking > 0);
        }
        request.OnComplete?.Invoke();
    }

    public static Vector3 GetScreenCenter() => Screen.Rect.Center.WithZ();

    public Node? GetFromPool(RewardType type)
    {
        if (!particlePools.TryGetValue(type, out var pool))
            return null;
        if (pool.TryDequeue(out var icon))
            return icon;
        // Bursts that overlap, as a slot machine's spins do, need more icons than one burst: the pool grows.
        icon = Icon(type);
        Node.Add(icon);
        return icon;
    }

    public void ReturnToPool(RewardType type, Node icon) => particlePools.GetValueOrDefault(type)?.Enqueue(icon);

    protected override void OnAttached() => Instance = this;

    protected override Element Build()
    {
        var view = new Node(new Node().BlockingPointer().Hidden().Ref(out blocker));
        foreach (var type in Enum.GetValues<RewardType>().Where(type => type != RewardType.None))
        {
            particlePools[type] = new(Enumerable.Range(0, PoolSize).Select(_ => Icon(type)));
            view.Add([.. particlePools[type]]);
        }
        return view;
    }

    static Node Icon(RewardType type) => new Image(IconOf(type)).Size(46).Hidden().Node;

    static Sprite IconOf(RewardType type) =>
        type switch
        {
            RewardType.CurrencyPostDEF => Art.PostToken("DEF"),
            RewardType.CurrencyPostMID => Art.PostToken("MID"),
            RewardType.CurrencyPostATT => Art.PostToken("ATT"),
            RewardType.PossessionLTR or RewardType.PossessionRTL => Art.Currency(CurrencyType.Possession),
            RewardType.EnergyClan => Art.Currency(CurrencyType.ClanEnergy),
            _ => Art.Currency(Enum.Parse<CurrencyType>($"{type}")),
        };

    static Vector3 StartOf(RewardRequest request) =>
        request.StartPosition ?? (request.StartTarget.IsAlive() ? request.StartTarget.Position : GetScreenCenter());
}
