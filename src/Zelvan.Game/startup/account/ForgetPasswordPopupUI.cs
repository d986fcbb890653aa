/*
 * Recovers an account in two steps behind one button, with isSendEmail telling OnClick which step
 * is next. SendEmail asks for a code, and OnCodeSent keeps the returned user id on CurrentUser and
 * opens the second step. Submit sends that id with the code and the new password, and OnReset
 * passes the new credentials to LoginPopup. SetDefult brings the form back to the first step.
 */
namespace Zelvan.Game;

public record struct ForgetPasswordRequest(string email);

public record struct ForgetPasswordResponse(string? user_id, string? error);

/// <summary>First the e-mail address, which is sent a code; then the code and a new password, which log the player in.</summary>
public sealed partial class ForgetPasswordPopupUI : BasePopup
{
    [Wired]
    internal InputField Email,
        VerificationCode,
        Password,
        ConfirmPassword;

    [Wired]
    Node fieldInputs;

    [Wired]
    LocalizedText localizeButton;

    /// <summary>
    /// True once the code has been sent, so the next click submits the new password.
    /// </summary>
    bool isSendEmail;

    static UserClass CurrentUser => HalvexBackend.Instance.CurrentUser;

    public override void SetDefult()
    {
        Email.Text = VerificationCode.Text = Password.Text = ConfirmPassword.Text = "";
        // A height tween still running would go on opening the column after it is set to 0.
        fieldInputs.KillTweens();
        fieldInputs.Height = 0;
        SetPhase(codeSent: false);
        base.SetDefult();
    }

    public void OnClick()
    {
        if (isSendEmail)
            Submit();
        else
            SendEmail();
    }

    /// <summary>
    /// The address is locked in the second step, because the user id kept for Submit belongs to it.
    /// </summary>
    void SetPhase(bool codeSent)
    {
        isSendEmail = Email.ReadOnly = codeSent;
        fieldInputs.SetActive(codeSent);
        localizeButton.Set("UI", codeSent ? "ChangePassword" : "SendVerificationCode");
    }

    void SendEmail()
    {
        // Spaces are dropped from the whole address, not just its ends, before it is checked and
        // sent.
        string address = Email.Text.Replace(" ", "");
        if (address.ValidateEmail())
            HalvexBackend.Instance.Post<ForgetPasswordRequest, ForgetPasswordResponse>(
                "/api/user/forget/",
                new(address),
                OnCodeSent
            );
        else
            AccountNotices.Show("EmailIsNotValid");
    }

    void OnCodeSent(HttpResponse<ForgetPasswordResponse> response)
    {
        if (response.StatusCode != StatusCode.HTTP_200_OK)
        {
            // Only an unknown address has its own notice; any other failure passes null and shows
            // the connection box.
            AccountNotices.Show(response.ErrorCode()?.Contains("email_not_found") == true ? "EmailNotFound" : null);
            return;
        }
        CurrentUser.UserId = response.SerializedBody.user_id;
        SetPhase(codeSent: true);
        fieldInputs.TweenHeight(SecondPhaseHeight, 1);
        UiHandler.msg_InfoController.Init(Localization.Get("Message", "VerificationCodeSended"), 3);
    }

    void Submit()
    {
        // Only the passwords are checked here; the code goes to the server as typed.
        if (AccountNotices.ProblemWith(Password.Text, ConfirmPassword.Text) is { } problem)
            AccountNotices.Show(problem);
        else
            CurrentUser.ResetPassword(
                CurrentUser.UserId ?? "",
                VerificationCode.Text,
                Password.Text,
                ConfirmPassword.Text,
                OnReset
            );
    }

    void OnReset(HttpResponse<ResetPasswordResponse, ResetPasswordErrorResponse> response)
    {
        if (response.StatusCode != StatusCode.HTTP_200_OK)
        {
            AccountNotices.Show(AccountNotices.For(response.SerializedError));
            return;
        }
        // The password is read from the field after DeActive, so closing has to leave the field's
        // text in place.
        SpecialHandler.Instance.ToNextFrame(() =>
        {
            DeActive(false);
            UiHandler.GetPopup<LoginPopup>().Login(response.SerializedBody?.username ?? "", Password.Text);
        });
    }
}
