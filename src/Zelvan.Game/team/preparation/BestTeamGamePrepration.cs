namespace Zelvan.Game;

/// <summary>Done once the player has gone to the squad from here; the team itself is not judged.</summary>
public sealed class BestTeamGamePrepration() : BaseItemGamePrepration("PreparationBestTeam", "emoji:t-shirt")
{
    const string LeagueKey = "LeagueBestTeamProprationLastClick";
    const string MatchKey = "MatchBestTeamProprationLastClick";

    public override bool IsFinal() => League.GetNextMatch() is null || IsRemembered(LeagueKey, MatchKey);

    public override void OnClick()
    {
        base.OnClick();
        Remember(LeagueKey, MatchKey);
        UiHandler.ChangeMenu<SquadMenu>();
    }
}
