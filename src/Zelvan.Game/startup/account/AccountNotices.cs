/*
 * Turns password checks and server refusals into notice names, and shows them. ProblemWith checks
 * the typed text before a request is sent; the For overloads read the server's refusal afterwards,
 * through Match. From ProblemWith null means that the password passed, but from For it means that
 * nothing was recognised, which Show turns into the connection box.
 */
namespace Zelvan.Game;

/// <summary>What the account forms tell the player. A notice "X" is the box "TitleX" with the description "X".</summary>
public static class AccountNotices
{
    const string Blank = "This field may not be blank.";
    const int ShortestPassword = 5;
    const int LongestPassword = 16;

    static readonly (string ServerText, string Notice)[] LengthProblems =
    [
        (Blank, "PasswordMayNotBlank"),
        ("Password_Too_Short", "PasswordTooShort"),
        ("Password_Too_Long", "PasswordTooLong"),
    ];

    /// <summary>With no notice it shows the connection box.</summary>
    public static void Show(string? notice)
    {
        if (notice is null)
            NetBoxes.ShowConnection(null);
        else
            UiHandler.Instance.MsgBox.Show($"Title{notice}", notice);
    }

    /// <summary>
    /// Lengths from 5 to 16 go on to ValidatePassword. The length is tested first, so an empty
    /// password counts as too short.
    /// </summary>
    public static string? ProblemWith(string password) =>
        password.Length < ShortestPassword ? "PasswordTooShort"
        : password.Length > LongestPassword ? "PasswordTooLong"
        : !password.ValidatePassword() ? "PasswordIsNotValid"
        : null;

    /// <summary>
    /// The confirmation is only looked at once the password itself passes.
    /// </summary>
    public static string? ProblemWith(string password, string confirmation) =>
        ProblemWith(password)
        ?? (
            confirmation == "" ? "ConfirmPasswordMayNotBlank"
            : confirmation != password ? "PasswordNotMatch"
            : null
        );

    /// <summary>
    /// The first part present decides: an error with an unknown text gives null, even if password
    /// problems came with it.
    /// </summary>
    public static string? For(ResetPasswordErrorResponse? refusal) =>
        refusal switch
        {
            null => null,
            { error: { } error } => Match(
                error,
                ("verification_code_not_valid_or_expired", "VerificationCodeIsNotValidOrExpired"),
                ("user_not_found", "UserNotFound")
            ),
            { password: { } problems } => ForPassword(problems, "Fill-Password-Confirm"),
            _ => ForConfirmation(refusal.confirm_password),
        };

    /// <summary>
    /// An unknown problem with the old password, or with no field at all, falls back to
    /// "PasswordWrong"; an unknown one with the new password or its confirmation gives null.
    /// </summary>
    public static string? For(ChangePasswordErrorResponse? refusal) =>
        refusal switch
        {
            null => null,
            { old_password: { } problems } => Match(problems.FirstOrDefault(), LengthProblems)
                ?? Match(refusal.password?.FirstOrDefault(), ("Password_Not_Match", "PasswordNotMatch"))
                ?? "PasswordWrong",
            { password: { } problems } => ForPassword(problems, "Fill_Password_Confirm"),
            { confirm_password: { } problems } => ForConfirmation(problems),
            _ => Match(refusal.error, ("Password_Not_Correct", "PasswordNotCorrect")) ?? "PasswordWrong",
        };

    /// <summary>
    /// The two forms get the unconfirmed problem in different spellings, with hyphens or
    /// underscores, so the caller passes its own.
    /// </summary>
    static string? ForPassword(List<string> problems, string unconfirmed) =>
        Match(
            problems.FirstOrDefault(),
            [.. LengthProblems, (unconfirmed, "FillPasswordConfirm"), ("Password_Not_Match", "PasswordNotMatch")]
        );

    static string? ForConfirmation(List<string>? problems) =>
        Match(problems?.FirstOrDefault(), (Blank, "ConfirmPasswordMayNotBlank"));

    /// <summary>
    /// The search is case-sensitive and the first matching pair wins. Without a match, or with a
    /// null text, FirstOrDefault yields an empty pair, whose Notice is null.
    /// </summary>
    static string? Match(string? text, params (string ServerText, string Notice)[] known) =>
        known.FirstOrDefault(entry => text?.Contains(entry.ServerText) == true).Notice;
}
