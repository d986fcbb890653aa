/*
 * Hires coaches, chooses the active one, and starts and hurries the tasks that lift a card's
 * morale. Handlers look the coach up in the club, test the request against the coaching rules,
 * change the club's employments and answer with a CoachView of the result. A started task only
 * stores its end and its gain. The morale itself comes later from Coaching.Settled, or at once
 * from FinishTask, which takes the task off the list so that it is paid once. A request that does
 * not fit ends in a Refusal.
 */
namespace Zelvan.Server;

/// <summary>Hiring psychologists, and the timed tasks that lift a card's morale.</summary>
static class CoachEndpoints
{
    public static void Map(Api api)
    {
        api.Post<BuyRequest>("/api/coach/buy/", Buy).Created();
        api.Patch<ActiveRequest>("/api/coach/setactive/", SetActive);
        api.Patch<TaskRequest>("/api/coach/addtask/", AddTask);
        api.Patch<TaskRequest>("/api/coach/finishtask/", FinishTask);
    }

    static BuyAnswer Buy(Call call, BuyRequest request)
    {
        var club = call.Club;
        var offer = call.Content.Coaching.Find(request.CoachId);
        // The pattern fails on null too, so an unknown id is refused along with the analyst, whose
        // job is another. Each coach can be hired once.
        Refusal.Unless(
            offer is { Job: CoachJob.Syco } && !club.Coaches.Exists(coach => coach.CoachId == offer.Id),
            Errors.InvalidData
        );
        var cost = call.Charge(club, offer.Cost.Currency, offer.Cost.Price);
        call.CountSpending(club, [cost]);
        // Ids are places in the list, so this holds only while coaches are never taken out: after
        // removing one of three, the next would get id 3 a second time.
        var coach = new Employment { Id = club.Coaches.Count + 1, CoachId = offer.Id };
        club.Coaches.Add(coach);
        club.ActiveCoach = coach.Id;
        return new(CoachView.Of(coach), [cost], call.Records(club));
    }

    static CoachView SetActive(Call call, ActiveRequest request)
    {
        var coach = Own(call.Club, request.Id) ?? throw new Refusal(Errors.NotFound);
        call.Club.ActiveCoach = coach.Id;
        return CoachView.Of(coach);
    }

    /// <summary>Free of charge. The gain is held back until the task ends.</summary>
    static TaskAnswer AddTask(Call call, TaskRequest request)
    {
        var (club, rules) = (call.Club, call.Content.Coaching);
        var coach = Own(club, request.Id) ?? throw new Refusal(Errors.InvalidData);
        var card = club.Cards.Find(card => card.Pk == request.Pk) ?? throw new Refusal(Errors.PlayerNotFound);
        var task = rules.Task(request.Type);
        // Slots count from 0: a coach with two takes 0 and 1. A card may be with one coach at a
        // time, whichever he is, and one at full morale has nothing to gain. The lookup of the
        // coach's rule must succeed, so coachData has to go on listing coaches that clubs employ.
        Refusal.Unless(
            task is not null
                && request.Slut >= 0
                && request.Slut < rules.Find(coach.CoachId)!.Slots
                && !coach.Tasks.Exists(running => running.Slut == request.Slut)
                && !club.IsInTask(card)
                && card.Morale < MoraleRules.Max,
            Errors.InvalidData
        );
        // The gain is copied into the task, so a later change to taskData leaves a running task as
        // it was.
        coach.Tasks.Add(new(request.Slut, card.Pk, call.Now + task.Length, task.Type, task.Add));
        call.CountQuest(
            club,
            task.Type switch
            {
                TaskType.fast => QuestCondition.RecFast,
                TaskType.mid => QuestCondition.RecMid,
                _ => QuestCondition.RecDeep,
            }
        );
        return new(CoachView.Of(coach), new(card.Key, club.SpiritOf(card)), [], call.Records(club));
    }

    /// <summary>Ends a running task at once, for the gems its remaining time costs.</summary>
    static TaskAnswer FinishTask(Call call, TaskRequest request)
    {
        var (club, rules) = (call.Club, call.Content.Coaching);
        var coach = Own(club, request.Id) ?? throw new Refusal(Errors.NotFound);
        // Slot and card must both match, so a late request cannot end the task of another card
        // that has since taken the slot.
        var task =
            coach.Tasks.Find(task => task.Slut == request.Slut && task.Pk == request.Pk)
            ?? throw new Refusal(Errors.NotFound);
        var cost = call.Charge(club, CurrencyType.Gem, rules.FinishNowGems(task.Unix, call.Now));
        // The task goes before the morale is added here; left in the list, it would be settled at
        // its end and add the gain again.
        coach.Tasks.Remove(task);

        var card = club.Cards.Find(card => card.Pk == task.Pk) ?? throw new Refusal(Errors.NotFound);
        var before = card.Morale;
        card.Morale = Math.Min(before + task.Add, MoraleRules.Max);
        return new(CoachView.Of(coach), new(card.Key, new Spirit(card.Morale, before)), [cost], call.Records(club));
    }

    /// <summary>
    /// Null when the club has no such coach; the callers choose the error to refuse with.
    /// </summary>
    static Employment? Own(Club club, int id) => club.Coaches.Find(coach => coach.Id == id);

    sealed record BuyRequest(string CoachId);

    sealed record ActiveRequest(int Id);

    /// <param name="Pk">A card pk as a number, which this call alone spells so.</param>
    sealed record TaskRequest(int Id, int Pk, int Slut, string? Type = null);

    sealed record BuyAnswer(CoachView Coach, List<RewardLine> Cost, List<QuestRecord> Quest);

    sealed record TaskAnswer(CoachView Coach, SpiritChange Player, List<RewardLine> Cost, List<QuestRecord> Quest);
}

/// <summary>A coach on the wire, with the tasks that are still running.</summary>
sealed record CoachView(int Id, string CoachId, List<TaskView> Tasks)
{
    /// <summary>
    /// The gain is left out here: the client learns it from the card's Spirit.
    /// </summary>
    public static CoachView Of(Employment coach) =>
        new(
            coach.Id,
            coach.CoachId,
            coach.Tasks.ConvertAll(task => new TaskView(task.Slut, task.Pk, task.Unix, task.Type))
        );
}

sealed record TaskView(int Slut, int Pk, int Unix, TaskType Type);
