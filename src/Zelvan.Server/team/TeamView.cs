namespace Zelvan.Server;

/// <summary>A club's "team" record on the wire.</summary>
sealed record TeamView(
    string Id,
    string Name,
    string Coach,
    int LogoId,
    List<string> UnlockedFormation,
    int ActiveProfile,
    List<Tactic> ArrangeProfiles,
    [property: JsonPropertyName("playerCollection")] List<CardView>? PlayerCollection
)
{
    /// <param name="withCards">League tables want the cards in here; profiles carry them beside it, as "players".</param>
    public static TeamView Of(Club club, bool withCards = false) =>
        new(
            club.Id.ToString(),
            club.Name,
            club.Coach,
            club.Logo,
            club.UnlockedFormations,
            club.ActiveTacticId,
            club.Tactics,
            withCards ? CardView.Of(club) : null
        );
}
