/*
 * Holds one employment and its tasks, and asks the server to start a new task. A coach made from
 * another one shares his task list, so the list has to be changed in place for both to stay equal.
 * Tasks end by the clock and not by an event: an ended one can stay in the list until something
 * drops it, which is why the checks here ask IsEnded rather than count entries.
 */
namespace Zelvan.Game;

/// <summary>A coach in the player's employ, with his tasks.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CoachClass
{
    /// <summary>The server's number for this employment.</summary>
    [JsonProperty("id")]
    public int Id;

    [JsonProperty("coach_id")]
    public string CoachId;

    [JsonProperty("tasks")]
    public List<CoacheTask> Tasks = [];

    public CoachClass() { }

    public CoachClass(CoachClass other) => Clone(other);

    /// <summary>A coach who is not hired yet.</summary>
    public CoachClass(CoachListData entry) => CoachId = entry.id;

    public string name => GetNameCoach();

    /// <summary>Shares the other's task list, and drops from it the tasks that have ended.</summary>
    public bool Clone(CoachClass? other)
    {
        if (other is null)
            return false;
        (Id, CoachId, Tasks) = (other.Id, other.CoachId, other.Tasks);
        Tasks.RemoveAll(task => task.IsEnded);
        return true;
    }

    public string GetNameCoach() => Localization.Get(nameof(LocalizeStringTable.UI), $"Coach{CoachId}");

    /// <summary>
    /// Finds an ended task too while it is still in the list; null means that the slot has none.
    /// </summary>
    public CoacheTask? GetTask(int slot) => Tasks.Find(task => task.slut == slot);

    public void RemoveTask(int slot)
    {
        if (GetTask(slot) is { } task)
            Tasks.Remove(task);
    }

    public List<PlayerClass> GetPlayerInTaskCollection() => PlayersOf(Tasks);

    public List<PlayerClass> GetPlayerInTaskActiveCollection() => PlayersOf(Tasks.Where(task => !task.IsEnded));

    public bool HasPkTask(string pk) => Tasks.Exists(task => task.CardPk == pk);

    public bool IsCanPlayMatch(bool showMessage, Action<bool>? callback)
    {
        // An empty list passes as well, so a coach without tasks is free.
        var isFree = Tasks.TrueForAll(task => task.IsEnded);
        if (!isFree && showMessage)
            ShowMSG_ConnotPlayMatchForHasTask(callback);
        // The result does not wait for the message: the player's reply can reach the caller
        // through the callback alone.
        return isFree;
    }

    public void ShowMSG_ConnotPlayMatchForHasTask(Action<bool>? callback) => MsgHandler.Instance.ShowHasTask(callback);

    public void AddTack(int pk, int slot, string type, Action<HttpResponse<AddTaskResponse>>? callback)
    {
        Log.Info("AddTack");
        HalvexBackend.Instance.Patch<TaskRequest, AddTaskResponse>(
            "/api/coach/addtask/",
            new(Id, pk, slot, type),
            response =>
            {
                if (!CoachAnswers.Accept(response, StatusCode.HTTP_200_OK))
                    return;
                // Refilled in place, because copies of this coach share the list.
                Tasks.Clear();
                Tasks.AddRange(response.SerializedBody.coach.Tasks);
                if (response.SerializedBody.quest is { } quests)
                    ProfileHandler.Instance.Profile.quest.Update(quests);
                // Runs last, so that it finds the new tasks and quests in place; a refused request
                // never gets here.
                callback?.Invoke(response);
            }
        );
    }

    /// <summary>
    /// A card that has left the team gives a null Player, which OfType drops, so the result can be
    /// shorter than the tasks given.
    /// </summary>
    static List<PlayerClass> PlayersOf(IEnumerable<CoacheTask> tasks) =>
        [.. tasks.Select(task => task.Player).OfType<PlayerClass>()];
}
