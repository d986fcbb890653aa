namespace Zelvan.Game;

/// <summary>One goal chance, as the server has set it up. Use a new one for each.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameModeClass
{
    /// <summary>The pk of the chosen card, not its position.</summary>
    [JsonProperty("my_index")]
    public int MyIndex;

    [JsonProperty("opp_index")]
    public int OpponentIndex;

    /// <summary>After <see cref="Set"/>, the left card's ability, whoever owns that card.</summary>
    [JsonProperty("my_ability")]
    public string? MyAbility;

    [JsonProperty("opp_ability")]
    public string? OpponentAbility;

    /// <summary>
    /// The cells of the goal that mean success for the player, in attack or in defence. The server tells them only
    /// with the answer to the tap (<see cref="Shoot"/>).
    /// </summary>
    [JsonProperty("goal_index")]
    public List<int> GoalIndex = [];

    [JsonProperty("goal_chance")]
    public float GoalChanse;

    /// <summary>The pairs on offer, each with the player's ability first.</summary>
    [JsonProperty("ability_list")]
    public List<List<PredictionAbility>> abilityList = [];

    /// <summary>The same pairs as the screen shows them: left card, right card.</summary>
    public KeyValueCollection<PredictionAbility, PredictionAbility> AbilityCollection = new();

    /// <summary>The pair that the server chose.</summary>
    public CustomKeyValuePair<PredictionAbility, PredictionAbility>? GetAbility =>
        AbilityCollection.GetParametr(
            MyAbility.ToEnum<PredictionAbility>(),
            OpponentAbility.ToEnum<PredictionAbility>()
        );

    public void Set(GameModeClass answer, bool isMyLeft)
    {
        (MyIndex, OpponentIndex) = (answer.MyIndex, answer.OpponentIndex);
        (GoalIndex, GoalChanse) = (answer.GoalIndex ?? [], answer.GoalChanse);
        abilityList.AddRange(answer.abilityList);
        foreach (var pair in abilityList)
        {
            var (left, right) = OnScreen(pair.Pick(0), pair.LastPick());
            AbilityCollection.Add(left, right);
        }
        (MyAbility, OpponentAbility) = OnScreen(answer.MyAbility, answer.OpponentAbility);

        (T Left, T Right) OnScreen<T>(T mine, T theirs) => isMyLeft ? (mine, theirs) : (theirs, mine);
    }

    /// <param name="onRefused">Runs in place of the callback, and has to let the frozen match go on.</param>
    public void PlayGameMode(
        GoalChanceRequest request,
        bool isMyLeft,
        Action<HttpResponse<GameModeClass>> callback,
        Action onRefused
    ) =>
        Send<GoalChanceRequest, GameModeClass>(
            "/api/match/gamemode/goalchance/",
            request,
            response =>
            {
                Set(response.SerializedBody, isMyLeft);
                callback(response);
            },
            onRefused
        );

    /// <summary>Sends the tap; the server says whether it scored, and which cells would have.</summary>
    public void Shoot(GoalChanceShotRequest request, Action<GoalChanceShotAnswer> callback, Action onRefused) =>
        Send<GoalChanceShotRequest, GoalChanceShotAnswer>(
            "/api/match/gamemode/goalchance/shot/",
            request,
            response =>
            {
                GoalIndex = response.SerializedBody.goal_index;
                callback(response.SerializedBody);
            },
            onRefused
        );

    /// <summary>Reports the final score, for the match's rewards, which the server pays by its own.</summary>
    public void EndGameMode(
        EndGoalChanceMatchRequest request,
        Action<HttpResponse<EndGoalChanceMatchResponse>> callback,
        Action onRefused
    ) => Send("/api/match/gamemode/end/", request, callback, onRefused);

    /// <summary>Tries until the server answers. A refusal is final: the same request would only be refused again.</summary>
    static void Send<TRequest, TAnswer>(
        string path,
        TRequest request,
        Action<HttpResponse<TAnswer>> callback,
        Action onRefused
    ) =>
        HalvexBackend.Instance.Post<TRequest, TAnswer>(
            path,
            request,
            response =>
            {
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: not null })
                    callback(response);
                else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                {
                    response.OnErrorHandler(true, null);
                    onRefused();
                }
                else
                    response.OnShowFailedConnection(_ => Send(path, request, callback, onRefused));
            }
        );
}
