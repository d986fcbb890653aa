namespace Zelvan.Game;

partial class LeagueClass
{
    const float NotThrottled = -1;

    public float durationLoadLeague = 10;

    /// <summary>The real time up to which no new load is sent.</summary>
    public float lastLoad = NotThrottled;

    /// <summary>What a skipped load hands back.</summary>
    public HttpResponse<GetLeagueResponce>? lastData;

    // The higher the tier, the longer a league takes to fill, and the less often it is worth asking.
    float? LoadPause =>
        Started
            ? durationLoadLeague
            : type switch
            {
                1 => 10,
                2 => 30,
                3 => 60,
                _ => null,
            };

    /// <summary>Answering yes starts the next pause.</summary>
    public bool CanLoad()
    {
        if (lastLoad >= Time.Real)
            return false;
        if (LoadPause is { } pause)
            lastLoad = Time.Real + pause;
        return true;
    }

    public void ResetLastLoad() => lastLoad = NotThrottled;

    /// <summary>
    /// Merges the server's league into this one; <paramref name="isIgnore"/> overrides the throttle. The callback gets
    /// null when the player gives up after a refusal, or when the load is skipped and nothing was loaded before.
    /// </summary>
    public void LoadLeague(
        Action<HttpResponse<GetLeagueResponce>?>? callback,
        bool isIgnore = false,
        bool isShowLoading = false
    ) => Load(callback, isIgnore, isShowLoading, keepsEnded: true);

    /// <summary>As <see cref="LoadLeague"/>, except that a league which has just ended gives null and is not merged.</summary>
    public Task<HttpResponse<GetLeagueResponce>?> LoadLeagueAsync(bool isIgnore = false, bool isShowLoading = false)
    {
        var loaded = new TaskCompletionSource<HttpResponse<GetLeagueResponce>?>();
        Load(loaded.SetResult, isIgnore, isShowLoading, keepsEnded: false);
        return loaded.Task;
    }

    /// <summary>Refreshes the data of one member's team.</summary>
    public void GetTeam(Action<HttpResponse<GetLeagueResponce>>? callback, string teamId, bool isShowLoading = true) =>
        HalvexBackend.Instance.Get<GetLeagueRequest, GetLeagueResponce>(
            "/api/league/getteam/",
            new(id, is_full: false, teamId),
            isShowLoading,
            response =>
            {
                if (response is not { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                {
                    response.OnShowFailedConnection(_ => GetTeam(callback, teamId, isShowLoading));
                    return;
                }
                foreach (var team in answer.teams_data)
                {
                    if (teams_data.FindIndex(cached => cached.id == team.id) is var index and >= 0)
                        teams_data[index] = team;
                }
                callback?.Invoke(response);
            }
        );

    /// <summary>The callback gets every answer, and reporting a failure is left to it.</summary>
    public void JoinLegue(Action<HttpResponse<GetLeagueResponce>>? callback) =>
        HalvexBackend.Instance.Post<JoinLeagueRequest, GetLeagueResponce>(
            "/api/league/join/",
            new(HalvexBackend.Instance.CurrentUser.Username, type: 1),
            response =>
            {
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody.league: { } joined })
                {
                    (id, type, member_count) = (joined.id, joined.type, joined.member_count);
                    (start_date, active, isTutorial) = (joined.start_date, joined.active, false);
                    (members, matches, teams_data) = (joined.members, joined.matches, joined.teams_data);
                    SortTable();
                }
                callback?.Invoke(response);
            }
        );

    void Load(Action<HttpResponse<GetLeagueResponce>?>? callback, bool isIgnore, bool isShowLoading, bool keepsEnded)
    {
        bool isFull = !Started;
        bool isDue = CanLoad() || isIgnore || isFull;
        if (!isDue || id == NoLeague)
        {
            callback?.Invoke(lastData);
            return;
        }
        HalvexBackend.Instance.Get<GetLeagueRequest, GetLeagueResponce>(
            "/api/league/get/",
            new(id, isFull, GetNextMatchOppId()),
            isShowLoading,
            OnAnswer
        );

        void OnAnswer(HttpResponse<GetLeagueResponce> response)
        {
            if (response.StatusCode == StatusCode.HTTP_200_OK)
            {
                var accepted = Accept(response, keepsEnded);
                callback?.Invoke(accepted);
            }
            else if (!response.IsError() || !response.OnErrorHandler(true, OnRefusalClosed))
                response.OnShowFailedConnection(_ => Retry());
        }

        void OnRefusalClosed(bool wantsRetry)
        {
            if (wantsRetry)
                Retry();
            else
                callback?.Invoke(null);
        }

        void Retry() => Load(callback, isIgnore, isShowLoading, keepsEnded);
    }

    HttpResponse<GetLeagueResponce>? Accept(HttpResponse<GetLeagueResponce> response, bool keepsEnded)
    {
        if (response.SerializedBody is { league: { } loaded } answer)
        {
            if (active && !loaded.active)
            {
                AnnounceEnd().Forget();
                if (!keepsEnded)
                    return null;
            }
            Merge(loaded, answer.teams_data);
        }
        return lastData = response;
    }

    /// <summary>The server sends a list either whole or, when it has no news, empty.</summary>
    void Merge(LeagueClass loaded, List<TeamResponse> teams)
    {
        (type, member_count, active) = (loaded.type, loaded.member_count, loaded.active);
        (start_date, end_date) = (loaded.start_date, loaded.end_date);
        members = loaded.members.Count > 0 ? loaded.members : members;
        matches = loaded.matches.Count > 0 ? loaded.matches : matches;
        teams_data = teams.Count > 0 ? teams : teams_data;
        SortTable();
    }

    /// <summary>The news leads on to the league's prize, so it waits until the last match has paid its own rewards.</summary>
    static async Task AnnounceEnd()
    {
        var ui = UiHandler.Instance;
        if (ui.isRunGamePlay)
            await Wait.Until(() => !ui.isRunGamePlay && !ui.HasActivePopup(), ui.Lifetime);
        ui.MsgBox.ShowInfo(
            "EndLeagueTitle",
            "EndLeagueDescription",
            true,
            "OK",
            _ => FirstLaunchHandler.Instance.GetProfile(),
            []
        );
    }
}
