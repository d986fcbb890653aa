/*
 * Asks for the coach's name and sends it as a change to the team. The base popup checks the length
 * and calls Send; OnAnswer then either shows an error and leaves the popup open, or applies the
 * answer, sets up the current menu again, closes and runs the action given to Init.
 */
namespace Zelvan.Game;

/// <summary>The coach's name: the tutorial's second step, and asked again of a coach still nameless after two matches.</summary>
public sealed class CoachNamePopup : NamingPopup
{
    protected override bool IsTutorialStep => true;

    /// <param name="onEnd">Runs once when the popup has closed: the tutorial's next step.</param>
    public void Init(Action? onEnd)
    {
        action = onEnd;
        inputName.Text = "";
        OnUpdateInput();
        Report("0:Init");
        this.FixedLayout();
    }

    /// <summary>
    /// Does nothing, so that a refresh keeps what has been typed.
    /// </summary>
    public override void Refresh(bool _OnBack = false) { }

    protected override void Send()
    {
        Report("0:Request");
        HalvexBackend.Instance.Patch<ChangeTeamRequest, ChangeTeamResponse>(
            "/api/team/change/",
            new(null, TeamClass.NoLogo, TypedName, null),
            OnAnswer
        );
    }

    void OnAnswer(HttpResponse<ChangeTeamResponse> response)
    {
        Report("0:Response");
        if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
        {
            if (!Profile.isEndTutorial)
                TutorialHandler.Instance.SendStepError(response.ErrorCode() ?? "");
            MsgHandler.Instance.ShowError(response.ErrorCode());
            return;
        }
        if (response is not { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
        {
            // Answering the box calls OnClick, which checks the name again and sends it once more.
            UiHandler.MsgBox.Show(
                MSGActionType.Info,
                "TitleConnecteNetwork",
                "DescriptionConnecteNetwork",
                _ => OnClick()
            );
            return;
        }
        Report("0:Response OK");
        Apply(answer);
        UiHandler.CurrentMenuController?.Init(false);
        var due = action;
        action = null;
        DeActive(false);
        // If DeActive has left the node active, it is switched off here, before the next step
        // starts.
        if (Node.ActiveSelf)
            SetActive(false);
        due?.Invoke();
    }

    protected override Element Build() => NameForm("CoachNameTitle", "CoachNameHint");
}
