namespace Zelvan.Game;

public sealed class AnalystGamePrepration() : BaseItemGamePrepration("PreparationAnalysis", "emoji:bar-chart")
{
    /// <summary>Done once the analyst has studied the next home fixture; a study of an earlier one is forgotten.</summary>
    public override bool IsFinal()
    {
        Profile.analyst.Refresh();
        return Profile.analyst.MatchId == (League.GetNextMatch(Profile.UserId, canPlay: true)?.id ?? -1);
    }

    public override void OnClick()
    {
        base.OnClick();
        UiHandler.ChangeMenu<AnalyzMenu>();
    }
}
