/*
 * Lays out the login dialog. Submitting the user name moves the focus to the password, and
 * submitting that calls OnClick_Login as the button does, so both ways pass its checks for empty
 * fields.
 */
namespace Zelvan.Game;

partial class LoginPopup
{
    protected override Element Build() =>
        Dialog(
            "LoginWithAccount",
            520,
            OnClick_Cancel,
            Kit.Field(out username, "AccountUsername").With(_ => username.Submitted += _ => password.Focus()),
            ShowPassword.Field(out password, "AccountPassword").With(_ => password.Submitted += _ => OnClick_Login()),
            Kit.Tappable(Kit.Text("AccountForgotPassword").Tinted(Theme.Accent).Centered(), OnClick_ForgetPassword)
                .Height(32)
                .Ref(out buttonForgot),
            Kit.Button("AccountLogIn", Tone.Go, OnClick_Login)
        );
}
