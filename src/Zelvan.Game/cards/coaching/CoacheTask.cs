namespace Zelvan.Game;

/// <summary>A card's session with a coach, in slot <see cref="slut"/>, until <see cref="unix"/>.</summary>
public sealed class CoacheTask
{
    public int slut;
    public int pk;
    public int unix;
    public string type;

    /// <summary>A task whose card has left the club is over too.</summary>
    [JsonIgnore]
    public bool IsEnded => Player is null || UnixTimeHandler.Instance.Now_unix >= unix;

    internal string CardPk => pk.ToString();
    internal PlayerClass? Player => ProfileHandler.Instance.Profile.team.GetPlayer(CardPk);

    public CostShopClass CulcPrice() => MetaHandler.Instance.CoachDataController.FinishNowPrice(unix);

    public void FinishTask(CoachClass coach, Action<HttpResponse<AddTaskResponse>>? callback) =>
        HalvexBackend.Instance.Patch<TaskRequest, AddTaskResponse>(
            "/api/coach/finishtask/",
            new(coach.Id, pk, slut, type),
            response =>
            {
                if (!CoachAnswers.Accept(response, StatusCode.HTTP_200_OK))
                    return;
                coach.RemoveTask(slut);
                callback?.Invoke(response);
                AlertSystem.EvaluateAsync([AlertType.CountLowSpirit]).Forget();
            }
        );
}
