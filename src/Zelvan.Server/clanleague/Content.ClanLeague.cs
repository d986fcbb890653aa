/*
 * Carries the league rules that clan spins and season prizes read.
 */
namespace Zelvan.Server;

partial class Content
{
    /// <summary>
    /// Only a constructor can assign it.
    /// </summary>
    public ClanLeagueSettings ClanLeague { get; }
}
