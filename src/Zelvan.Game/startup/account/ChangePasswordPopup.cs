/*
 * Changes a password from three typed values: the current one, the new one and its confirmation.
 * OnClick_ChangePassword checks them on the device and sends the request only when they pass.
 * OnAnswer closes the popup on success; on a refusal it shows the notice and does not close it.
 */
namespace Zelvan.Game;

public sealed class ChangePasswordPopup : BasePopup
{
    [Wired]
    internal InputField Password,
        NewPassword,
        ConfirmNewPassword;

    public override void SetDefult()
    {
        Password.Text = NewPassword.Text = ConfirmNewPassword.Text = "";
        base.SetDefult();
    }

    public void OnClick_ChangePassword()
    {
        // The chain stops at the first problem, so one notice is shown at a time. The current
        // password is held to the same rules as a new one: with 4 characters it is never sent.
        string? problem =
            AccountNotices.ProblemWith(Password.Text)
            ?? AccountNotices.ProblemWith(NewPassword.Text, ConfirmNewPassword.Text)
            ?? (NewPassword.Text == Password.Text ? "NewPasswordEqualOldPassword" : null);
        if (problem is null)
            HalvexBackend.Instance.CurrentUser.ChangePassword(
                Password.Text,
                NewPassword.Text,
                ConfirmNewPassword.Text,
                OnAnswer
            );
        else
            AccountNotices.Show(problem);
    }

    protected override Element Build() =>
        Dialog(
            "ChangePassword",
            520,
            ShowPassword.Field(out Password, "AccountCurrentPassword"),
            ShowPassword.Field(out NewPassword, "AccountNewPassword"),
            ShowPassword.Field(out ConfirmNewPassword, "AccountConfirmPassword"),
            Kit.Button("ChangePassword", Tone.Go, OnClick_ChangePassword)
        );

    void OnAnswer(HttpResponse<ChangePasswordResponse, ChangePasswordErrorResponse> response)
    {
        bool changed = response.StatusCode == StatusCode.HTTP_200_OK;
        if (changed)
            DeActive(false);
        // For gives null for a missing or unrecognised refusal, and the player then sees the
        // connection box.
        AccountNotices.Show(changed ? "PasswordChanged" : AccountNotices.For(response.SerializedError));
    }
}
