/*
 * Serves the club's team requests: editing a tactic, choosing the active one, unlocking a
 * formation, and changing the name, coach or crest. The handlers work directly on call.Club and
 * stop bad input by throwing a Refusal with a code from Errors. Whatever touches tactics ends in
 * Repair, which keeps the active one playable. Quest progress is counted before the answer
 * collects the quest records.
 */
namespace Zelvan.Server;

static class TeamEndpoints
{
    const int MaxTactics = 3;
    const int UnchangedLogo = -1;

    public static void Map(Api api)
    {
        api.Patch<ArrangeRequest>("/api/team/arrange/", Arrange);
        api.Patch<ActiveTactic>("/api/team/setprofile/", Activate);
        api.Post<UnlockRequest>("/api/team/unlockformation/", UnlockFormation);
        api.Patch<ChangeRequest>("/api/team/change/", Change);
    }

    /// <summary>The client also sends this after every profile load, changed or not.</summary>
    static ArrangeAnswer Arrange(Call call, ArrangeRequest request)
    {
        var club = call.Club;
        // An id equal to the count asks for a new profile. With two tactics, 0 and 1 edit, 2 adds
        // and 3 is not found; with three, 3 passes here but is refused as full.
        Refusal.Unless(request.Id >= 0 && request.Id <= club.Tactics.Count, Errors.TacticNotFound);
        if (request.Id == club.Tactics.Count)
        {
            Refusal.Unless(club.Tactics.Count < MaxTactics, Errors.TacticsFull);
            // The new profile starts from club.Tactic, so fields missing from the request have
            // something to fall back on; ApplyTo then gives it the requested id.
            club.Tactics.Add(club.Tactic);
        }

        var old = club.Tactics[request.Id];
        // A title stored before it was checked comes back with every arrangement, and must not block it.
        Refusal.Unless(
            request.Title is null || request.Title == old.Title || Texts.IsTitle(request.Title),
            Errors.InvalidData
        );
        var tactic = request.ApplyTo(old);
        club.Check(tactic);
        // Records compare by value, so resending the same mentality and play style counts for no
        // quest. This must come before the new tactic is stored.
        if (tactic.Strategy != club.Tactics[request.Id].Strategy)
            call.CountQuest(club, QuestCondition.NewStrategy);
        // Stored only after Check, which treats every card named in a saved tactic as known:
        // stored earlier, a made-up card id would vouch for itself.
        club.Tactics[request.Id] = tactic;

        foreach (var shirt in request.ShirtNumber ?? [])
        {
            Refusal.Unless(shirt is { Number: >= 0 and <= ShirtNumbers.Max }, Errors.InvalidData);
            // Not Player-Not-Found: on that code the client sends this request again without end.
            var card = club.FindCard(shirt.Pk) ?? throw new Refusal(Errors.InvalidData);
            card.Number = shirt.Number;
        }
        // Runs after the numbers are set, so that it can settle them for the active tactic's
        // cards. A spare tactic stays as it was sent.
        club.Repair(call.Content);

        var (mentality, playStyle) = tactic.Strategy;
        return new(mentality, (int)playStyle, club.History.AddFavorite(request.Favorite), call.Records(club));
    }

    static ActiveTactic Activate(Call call, ActiveTactic request)
    {
        var club = call.Club;
        Refusal.Unless(request.ProfileId >= 0 && request.ProfileId < club.Tactics.Count, Errors.TacticNotFound);
        // Set before Repair, which mends the tactic at this index. While spare, it may have kept
        // cards that were sold since.
        club.ActiveTacticId = request.ProfileId;
        club.Repair(call.Content);
        return request;
    }

    /// <summary>The price's lines, and the quests that the spending counted for, as every paying answer has them.</summary>
    static UnlockAnswer UnlockFormation(Call call, UnlockRequest request)
    {
        var club = call.Club;
        var formation = call.Content.FindFormation(request.Id) ?? throw new Refusal(Errors.InvalidData);
        Refusal.Unless(!club.UnlockedFormations.Contains(formation.Id), Errors.FormationIsUnlocked);
        club.UnlockedFormations.Add(formation.Id);
        // A formation without a cost charges nothing and answers with an empty list.
        List<RewardLine> paid = formation.Cost is { } cost ? [call.Charge(club, cost.Currency, cost.Price)] : [];
        call.CountSpending(club, paid);
        return new(paid, call.Records(club));
    }

    static ChangeAnswer Change(Call call, ChangeRequest request)
    {
        var club = call.Club;
        if (request.Name is not null)
        {
            club.Name = CheckedName(request.Name);
            // The trimmed name is compared, and the club itself is left out, so sending its
            // present name again is no clash.
            Refusal.Unless(!call.Clubs.IsNameTaken(club.Name, exceptId: club.Id), Errors.ClubNameTaken);
        }
        if (request.Coach is not null)
            club.Coach = CheckedName(request.Coach);
        if (request.Logo != UnchangedLogo)
        {
            // The first crest is chosen during the tutorial, for nothing.
            if (!club.TutorialEnded && call.Content.FreeLogos.Contains(request.Logo))
                club.OwnedLogos = [request.Logo];
            // A free crest chosen during the tutorial has just become the only one owned, so it
            // passes; choosing another then replaces it.
            Refusal.Unless(club.OwnedLogos.Contains(request.Logo), Errors.InvalidData);
            club.Logo = request.Logo;
        }
        return new(club.Name, club.Logo, club.Coach, club.History.AddFavorite(request.Favorite));
    }

    static string CheckedName(string typed)
    {
        // Trimmed before it is measured: two letters padded with spaces are still too short.
        var name = typed.Trim();
        Refusal.Unless(name.Length is >= 3 and <= 16 && Texts.IsVisible(name), Errors.InvalidData);
        return name;
    }

    sealed record ArrangeAnswer(
        int Mentality,
        [property: JsonPropertyName("playStyle")] int PlayStyle,
        List<string> Favorites,
        List<QuestRecord> Quest
    );

    sealed record ActiveTactic(int ProfileId);

    sealed record UnlockRequest(string Id);

    sealed record UnlockAnswer(List<RewardLine> Cost, List<QuestRecord> Quest);

    sealed record ChangeRequest(
        string? Name = null,
        int Logo = UnchangedLogo,
        string? Coach = null,
        string? Favorite = null
    );

    sealed record ChangeAnswer(string Name, int Logo, string Coach, List<string> Favorites);
}

static partial class Errors
{
    public const string TacticNotFound = "Arrange-Profile-Id-Not-Found";
    public const string TacticsFull = "Arrange-Profiles-Is-Full";
    public const string FormationIsUnlocked = "Formation-Is-Unlocked";
    public const string ClubNameTaken = "Username_Already_Taken";
}
