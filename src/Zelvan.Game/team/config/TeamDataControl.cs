namespace Zelvan.Game;

/// <summary>The teams built into the game.</summary>
public sealed class TeamDataControl
{
    public List<TeamClass> TeamCollection = [];

    public TeamClass? GetTeam(string id) => TeamCollection.Find(team => team.id == id);
}
