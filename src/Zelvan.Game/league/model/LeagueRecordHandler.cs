namespace Zelvan.Game;

/// <summary>The player's past leagues: the prizes still to collect, and the titles won.</summary>
public sealed class LeagueRecordHandler
{
    public List<LeagueRecord> collections = [];

    public LeagueRecord? find(int id) => collections.Find(record => record.id == id);

    public LeagueRecord? GetIsNotExited() => collections.Find(record => !record.exited);

    /// <summary>The index of the first league whose prize is waiting, or -1.</summary>
    public int HasPrize() => collections.FindIndex(record => !record.exited);

    public int ChampionCount(int type, int rank) =>
        collections.Count(record => record.type == type && record.rank == rank);

    public void RemoveExited(int id)
    {
        foreach (var record in collections.Where(record => record.id == id))
            record.exited = true;
    }

    /// <summary>Exits the first league whose prize is waiting; the callback gets null when there is none.</summary>
    public void CheckRemoveExited(Action<HttpResponse<ExitLeagueResponce>?>? callback)
    {
        if (GetIsNotExited() is not { } record)
        {
            callback?.Invoke(null);
            return;
        }
        record.ExitLeague(response =>
        {
            RemoveExited(record.id);
            callback?.Invoke(response);
        });
    }

    /// <summary>A failure shows nothing and keeps the list.</summary>
    public void Refresh(Action? done) =>
        HalvexBackend.Instance.Get<RefreshLeagueResponce>(
            "/api/profile/getleaguerecord/",
            false,
            response =>
            {
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                    collections = answer.league_record;
                done?.Invoke();
            }
        );
}
