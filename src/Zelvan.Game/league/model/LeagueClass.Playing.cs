namespace Zelvan.Game;

partial class LeagueClass
{
    /// <summary>Refusals that mean our copy of the league is out of date, so asking again cannot help.</summary>
    static readonly string[] StaleFixtureCodes = ["League-Ended", "Match-Played", "Match-Not-Found"];

    /// <summary>Has the server play the first half of a fixture. The callback runs on success only.</summary>
    public void Simulate(int matchId, Action<HttpResponse<MatchEndResponse>>? callback)
    {
        HalvexBackend.Instance.Patch<SimulateMatchRequest, MatchEndResponse>(
            "/api/league/simulate/",
            new(matchId),
            OnAnswer
        );

        void OnAnswer(HttpResponse<MatchEndResponse> response)
        {
            if (TakeHalf(response))
                callback?.Invoke(response);
            else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                response.OnErrorHandler(
                    true,
                    IsStale(response) || MsgHandler.IsFinal(response.ErrorCode()) ? Reload : Resend
                );
            else
                response.OnShowFailedConnection(Resend);
        }

        void Resend(bool answer) => Simulate(matchId, callback);

        void Reload(bool answer) =>
            LoadLeague(_ => UiHandler.Instance.currentMenu?.Refresh(), isIgnore: true, isShowLoading: true);
    }

    /// <summary>
    /// Has the server play the second half. When the fixture can no longer be played, the callback gets the refusal
    /// once the player has read it.
    /// </summary>
    /// <param name="onNoAnswer">Offers the player the retry it is given, in place of the connection box.</param>
    public void SimulateHalf2(
        SimulateMatchRequest request,
        Action<HttpResponse<MatchEndResponse>>? callback,
        Action<Action>? onNoAnswer = null
    )
    {
        HalvexBackend.Instance.Patch<SimulateMatchRequest, MatchEndResponse>(
            "/api/league/simulatehalf2/",
            request,
            OnAnswer
        );

        void OnAnswer(HttpResponse<MatchEndResponse> response)
        {
            if (TakeHalf(response))
            {
                SignedIn.Profile.quest.Update(response.SerializedBody.quest);
                SortTable();
                callback?.Invoke(response);
            }
            else if (
                response.StatusCode != StatusCode.HTTP_400_BadRequest
                || !response.OnErrorHandler(
                    true,
                    IsStale(response) || MsgHandler.IsFinal(response.ErrorCode())
                        ? _ => callback?.Invoke(response)
                        : Resend
                )
            )
            {
                if (onNoAnswer is null)
                    response.OnShowFailedConnection(Resend);
                else
                    onNoAnswer(() => Resend(true));
            }
        }

        void Resend(bool answer) => SimulateHalf2(request, callback, onNoAnswer);
    }

    /// <summary>
    /// Tells the server the goals of a half as the pitch showed them, so every screen tells them alike. The callback
    /// runs once the server has them, or has said no.
    /// </summary>
    public void TellShown(int matchId, int half, List<MatchBlock> goals, Action? callback)
    {
        HalvexBackend.Instance.Patch<ShownHalfRequest, string>(
            ShownHalfRequest.Path,
            new(matchId, half, new(matchId, goals)),
            OnAnswer
        );

        void OnAnswer(HttpResponse<string> response)
        {
            if (response.IsOkOrCreated() || response.StatusCode == StatusCode.HTTP_400_BadRequest)
                callback?.Invoke();
            else
                response.OnShowFailedConnection(_ => TellShown(matchId, half, goals, callback));
        }
    }

    /// <summary>Opens the pre-match screen on a fixture that has been played, to watch it again.</summary>
    public bool PlayMatch(int matchId, string userId)
    {
        try
        {
            Replay(GetMatch(matchId) ?? throw new KeyNotFoundException($"There is no fixture {matchId}."), userId);
            return true;
        }
        catch (Exception error)
        {
            var report = $"Handled Error:{error.Message}";
            Log.Error(report);
            AnalyticsHandler.SendError(ErrorSeverity.Error, report);
            return false;
        }
    }

    /// <summary>Opens the pre-match screen on a played fixture, seen from the side of that user.</summary>
    public void Replay(LeagueMatchClass fixture, string userId)
    {
        bool isHome = fixture.home_team == userId;
        Log.Info($"Play Auto id:{fixture.id} ,user:{userId} isHome:{isHome}");
        var opponentId = isHome ? fixture.away_team : fixture.home_team;
        var opponent = new ProfileClass
        {
            team = GetTeam(opponentId) ?? throw new KeyNotFoundException($"There is no team {opponentId}."),
        };
        var replay = new MatchEndResponse { match = fixture };
        UiHandler.Instance.ChangeMenu<PreMatchMenuV2>().Init(replay, opponent, TypeGamePlay.League);
    }

    /// <summary>Makes a played half the current match; false for any other answer.</summary>
    static bool TakeHalf(HttpResponse<MatchEndResponse> response)
    {
        if (!response.IsOkOrCreated() || response.SerializedBody is not { match: { } match } answer)
            return false;
        MatchHandler.Instance.Match = answer;
        match.SetPlayer_statistics();
        return true;
    }

    static bool IsStale(HttpResponse response) =>
        response.ErrorCode() is { } code && StaleFixtureCodes.Any(stale => MsgHandler.Instance.IsEquels(stale, code));
}
