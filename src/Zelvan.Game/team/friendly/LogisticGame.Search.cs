/*
 * Finds an opponent for a friendly match and shows or hides what depends on one. FindAsync asks up
 * to MaxRequests times through AskForOpponent, which hands a successful answer to
 * ProcessOpponentAsync to build the team and fill the views. The steps share profileClass: the
 * loop ends once it is set, and Loading enables the play button only when it is. An answer that
 * cannot be turned into a valid team is logged and leaves profileClass null, so the loop asks
 * again.
 */
namespace Zelvan.Game;

partial class LogisticGame
{
    const int MaxRequests = 5;

    [Wired]
    internal Node RetryFind;

    [Wired]
    internal Node loading;

    /// <summary>Everything that shows the opponent.</summary>
    [Wired]
    OpacityGroup[] opponentViews;

    internal ProfileClass? profileClass;
    string userName;
    bool isSearching;

    /// <summary>Keeps an opponent who has not been played. A failure shows no box, only the retry control in the end.</summary>
    public async Task FindAsync()
    {
        // One search runs at a time, and an opponent already found stays until isPlay is set.
        if (isSearching || (profileClass is not null && !isPlay))
            return;
        (isSearching, isPlay) = (true, false);
        RetryFind.SetActive(false);
        Loading(true);
        for (int trygetOpp = 0; trygetOpp < MaxRequests; trygetOpp++)
        {
            await AskForOpponent();
            if (profileClass is not null)
                break;
            await Wait.NextFrame();
        }
        // Holds the loading view for a second more before the retry control appears.
        if (profileClass is null)
            await Wait.Seconds(1);
        isSearching = false;
        Loading(false);
        RetryFind.SetActive(profileClass is null);
    }

    /// <summary>
    /// Builds the opponent in stages, giving up a frame between them so that the work does not all
    /// fall into one. It throws if no valid lineup comes out, and AskForOpponent catches that.
    /// </summary>
    public async Task ProcessOpponentAsync(MatchResponse answer)
    {
        profileClass = new(answer.profile);
        await Wait.NextFrame();
        var team = profileClass.team = new(answer.profile.team, answer.players, MetaHandler.Instance);
        userName = team.id = answer.profile.pk;
        await Wait.NextFrame();
        // The bench is not checked. Only an invalid lineup is made anew, and the second check
        // makes sure that this worked.
        if (!team.IsArrangeValid(withBench: false))
            team.MakeArrange(null, justLineup: true);
        if (!team.IsArrangeValid(withBench: false))
            throw new InvalidDataException("Team arrangement is invalid.");
        team.IsShirtNumbersValid();
        // Strongest first, because SetTopPlayersAsync is given this list along with the lineup
        // size.
        team.playerCollection = [.. team.playerCollection.OrderByDescending(card => card.OverallPower)];
        await Wait.NextFrame();
        SetTeam();
        await SetTopPlayersAsync(team.playerCollection, LineupRules.Size);
    }

    public void Loading(bool isLoading)
    {
        loading.SetActive(isLoading);
        bool isReady = !isLoading && profileClass is not null;
        buttonPlay.Interactable = isReady;
        foreach (var view in opponentViews)
        {
            // Stops a fade still running, which would work against the new one. The views fade in
            // over 0.25 seconds but vanish at once.
            view.KillTweens();
            view.BlocksPointer = isReady;
            view.TweenAlpha(isReady ? 1 : 0, isReady ? 0.25f : 0);
        }
    }

    public void OnClick_RetryFind() => FindAsync().Forget();

    public void OnClick_TestFind()
    {
        if (isSearching)
            return;
        // Cleared so that FindAsync does not stop at an opponent not yet played. The check above
        // keeps this from happening in the middle of a search.
        profileClass = null;
        FindAsync().Forget();
    }

    async Task AskForOpponent()
    {
        // Turns the backend's callback into a task that can be awaited. SetResult throws on a
        // second call, so this relies on the callback coming once.
        var answered = new TaskCompletionSource<HttpResponse<MatchResponse>>();
        HalvexBackend.Instance.Get<MatchRequest, MatchResponse>(
            MatchRequest.Path,
            new(TypeGamePlay.Friendly),
            WithLoading: false,
            answered.SetResult
        );
        var response = await answered.Task;
        if (response.StatusCode != StatusCode.HTTP_200_OK)
            return;
        try
        {
            await ProcessOpponentAsync(response.SerializedBody);
        }
        catch (Exception error)
        {
            // ProcessOpponentAsync sets profileClass before it checks the team, so it has to be
            // cleared here, or the loop would take a half-built opponent for a found one.
            profileClass = null;
            Log.Error("Handled Error: " + error.Message);
            AnalyticsHandler.SendError(ErrorSeverity.Error, error.Message);
        }
    }
}
