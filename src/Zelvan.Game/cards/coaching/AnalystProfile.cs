namespace Zelvan.Game;

/// <summary>The one analysis of an opponent that the player can have at a time.</summary>
public sealed class AnalystProfile(AnalystResponse? response = null)
{
    /// <summary>The setting that holds the match whose finished analysis was opened last.</summary>
    public const string LastOpenedKey = "LastAnalyzChechMatch";

    public int MatchId = response?.matchid ?? 0;

    /// <summary>When it ends; 0 when there is none or it was finished early.</summary>
    public int Unix = response?.unix ?? 0;

    public bool HasTime => UnixToEnd >= 0;
    public int UnixToEnd => Unix - UnixTimeHandler.Instance.Now_unix;

    public bool CanShow(int matchId) => matchId == MatchId && !HasTime;

    /// <summary>Forgets an analysis that is not of the next match.</summary>
    public void Refresh()
    {
        var profile = ProfileHandler.Instance.Profile;
        if (profile.leagueClass?.GetNextMatch(profile.UserId, true) is { } next && next.id != MatchId)
            (MatchId, Unix) = (0, 0);
    }

    public bool IsCanPlayMatch(int matchId, bool showMessage, Action<bool>? callback)
    {
        var isRunning = matchId == MatchId && HasTime;
        if (isRunning && showMessage)
            ShowMSG_WantPlayWithNotAnalyz(callback);
        return !isRunning;
    }

    public void ShowMSG_WantPlayWithNotAnalyz(Action<bool>? callback) => MsgHandler.Instance.ShowHasAnalyz(callback);

    public void StartAnalys(int matchId, Action<HttpResponse<AnalystResponse>>? callback) =>
        HalvexBackend.Instance.Post<StartAnalysRequest, AnalystResponse>(
            "/api/profile/startanalys/",
            new() { matchid = matchId },
            answer =>
            {
                if (!CoachAnswers.Accept(answer, StatusCode.HTTP_200_OK, StatusCode.HTTP_201_Created))
                    return;
                (MatchId, Unix) = (answer.SerializedBody.matchid, answer.SerializedBody.unix);
                ProfileHandler.Instance.Profile.quest.Update(answer.SerializedBody.quest);
                callback?.Invoke(answer);
                UpdateAlert();
            }
        );

    /// <summary>The caller applies the answer's cost.</summary>
    public void FinishAnalys(Action<HttpResponse<CreatePurchaseResponse>>? callback) =>
        HalvexBackend.Instance.Post<NullRequest, CreatePurchaseResponse>(
            "/api/profile/finishanalys/",
            new(),
            answer =>
            {
                if (!CoachAnswers.Accept(answer, StatusCode.HTTP_200_OK, StatusCode.HTTP_201_Created))
                    return;
                Unix = 0;
                callback?.Invoke(answer);
                UpdateAlert();
            }
        );

    static void UpdateAlert() => AlertSystem.EvaluateAsync([AlertType.Analyz]).Forget();
}
