namespace Zelvan.Server;

partial class Club
{
    /// <summary>The clan emblems this player has bought; he may found or dress a clan in any of them.</summary>
    public List<int> OwnedClanLogos { get; set; } = [];
}
