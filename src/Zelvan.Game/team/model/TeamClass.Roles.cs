/*
 * Keeps six roles, each as a card's pk on the active tactic. A Select method keeps the pk it is
 * given when Starter finds it in the lineup, and otherwise picks by skill. The Set methods for
 * single roles pass null to force that pick, while SetEmptyRules passes the present holders to
 * keep the valid ones. ReassignRoles rewrites all six through one function, without the lineup
 * check. Without an active tactic the roles read null and writes are dropped.
 */
namespace Zelvan.Game;

// The captain and the set-piece takers. Set picks the most able lineup card; Select takes the player's choice if it is in the lineup.
partial class TeamClass
{
    const int CornerCandidates = 5;

    [JsonIgnore]
    public string? Captain
    {
        get => ActiveProfile?.Captain;
        set => ActiveProfile?.Captain = value;
    }

    [JsonIgnore]
    public string? PenaltyTaker
    {
        get => ActiveProfile?.PenaltyTaker;
        set => ActiveProfile?.PenaltyTaker = value;
    }

    [JsonIgnore]
    public string? LeftCornerTaker
    {
        get => ActiveProfile?.LeftCornerTaker;
        set => ActiveProfile?.LeftCornerTaker = value;
    }

    [JsonIgnore]
    public string? RightCornerTaker
    {
        get => ActiveProfile?.RightCornerTaker;
        set => ActiveProfile?.RightCornerTaker = value;
    }

    [JsonIgnore]
    public string? FreeKickTaker
    {
        get => ActiveProfile?.FreeKickTaker;
        set => ActiveProfile?.FreeKickTaker = value;
    }

    [JsonIgnore]
    public string? LongFreeKickTaker
    {
        get => ActiveProfile?.LongFreeKickTaker;
        set => ActiveProfile?.LongFreeKickTaker = value;
    }

    /// <summary>
    /// The captain is picked by OverallPower, the other roles by skills in BasePower. An empty
    /// lineup leaves the role null.
    /// </summary>
    public void SelectCapitan(string? pk) =>
        Captain = Starter(pk) ?? LineupPlayers.MaxBy(card => card.OverallPower)?.pk;

    public void SelectPenaltyTaker(string? pk) =>
        PenaltyTaker = Starter(pk) ?? Ablest(power => (power.SetPieceTaking, power.KickingPower));

    public void SelectLeftCornerTaker(string? pk) =>
        LeftCornerTaker = Starter(pk) ?? CornerTaker(PlayerPreferredFoot.R);

    public void SelectRightCornerTaker(string? pk) =>
        RightCornerTaker = Starter(pk) ?? CornerTaker(PlayerPreferredFoot.L);

    public void SelectFreeKickTaker(string? pk) =>
        FreeKickTaker = Starter(pk) ?? Ablest(power => (power.KickingPower, power.Passing));

    public void SelectLongFreeKickTaker(string? pk) =>
        LongFreeKickTaker = Starter(pk) ?? Ablest(power => (power.Passing, power.KickingPower));

    public void SetCapitan() => SelectCapitan(null);

    public void SetPenaltyTaker() => SelectPenaltyTaker(null);

    public void SetLeftCornerTaker() => SelectLeftCornerTaker(null);

    public void SetRightCornerTaker() => SelectRightCornerTaker(null);

    public void SetFreekickTaker() => SelectFreeKickTaker(null);

    public void SetLongFreekickTaker() => SelectLongFreeKickTaker(null);

    public void SetEmptyCapitan() => SelectCapitan(Captain);

    public void SetRules()
    {
        // Cleared first, because SetEmptyRules would keep the holders who are still in the lineup.
        ReassignRoles(_ => null);
        SetEmptyRules();
    }

    /// <summary>Picks anew for each role that is empty or whose card has left the lineup.</summary>
    public void SetEmptyRules()
    {
        SelectCapitan(Captain);
        SelectPenaltyTaker(PenaltyTaker);
        SelectLeftCornerTaker(LeftCornerTaker);
        SelectRightCornerTaker(RightCornerTaker);
        SelectFreeKickTaker(FreeKickTaker);
        SelectLongFreeKickTaker(LongFreeKickTaker);
    }

    /// <summary>
    /// Both directions are settled in one pass; two replacements in a row would turn player1 into
    /// player2 and back again. If player1 is captain and player2 takes penalties, they end with
    /// each other's role. Substitution calls this before the cards change places, so the new holder
    /// may not be in the lineup yet.
    /// </summary>
    public void SwapRules(PlayerClass player1, PlayerClass player2) =>
        ReassignRoles(pk =>
            pk == player1.pk ? player2.pk
            : pk == player2.pk ? player1.pk
            : pk
        );

    void ReassignRoles(Func<string?, string?> successor)
    {
        Captain = successor(Captain);
        PenaltyTaker = successor(PenaltyTaker);
        LeftCornerTaker = successor(LeftCornerTaker);
        RightCornerTaker = successor(RightCornerTaker);
        FreeKickTaker = successor(FreeKickTaker);
        LongFreeKickTaker = successor(LongFreeKickTaker);
    }

    string? Starter(string? pk) => IsPlayerInArrange(pk) ? pk : null;

    /// <summary>
    /// Tuples compare First, and use Then only to break a tie: (80, 70) beats both (80, 65) and
    /// (79, 99).
    /// </summary>
    string? Ablest(Func<PlayerPowerClass, (int First, int Then)> skills) =>
        LineupPlayers.MaxBy(card => skills(card.BasePower))?.pk;

    string? CornerTaker(PlayerPreferredFoot foot)
    {
        // The foot is looked for only among the best passers. With passing of 90 L, 85 L, 80 R, 78
        // L and 75 L, a call for R returns the 80. Were none of the five R, the 90 would be taken,
        // even if the sixth were R.
        var passers = LineupPlayers.OrderByDescending(card => card.BasePower.Passing).Take(CornerCandidates).ToList();
        return (passers.Find(card => card.preferredFoot == foot) ?? passers.FirstOrDefault())?.pk;
    }
}
