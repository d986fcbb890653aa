namespace Zelvan.Server;

partial class Club
{
    public List<Employment> Coaches { get; init; } = [];

    /// <summary>The employment id that the client last made active.</summary>
    public int ActiveCoach { get; set; }

    /// <summary>The one study of an opponent; none until the first.</summary>
    public Analysis? Analysis { get; set; }

    public IEnumerable<CoachTask> RunningTasks => Coaches.SelectMany(coach => coach.Tasks);

    public bool IsInTask(Card card) => RunningTasks.Any(task => task.Pk == card.Pk);
}

/// <summary>A coach in a club's employ. Its id is its place in the list, counted from 1.</summary>
sealed class Employment
{
    public required int Id { get; init; }
    public required string CoachId { get; init; }

    /// <summary>Only tasks that are still running: an ended one is settled and dropped.</summary>
    public List<CoachTask> Tasks { get; init; } = [];
}

/// <summary>A card with a coach until <see cref="Unix"/>, when its morale rises by <see cref="Add"/>.</summary>
sealed record CoachTask(int Slut, int Pk, int Unix, TaskType Type, int Add);

/// <param name="Unix">When the study ends; 0 once it was finished early.</param>
sealed record Analysis(long MatchId, int Unix);

static class Coaching
{
    /// <summary>
    /// Gives every card whose task has ended its morale. It runs whenever the club is read, so the gain is there at
    /// the task's end even if the player was away all that time.
    /// </summary>
    public static Club Settled(this Club club, int now)
    {
        foreach (var coach in club.Coaches)
            coach.Tasks.RemoveAll(task =>
            {
                if (MoraleRules.Settle(0, task.Add, task.Unix, now).Add != 0)
                    return false;
                if (club.Cards.Find(card => card.Pk == task.Pk) is { } card)
                    card.Morale = Math.Min(card.Morale + task.Add, MoraleRules.Max);
                return true;
            });
        return club;
    }

    /// <summary>The card's morale as the client must see it: with the gain of a running task still to come.</summary>
    // Each card of every profile asks, so the few tasks are walked without building a query.
    public static Spirit SpiritOf(this Club club, Card card)
    {
        foreach (var coach in club.Coaches)
        foreach (var task in coach.Tasks)
            if (task.Pk == card.Pk)
                return new Spirit(card.Morale, card.Morale, task.Unix, task.Add);
        return new Spirit(card.Morale, card.Morale);
    }
}
