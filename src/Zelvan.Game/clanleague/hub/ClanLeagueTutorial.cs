namespace Zelvan.Game;

/// <summary>
/// The clan league's lesson, once a device: the first time today's card holds a member match of the player's own,
/// a hint on the card offers to take him there. It stands aside, so that the player may ignore it.
/// </summary>
public static class ClanLeagueTutorial
{
    public const string KEY_TUTORIALCLANLEAGUE = "Tutorial_ClanLeagueMatch";

    public static bool IsDue(MatchInLeague match) =>
        !Prefs.Has(KEY_TUTORIALCLANLEAGUE)
        && !Prefs.Has(ClanTutorial.KEY_TUTORIALCLANGAMEENDED)
        && !match.IsCompleted
        && match.MemberMatches.Exists(duel => new ClanMemberMatchHandler(duel, match.MatchTime).IsMyGamePlay);

    public static void Seen()
    {
        Prefs.SetInt(KEY_TUTORIALCLANLEAGUE, 1);
        Prefs.Save();
        AnalyticsHandler.SendEvent("1001:ShowMyMatch");
    }
}
