/*
 * Keeps one feed per story type and fills it from the server on first demand. SetLottery and
 * SetBet go through LoadOnce, which passes a first call on to SetStoryData, stores the feed that
 * comes back and readies it with FixData before calling back. Until then GetStoryClass returns the
 * empty feeds that the fields start with.
 */
namespace Zelvan.Game;

/// <summary>Holds the two story feeds, and asks the server for each once a run.</summary>
public sealed class StoryHandler : Component
{
    public StoryClass Lottery = new() { StoryType = StoryType.Lottery };
    public StoryClass Bet = new() { StoryType = StoryType.Bet };
    public bool isSetLottory;
    public bool isSetBet;

    public static StoryHandler instance { get; private set; }

    public ImageDownloader ImageDownloader => ImageDownloader.instance;

    protected override void Awake() => instance = this;

    /// <summary>Only the first call waits for the feed; later ones call back at once, even while it is on its way.</summary>
    public void SetLottery(Action? callback) =>
        LoadOnce(StoryType.Lottery, ref isSetLottory, feed => Lottery = feed, callback);

    /// <inheritdoc cref="SetLottery"/>
    public void SetBet(Action? callback) => LoadOnce(StoryType.Bet, ref isSetBet, feed => Bet = feed, callback);

    public void SetStoryData(StoryType type, Action<StoryClass?> callback) =>
        HalvexBackend.Instance.Get<StoryRequest, StoryClass>(
            "/api/profile/story/",
            new(type),
            response =>
                response.Handle(
                    feed =>
                    {
                        // The callback given by LoadOnce stores the feed, so it has to run before
                        // the alerts are evaluated.
                        callback(feed);
                        AlertSystem.EvaluateAsync([AlertType.Story]).Forget();
                    },
                    wantsRetry =>
                    {
                        // A retry goes straight to SetStoryData, since the flag in LoadOnce is
                        // already set and would turn it away.
                        if (wantsRetry)
                            SetStoryData(type, callback);
                    }
                )
        );

    public StoryClass? GetStoryClass(StoryType type) =>
        type switch
        {
            StoryType.None or StoryType.Lottery => Lottery,
            StoryType.Bet => Bet,
            _ => null,
        };

    public void CheckRemoveExpired()
    {
        Lottery.RemoveExpired();
        Bet.RemoveExpired();
    }

    void LoadOnce(StoryType type, ref bool isRequested, Action<StoryClass> store, Action? callback)
    {
        if (isRequested)
        {
            callback?.Invoke();
            return;
        }
        // Set before sending, so that a second call made while the first is on its way does not
        // ask again.
        isRequested = true;
        try
        {
            SetStoryData(type, OnFeed);
        }
        catch (Exception error)
        {
            Log.Error($"Story Serializer Error ({type}): {error.Message}");
        }

        void OnFeed(StoryClass? feed)
        {
            if (feed is not null)
            {
                store(feed);
                // FixData builds the key of the seen marker from StoryType, so the type must be
                // set first: an empty bet feed then marks its placeholder under
                // LastSeenStoryUnix-Bet-news.
                feed.StoryType = type;
                feed.FixData();
            }
            callback?.Invoke();
        }
    }
}
