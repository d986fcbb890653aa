namespace Zelvan.Game;

public sealed class AnalystGamePrepration() : BaseItemGamePrepration("PreparationAnalysis", "emoji:bar-chart")
{
    // TODO(cards): unlock this step, and let OnClick go on to open AnalyzMenu
    public override bool IsLocked => true;

    public override bool IsFinal()
    {
        Profile.analyst.Refresh();
        return Profile.analyst.MatchId == (League.GetNextMatch(Profile.UserId, canPlay: true)?.id ?? -1);
    }
}
