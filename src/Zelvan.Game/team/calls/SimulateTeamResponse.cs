/*
 * Carries a club's identity, arrangement, strategy and cards as plain fields, which start with
 * usable defaults when the empty constructor is used.
 */
namespace Zelvan.Game;

/// <summary>A club as it is sent for a simulated match.</summary>
public sealed class SimulateTeamResponse
{
    public string id;
    public string name;
    public string? coach;
    public int logo_id = 1;
    public string? capitan;
    public ArrangeClass arrange = new();
    public StrategyClass strategy = new();
    public List<SimulatePlayerResponse> playerCollection = [];

    public SimulateTeamResponse() { }

    public SimulateTeamResponse(
        string id,
        string name,
        string? coach,
        int logo_id,
        string? capitan,
        ArrangeClass arrange,
        StrategyClass strategy,
        List<SimulatePlayerResponse> playerCollection
    )
    {
        (this.id, this.name, this.coach, this.logo_id, this.capitan) = (id, name, coach, logo_id, capitan);
        (this.arrange, this.strategy, this.playerCollection) = (arrange, strategy, playerCollection);
    }

    /// <summary>
    /// Changes the players held in this object's own list; the full constructor keeps the caller's
    /// list, so a caller sharing it sees the same players changed.
    /// </summary>
    public void UpPower(float factor) => playerCollection.ForEach(player => player.UpPower(factor));
}
