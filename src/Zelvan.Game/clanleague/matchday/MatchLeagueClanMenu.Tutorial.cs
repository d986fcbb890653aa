namespace Zelvan.Game;

partial class MatchLeagueClanMenu
{
    /// <summary>The clan league's lesson ends on the player's own member match, played at once.</summary>
    public void OnBoarding_ShowMyMatch()
    {
        ItemMatchLeagueCollection
            .Find(row => row.Node.ActiveSelf && row.Handler?.IsMyGamePlay == true)
            ?.OnClickPlayMatchTutorial();
    }
}
