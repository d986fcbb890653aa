/*
 * Tracks who holds how much possession in a member match. PlayerMatchSlot counts for one member,
 * TeamMachineSlot groups the slots of one side into main players and helpers, and
 * MatchLeagueClanModel keeps just the two totals and their ratio. A count changes either through
 * AddPossessionToPlayer, for a local gain, or through UpdatePossession, which takes a full list of
 * records. Both keep the slots and the Possessions records in step, then raise
 * OnTeamPossessionUpdated after the slots have raised their own events.
 */
namespace Zelvan.Game;

/// <summary>One member on one side of a member match.</summary>
public sealed class PlayerMatchSlot(Member? member, int possessions)
{
    public Member? Member => member;
    public int CurrentPossessions { get; private set; } = possessions;

    public event Action<int>? OnPositionChanged;

    public string? UserId => member?.UserId;
    public string? PlayerName => member?.Name;
    /// <summary>
    /// A slot without a member answers 0, so all such slots look alike to a search by pk.
    /// </summary>
    public int Pk => member?.Pk ?? 0;
    public ProfileTShirtData? ProfileTShirt => member?.Tshirt;

    /// <summary>
    /// The amount is a difference and may be negative, as when UpdatePossession corrects a count
    /// downwards. Listeners receive the new total, not the difference.
    /// </summary>
    public void AddPosition(int amount)
    {
        CurrentPossessions += amount;
        Log.Info($"[PlayerMatchSlot] {PlayerName} (PK: {Pk}) +{amount} pos. Total: {CurrentPossessions}");
        OnPositionChanged?.Invoke(CurrentPossessions);
    }
}

/// <summary>
/// One side of a member match. Its possession records are the member match's own list for that side, so that the
/// stored member match always holds what the board shows.
/// </summary>
public sealed class TeamMachineSlot
{
    public List<PlayerMatchSlot> PlayerInGame = [];
    public List<PlayerMatchSlot> PlayerAssisting = [];
    public List<MemberPossession> Possessions = [];
    public Clan? ClanResponse;

    public event Action? OnTeamPossessionUpdated;

    public TeamMachineSlot() { }

    /// <summary>
    /// Keeps the caller's list itself rather than a copy, so later changes to Possessions show up
    /// in the match's own records. Without a clan or records the side stays empty, with a total of
    /// 0.
    /// </summary>
    public TeamMachineSlot(Clan? clan, List<MemberPossession>? records)
    {
        if (clan is null || records is null)
            return;
        (Possessions, ClanResponse) = (records, clan);
        foreach (var record in records)
            (record.IsMainMember ? PlayerInGame : PlayerAssisting).Add(
                new(clan.GetMember(record.MemberPk), record.Possession)
            );
    }

    public int TotalPossessions =>
        PlayerInGame.Sum(slot => slot?.CurrentPossessions ?? 0)
        + PlayerAssisting.Sum(slot => slot?.CurrentPossessions ?? 0);

    /// <summary>
    /// Largest count first, because b is compared with a: counts of 10, 40 and 25 become 40, 25,
    /// 10.
    /// </summary>
    public void Sort()
    {
        PlayerInGame.Sort((a, b) => b.CurrentPossessions.CompareTo(a.CurrentPossessions));
        PlayerAssisting.Sort((a, b) => b.CurrentPossessions.CompareTo(a.CurrentPossessions));
    }

    /// <summary>The callers pass the signed-in member, who joins the side's helpers with his first possession.</summary>
    public bool AddPossessionToPlayer(int memberPk, int amount)
    {
        var slot = PlayerInGame.Concat(PlayerAssisting).FirstOrDefault(slot => slot.Pk == memberPk);
        if (slot is null)
        {
            var me = ClanManager.Current.CurrentMember;
            PlayerAssisting.Add(slot = new(me, 0));
            // The new record starts at 0, like the new slot, because the lines below add the
            // amount to both. Starting either at the amount would count it twice.
            Possessions.Add(new(me?.Pk ?? 0, 0));
        }
        slot.AddPosition(amount);
        if (Possessions.Find(record => record.MemberPk == memberPk) is { } line)
            line.Possession += amount;
        OnTeamPossessionUpdated?.Invoke();
        return true;
    }

