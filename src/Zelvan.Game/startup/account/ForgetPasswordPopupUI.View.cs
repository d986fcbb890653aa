/*
 * Lays out both steps of the recovery form in one dialog. The code and password fields share a
 * clipped column, fieldInputs, which shows them as its height grows, and one button serves both
 * steps with a changing label.
 */
namespace Zelvan.Game;

partial class ForgetPasswordPopupUI
{
    /// <summary>
    /// Three fields and the two gaps between them; count any field added to the column here, or it
    /// is cut off.
    /// </summary>
    const float SecondPhaseHeight = 3 * Theme.ControlHeight + 2 * Theme.Gap;

    protected override Element Build() =>
        Dialog(
            "AccountRecovery",
            580,
            Kit.Icon("emoji:envelope-with-arrow", 72),
            Kit.Text("AccountRecoveryIntro").Muted(Theme.BodySize).Centered().Wrapped(),
            Kit.Field(out Email, "AccountEmail"),
            new Column(
                Theme.Gap,
                Kit.Field(out VerificationCode, "AccountCode").With(_ => VerificationCode.DigitsOnly = true),
                ShowPassword.Field(out Password, "AccountNewPassword"),
                ShowPassword.Field(out ConfirmPassword, "AccountConfirmPassword")
            )
                .Clipped()
                .RefNode(out fieldInputs),
            Kit.Button(Kit.Label().Bound(out localizeButton), Tone.Go, OnClick)
        );
}
