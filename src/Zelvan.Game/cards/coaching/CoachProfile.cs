/*
 * Keeps the employed coaches and answers questions across them, such as who is hired, which card
 * is busy and whether a match may start. Lookups go by the coach's string id from the game data,
 * while the server's call to change the active coach takes the number of the employment. Buy and
 * ChangeActive alter local state after the server has accepted, never before, so a refusal leaves
 * the profile as it was.
 */
namespace Zelvan.Game;

/// <summary>The coaches the player employs.</summary>
public sealed class CoachProfile(IEnumerable<CoachClass>? coaches = null)
{
    /// <summary>
    /// Has to match an id in the coach list of the game data; otherwise SetActiveCoach leaves
    /// AnalystCoach null.
    /// </summary>
    const string AnalystId = "d";

    /// <summary>
    /// The copies share their task lists with the coaches passed in, and copying drops ended tasks
    /// from those lists. Null gives an empty collection.
    /// </summary>
    public List<CoachClass> CoachCollection = [.. (coaches ?? []).Select(coach => new CoachClass(coach))];
    public CoachListData? AnalystCoach;

    /// <summary>There is one analyst, whichever coach is the active one.</summary>
    public void SetActiveCoach(int id) => AnalystCoach = MetaHandler.Instance.CoachDataController.GetCoach(AnalystId);

    /// <summary>
    /// Does nothing for a coach whom the player does not employ.
    /// </summary>
    public void SetActiveCoach(string coachId)
    {
        if (GetCoach(coachId) is { } coach)
            SetActiveCoach(coach.Id);
    }

    public void Add(CoachClass coach) => CoachCollection.Add(coach);

    public bool HasCoach(string coachId) => GetCoach(coachId) is not null;

    public CoachClass? GetCoach(string coachId) => CoachCollection.Find(coach => coach.CoachId == coachId);

    /// <summary>
    /// ElementAtOrDefault turns an index outside the list into null instead of an exception.
    /// </summary>
    public CoachClass? GetRandomCoach() => CoachCollection.ElementAtOrDefault(Rng.Range(0, CoachCollection.Count));

    public CoachClass? GetLastCoach() => CoachCollection.LastOrDefault();

    /// <summary>The last paid coach of <paramref name="offered"/> that the player employs, or else his first coach.</summary>
    public CoachClass? GetBestCoach(IEnumerable<CoachListData> offered) =>
        offered
            .Where(entry => entry.cost.Price > 0)
            .Select(entry => GetCoach(entry.id))
            .LastOrDefault(coach => coach is not null)
        ?? CoachCollection.FirstOrDefault();

    /// <summary>
    /// Ended tasks still in the lists are included, so a caller who wants running ones has to
    /// filter, as IsPlayerInTask does.
    /// </summary>
    public List<CoacheTask> GetAllTasks() => [.. CoachCollection.SelectMany(coach => coach.Tasks)];

    /// <summary>Whether a match may start; when not, the player is told why.</summary>
    public bool IsThrapyIsEmpty() => CoachCollection.All(coach => coach.IsCanPlayMatch(true, null));

    /// <summary>Whether the card is in a task that still runs.</summary>
    public bool IsPlayerInTask(string pk) => GetAllTasks().Exists(task => task.CardPk == pk && !task.IsEnded);

    /// <summary>
    /// Unlike IsPlayerInTask, this also counts a task that has ended but is still listed.
    /// </summary>
    public bool HasPkTask(string pk) => CoachCollection.Exists(coach => coach.HasPkTask(pk));

    public void Buy(string coachId, Action<HttpResponse<CoachBuyResponse>>? callback) =>
        HalvexBackend.Instance.Post<CoachBuyRequest, CoachBuyResponse>(
            "/api/coach/buy/",
            new() { coach_id = coachId },
            response =>
            {
                if (!CoachAnswers.Accept(response, StatusCode.HTTP_201_Created))
                    return;
                var coach = new CoachClass(response.SerializedBody.coach);
                Add(coach);
                SetActiveCoach(coach.Id);
                // The amount charged is the one in the server's answer, not the price in the local
                // coach list.
                ProfileHandler.Instance.ApplyItem(
                    response.SerializedBody.cost,
                    false,
                    false,
                    false,
                    true,
                    false,
                    false
                );
                ProfileHandler.Instance.Profile.quest.Update(response.SerializedBody.quest);
                // Called after the coach, the cost and the quests are in place, because
                // ItemSelectCoach redraws its screens from here.
                callback?.Invoke(response);
            }
        );

    public void ChangeActive(int id, Action<HttpResponse<CoachClass>>? callback) =>
        HalvexBackend.Instance.Patch<CoachLevelUpRequest, CoachClass>(
            "/api/coach/setactive/",
            new() { id = id },
            response =>
            {
                if (!CoachAnswers.Accept(response, StatusCode.HTTP_200_OK))
                    return;
                SetActiveCoach(id);
                callback?.Invoke(response);
            }
        );

    public bool Clone(CoachProfile? other)
    {
        // The list is new but the coaches in it are the same objects: a later hire shows in one
        // profile, a changed task in both.
        if (other is not null)
            CoachCollection = [.. other.CoachCollection];
        return other is not null;
    }
}
