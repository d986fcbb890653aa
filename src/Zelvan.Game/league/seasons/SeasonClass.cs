namespace Zelvan.Game;

/// <summary>The section "Season", and the calls about it. Their callbacks run on success only.</summary>
public sealed class SeasonClass
{
    public int id;
    public int previousId;
    public string name = "";
    public int startUnix;
    public int lenDay;
    public bool active;
    public int nextSeasionUnix;

    [JsonIgnore]
    public int TimeEnd => startUnix + lenDay * TimeExtensions.Day;

    /// <summary>The season has not begun.</summary>
    [JsonIgnore]
    public bool ToStart => UnixTimeHandler.Instance.Now_unix < startUnix;

    /// <summary>The season has not ended, which is also true before it begins.</summary>
    [JsonIgnore]
    public bool ToEnd => TimeEnd >= UnixTimeHandler.Instance.Now_unix;

    public LocalizedString CH_TitleCurrent(int? id = null) => "CurrentSeason".GetValueOnLocalized(id ?? this.id);

    public LocalizedString CH_TitleBest(string? text = null) =>
        "BestSeason".GetValueOnLocalized(string.IsNullOrEmpty(text) ? "-" : text);

    /// <summary>The leaderboard of this season or the one before.</summary>
    public void Get(
        Action<HttpResponse<List<SeasonItemLeaderBord>>> callback,
        bool isCurrent = true,
        bool isLoading = true
    ) => GetBoard("/api/seasons/get/", callback, isCurrent, isLoading);

    public void GetMy(Action<SeasonItemLeaderBord?> callback, bool isCurrent = true, bool isLoading = true) =>
        Get(board => callback(board.SerializedBody?.Find(row => row.user == SignedIn.UserId)), isCurrent, isLoading);

    public void GetLastSeason(
        Action<HttpResponse<SeasonItemLeaderBord>> callback,
        bool isCurrent = true,
        bool isLoading = true
    ) => GetBoard("/api/seasons/lastseason/", callback, isCurrent, isLoading);

    public void GetLastSeason(Action<SeasonItemLeaderBord?> callback, bool isCurrent = true, bool isLoading = true) =>
        GetLastSeason(
            (HttpResponse<SeasonItemLeaderBord> response) => callback(response.SerializedBody),
            isCurrent,
            isLoading
        );

    public void GetBest(Action<HttpResponse<SeasonBestHandler>> callback) =>
        HalvexBackend.Instance.Get<SeasonGetRequest, SeasonBestHandler>(
            "/api/seasons/getbest/",
            new(id),
            response =>
            {
                if (response.IsOkOrCreated())
                    callback(response);
                else
                    ShowFailure(response);
            }
        );

    /// <summary>Whether last season's prize is still to be taken; false for a player who was not ranked.</summary>
    public void CanTake(Action<bool> callback) =>
        GetMy(row => callback(row is { take_prize: false }), isCurrent: false);

    /// <summary>Takes a season's prize into the balances. Showing it is left to the caller.</summary>
    public void Take(int seasonId, Action<HttpResponse<SeasonTakeResult>>? callback) =>
        HalvexBackend.Instance.Post<SeasonGetRequest, SeasonTakeResult>(
            "/api/seasons/take/",
            new(seasonId),
            response =>
            {
                if (response.IsOkOrCreated() && response.SerializedBody is { } prize)
                {
                    ProfileHandler.Instance.ApplyItem(prize.earn);
                    callback?.Invoke(response);
                }
                else
                    ShowFailure(response, _ => Take(seasonId, callback));
            }
        );

    public void RefreshConfig() => FirstLaunchHandler.Instance.GetInitialConfig();

    void GetBoard<T>(string path, Action<HttpResponse<T>> callback, bool isCurrent, bool isLoading) =>
        HalvexBackend.Instance.Get<SeasonGetRequest, T>(
            path,
            new(isCurrent ? id : previousId),
            isLoading,
            response =>
            {
                if (response.IsOkOrCreated())
                {
                    callback(response);
                    return;
                }
                if (UiHandler.Instance.GetLastPopup() is LeaderBordPopup board)
                    board.DeActive();
                ShowFailure(response);
            }
        );

    static void ShowFailure<T>(HttpResponse<T> response, Action<bool>? onClosed = null)
    {
        if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
            response.OnErrorHandler(true, onClosed);
        else
            response.OnShowFailedConnection(onClosed);
    }
}
