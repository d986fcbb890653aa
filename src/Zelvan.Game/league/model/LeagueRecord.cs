namespace Zelvan.Game;

/// <summary>A league that the player has taken part in.</summary>
public sealed class LeagueRecord
{
    public int id;
    public int rank;
    public int type;

    /// <summary>The league was left and its prize taken.</summary>
    public bool exited;
    public EarnShopClass earn = new();

    [JsonIgnore]
    public LocalizedString CH_LeagueName => LeagueClass.NameOf(type);

    /// <summary>Leaves the league for its prize. A refusal reaches the callback too, once the player has read it.</summary>
    public void ExitLeague(Action<HttpResponse<ExitLeagueResponce>>? callback) =>
        HalvexBackend.Instance.Patch<GetLeagueRequest, ExitLeagueResponce>(
            "/api/league/exit/",
            new(id, is_full: false),
            response =>
            {
                if (response.StatusCode == StatusCode.HTTP_200_OK)
                    callback?.Invoke(response);
                else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    response.OnErrorHandler(true, _ => callback?.Invoke(response));
                else
                    response.OnShowFailedConnection(_ => ExitLeague(callback));
            }
        );
}