    /// <summary>Takes the server's records; a member whose count moved is told by the difference, so his card punches.</summary>
    public void UpdatePossession(List<MemberPossession>? records)
    {
        if (records is null)
            return;
        // Remembers the present slots by pk before the lists are cleared, so that a member who
        // stays keeps his slot object and with it the listeners on OnPositionChanged.
        var slots = new Dictionary<int, PlayerMatchSlot>();
        foreach (var slot in PlayerInGame.Concat(PlayerAssisting))
            slots[slot.Pk] = slot;
        PlayerInGame.Clear();
        PlayerAssisting.Clear();
        // Empties and refills the same list instead of replacing it, since the member match shares
        // it. The records passed in must therefore be a different list, or they would be cleared
        // before they are copied.
        Possessions.Clear();
        Possessions.AddRange(records);
        foreach (var record in records)
        {
            if (slots.TryGetValue(record.MemberPk, out var slot))
            {
                // With a slot at 120 and a record of 150, AddPosition gets 30 and the slot ends at
                // 150. Equal counts raise no slot event. A record whose member has neither a slot
                // nor a place in the clan gets no slot, though it stays in Possessions.
                if (record.Possession != slot.CurrentPossessions)
                    slot.AddPosition(record.Possession - slot.CurrentPossessions);
            }
            else if (ClanResponse?.GetMember(record.MemberPk) is { } member)
                slot = new(member, record.Possession);
            else
                continue;
            (record.IsMainMember ? PlayerInGame : PlayerAssisting).Add(slot);
        }
        Sort();
        OnTeamPossessionUpdated?.Invoke();
    }

    /// <summary>An empty id means the signed-in player.</summary>
    public PlayerMatchSlot? GetPlayer(string userId, bool justInGame)
    {
        var id = userId is "" ? HalvexBackend.Instance.CurrentUser.UserId : userId;
        if (id is null)
            return null;
        // Main players are searched before helpers; with justInGame set, a helper is not found and
        // the answer is null.
        return PlayerInGame.Find(slot => slot.UserId == id)
            ?? (justInGame ? null : PlayerAssisting.Find(slot => slot.UserId == id));
    }

    public PlayerMatchSlot? GetPlayer(int pk) =>
        PlayerInGame.Find(slot => slot.Pk == pk) ?? PlayerAssisting.Find(slot => slot.Pk == pk);
}

/// <summary>The two possession totals of a member match, which every possession bar follows.</summary>
public sealed class MatchLeagueClanModel(int index, bool isLeftBlue, int home, int away)
{
    public int Index => index;
    public bool IsLeftBlue => isLeftBlue;
    public int HomePositions { get; private set; } = home;
    public int AwayPositions { get; private set; } = away;

    public event Action? OnDataChanged;

    public int NumberMatch => Index + 1;
    public int TotalPositions => HomePositions + AwayPositions;
    /// <summary>
    /// Totals of 30 and 10 give 0.75. With no possession on either side the bar stands in the
    /// middle, which also avoids dividing by zero.
    /// </summary>
    public float LeftRatio => TotalPositions <= 0 ? 0.5f : (float)HomePositions / TotalPositions;
    public int GetChance =>
        MetaHandler.Instance.ClanGamePlayMetaData.GetGoalChance(HomePositions, AwayPositions, Index);

    public void SetPositions(int left, int right)
    {
        // Unchanged totals raise no event. Otherwise both are written before the event, so a
        // listener does not see one new total beside one old one.
        if (left == HomePositions && right == AwayPositions)
            return;
        (HomePositions, AwayPositions) = (left, right);
        OnDataChanged?.Invoke();
    }
}
