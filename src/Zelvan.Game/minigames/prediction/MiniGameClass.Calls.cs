namespace Zelvan.Game;

// None of these changes the record or reports a failure: the screen that asked does both.
partial class MiniGameClass
{
    public void StartMiniGame(PlayerClass? startPlayer, Action<HttpResponse<StartMiniGameResponse>>? callback) =>
        HalvexBackend.Instance.Post<StartMiniGameRequest, StartMiniGameResponse>(
            "/api/match/minigame/start/",
            new(MiniGameType.PredictPower, startPlayer is null ? null : new(startPlayer.Id, startPlayer.Rate)),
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
