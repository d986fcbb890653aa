namespace Zelvan.Game;

/// <summary>The section "Season", and the calls about it. Their callbacks run on success only.</summary>
public sealed class SeasonClass
{
    const string Section = "Season";
    const float RenewRetrySeconds = 5;

    public int id;
    public int previousId;
    public string name = "";
    public int startUnix;
    public int lenDay;
    public bool active;
    public int nextSeasionUnix;

    /// <summary>What waits for the season that follows this one; null while nothing is being asked.</summary>
    [JsonIgnore]
    List<Action>? whenRenewed;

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

    /// <summary>
    /// Once this season has ended, asks the server for the one that has followed it, puts that in its place and then
    /// runs <paramref name="then"/>. The configuration is read at start, so a game left open across a season's end
    /// would otherwise count down to an end that has passed. Calls that come while it asks wait for the same answer.
    /// </summary>
    public void Renew(Action then)
    {
        if (MetaHandler.Instance.Season != this)
        {
            then();
            return;
        }
        if (whenRenewed is { } waiting)
        {
            waiting.Add(then);
            return;
        }
        whenRenewed = [then];
        AskForNext();
    }

    // Quietly, with no loading screen: it may come in the middle of anything.
    void AskForNext() =>
        HalvexBackend.Instance.Get<GetKeyRequest, SeasonSection>(
            "/api/config/key/",
            new(Section),
            false,
            response =>
            {
                if (MetaHandler.Instance.Season != this)
                    RunRenewed();
                else if (response.IsOkOrCreated() && response.SerializedBody?.Season is { } next && next.id != id)
                {
                    MetaHandler.Instance.Season = next;
                    RunRenewed();
                }
                else
                    // No answer, or a server whose clock has not yet reached the end: ask again in a moment.
                    SpecialHandler.Instance.ToNextTime(AskForNext, RenewRetrySeconds);
            }
        );

    void RunRenewed()
    {
        var waiting = whenRenewed ?? [];
        whenRenewed = null;
        waiting.ForEach(then => Log.Guard(then));
    }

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
