/*
 * Posts the start, the guess and the taking of the prize to the backend and hands each response to
 * the caller's callback. A start names the game type alone, while a guess and a prize go with this
 * record's Pk, so both need the run's own record.
 */
namespace Zelvan.Game;

// None of these changes the record or reports a failure: the screen that asked does both.
partial class MiniGameClass
{
    /// <summary>
    /// The lambda lets the callback be null; the answer is then dropped.
    /// </summary>
    public void StartMiniGame(Action<HttpResponse<StartMiniGameResponse>>? callback) =>
        HalvexBackend.Instance.Post<StartMiniGameRequest, StartMiniGameResponse>(
            "/api/match/minigame/start/",
            new StartMiniGameRequest(MiniGameType.PredictPower),
            false,
            (HttpResponse<StartMiniGameResponse> response) => callback?.Invoke(response)
        );

    public void PlayMiniGame(PredictionGuess guess, Action<HttpResponse<PlayMiniGameResponse>> callback) =>
        HalvexBackend.Instance.Post(
            "/api/match/minigame/play/",
            new GuessPredictionRequest(Pk, guess),
            false,
            callback
        );

    public void TakeMiniGamePrize(Action<HttpResponse<PlayMiniGameResponse>> callback) =>
        HalvexBackend.Instance.Post("/api/match/minigame/take/", new TakeMiniGamePrizeRequest(Pk), true, callback);
}
