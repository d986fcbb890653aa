namespace Zelvan.Game;

/// <summary>One clan match as the player's clan sees it: the cards of the hub and the match day share it.</summary>
public sealed class ClanMatchHandler(MatchInLeague match)
{
    public MatchInLeague Match => match;

    /// <summary>The player's clan plays at home.</summary>
    public bool IsHome => ClanManager.Current.IsMyClan(match.HomePk);

    /// <summary>The copy in the match record first, as it comes with its members.</summary>
    public Clan? GetClan(bool home) =>
        (home ? match.HomeClan : match.AwayClan) ?? ClanManager.Current.GetClan(home ? match.HomePk : match.AwayPk);
}
