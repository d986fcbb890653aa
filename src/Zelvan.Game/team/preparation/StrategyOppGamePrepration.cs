/*
 * Makes the step that opens the analysis of the next opponent. A tap only brings a message until
 * the dependent steps are done and the analyst has no time left to run; then it opens the screen
 * and notes the fixture under keys shared with StrategyPopup.
 */
namespace Zelvan.Game;

/// <param name="dependent">The steps that must be done first.</param>
public sealed class StrategyOppGamePrepration(params BaseItemGamePrepration[] dependent)
    : BaseItemGamePrepration("PreparationStrategy", "emoji:brain")
{
    const string KEY_ISFINAL = StrategyPopup.KEY_ISFINAL;
    const string KEY_ISFINAL_MATCH = StrategyPopup.KEY_ISFINAL_MATCH;

    bool isFinall;

    public override bool IsLocked => dependent.Any(step => step.IsLocked);

    public override void Init()
    {
        // Read before base.Init, which calls IsFinal to choose between button and done mark. A tap
        // does not update the field; the next Init does.
        isFinall = IsRemembered(KEY_ISFINAL, KEY_ISFINAL_MATCH);
        base.Init();
    }

    public override bool IsFinal() => isFinall;

    public override void OnClick()
    {
        if (!dependent.All(step => step.IsFinal()))
            UiHandler.msg_InfoController.Init(Kit.Entry("PreparationNotAnalysed").Text, 0);
        else if (Profile.analyst.UnixToEnd > 0)
            UiHandler.msg_InfoController.Init(Kit.Entry("PreparationStillAnalysing").Text, 0);
        else
        {
            base.OnClick();
            UiHandler.ChangeMenu<ShowAnalyzMenu>().Init(League.GetTeam(League.GetNextMatchOppId()));
            Remember(KEY_ISFINAL, KEY_ISFINAL_MATCH);
        }
    }
}
