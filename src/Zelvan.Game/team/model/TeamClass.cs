/*
 * Builds a club from a server response or from another team, and gives access to its active
 * tactic. Arrange, Strategy and the roles pass through ActiveProfile, which searches by
 * activeProfileId on each read, so changing that id switches them together. If no tactic has the
 * id, they read null and writes do nothing. Clone must be called on a new team, and once, since it
 * appends to the lists without clearing them.
 */
namespace Zelvan.Game;

/// <summary>
/// A club: its cards and its saved tactics. Lineup, strategy and roles are those of the active tactic.
/// Screens edit a <see cref="Clone"/>, and hand it to the profile when they save.
/// </summary>
public sealed partial class TeamClass
{
    public const int NoLogo = -1;

    public string id;
    public string name;
    public int logo;
    public string? coachName;
    public List<PlayerClass> playerCollection = [];
    public List<string> unlockedFormation = [];
    public int activeProfileId;
    public List<ArrangeProfileClass> arrangeProfiles = [];

    public TeamClass() { }

    /// <summary>Cards that the catalogue does not know, or that have no type, are left out.</summary>
    public TeamClass(TeamResponse team, IEnumerable<PlayerResponse> players, MetaHandler metaHandler)
    {
        (id, name, logo, coachName) = (team.id, team.name, team.logo_id, team.coach);
        unlockedFormation = [.. team.unlocked_formation];
        activeProfileId = team.active_profile;
        // The response's own list is kept here, whereas the unlocked formations are copied into a
        // new one.
        arrangeProfiles = team.arrange_profiles;
        foreach (var response in players)
        {
            var card = new PlayerClass();
            if (!card.Clone(response, metaHandler.PlayerDataControl) || card.type == PlayerType.None)
                continue;
            card.SetPower();
            playerCollection.Add(card);
        }
        // Runs last because the captain is chosen from the lineup, which needs both the cards and
        // the tactics.
        SetEmptyCapitan();
    }

    public string CoachName => string.IsNullOrEmpty(coachName) ? DataController.GetDefualtCoachName : coachName;

    [JsonIgnore]
    public ArrangeProfileClass? ActiveProfile => arrangeProfiles.Find(profile => profile.Id == activeProfileId);

    /// <summary>
    /// Assigning null stores a new ArrangeClass in the tactic.
    /// </summary>
    [JsonIgnore]
    public ArrangeClass? Arrange
    {
        get => ActiveProfile?.Arrange;
        set => ActiveProfile?.Arrange = value ?? new();
    }

    [JsonIgnore]
    public StrategyClass? Strategy
    {
        get => ActiveProfile?.Strategy;
        set => ActiveProfile?.Strategy = value ?? new();
    }

    /// <summary>
    /// Without a lineup, this and BenchPks give a new empty list on each read, so a change made to
    /// that list is lost.
    /// </summary>
    List<LineupClass> Slots => Arrange?.Lineup ?? [];
    List<string> BenchPks => Arrange?.Bench ?? [];

    /// <summary>
    /// Looks at the stored name, where CoachName would already give the default. Clone stores what
    /// CoachName returns, so the answer can differ between a team and its copy.
    /// </summary>
    public bool IsNullCoachName() => string.IsNullOrEmpty(coachName);

    /// <summary>Fills this new team with a deep copy of <paramref name="team"/>, and repairs the copy.</summary>
    public bool Clone(TeamClass? team)
    {
        if (team is null)
            return false;
        (id, name, logo, coachName, activeProfileId) = (
            team.id,
            team.name,
            team.logo,
            team.CoachName,
            team.activeProfileId
        );
        foreach (var profile in team.arrangeProfiles)
        {
            var copy = new ArrangeProfileClass();
            copy.Clone(profile);
            arrangeProfiles.Add(copy);
        }
        playerCollection.AddRange(team.playerCollection.Select(card => new PlayerClass(card)));
        unlockedFormation.AddRange(team.unlockedFormation);

        // The lineup is repaired first, since the shirt numbers go by lineup and bench, and the
        // captain by the lineup.
        RepairArrange();
        IsShirtNumbersValid();
        SetEmptyCapitan();
        return true;
    }

    public bool IsStrategyEqual(TeamClass? team) =>
        team is not null && Strategy == team.Strategy && ActiveProfile?.Roles == team.ActiveProfile?.Roles;

    /// <summary>
    /// An empty text or NoLogo means no change, so a response that carries only a new logo leaves
    /// name and coach as they were.
    /// </summary>
    public void ChangeTeamDetail(ChangeTeamResponse response)
    {
        if (!string.IsNullOrEmpty(response.name))
            name = response.name;
        if (response.logo != NoLogo)
            logo = response.logo;
        if (!string.IsNullOrEmpty(response.coach))
            coachName = response.coach;
    }

    public void UpdateAlert() =>
        AlertSystem.EvaluateAsync([AlertType.BetterTeamArrange, AlertType.CanCrafting]).Forget();
}
