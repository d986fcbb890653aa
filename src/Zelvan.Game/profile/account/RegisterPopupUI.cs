/*
 * Registers a guest and can attach an e-mail address in the same dialog. OnClick reads isSingIn
 * and IsSubmitCode to choose the step: Register, then sending the address, then VerifyEmail. A
 * successful registration sets the first flag and SubmitThenAskForCode's callback sets the second.
 * The stages are shown by changing the heights of two clipped blocks, while the e-mail field stays
 * in view. Sending and verifying are left to the SubmitEmailPopupUI and VerifyEmailPopup
 * instances.
 */
namespace Zelvan.Game;

/// <summary>
/// Turns the guest into a named account, in three stages behind one button: the name and password, then an optional
/// e-mail address, then the code sent to it.
/// </summary>
public sealed class RegisterPopupUI : BasePopup
{
    /// <summary>
    /// Room for the three fields and the two gaps between them in Build. A fourth field would need
    /// four heights and three gaps, or it would be clipped.
    /// </summary>
    const float CredentialHeight = 3 * Theme.ControlHeight + 2 * Theme.Gap;
    const float YSizeVerify = 125;
    const float MoveSeconds = 0.75f;
    /// <summary>
    /// Server wording, searched for in the refusal texts, so it must match the server and not be
    /// translated.
    /// </summary>
    const string Blank = "This field may not be blank.";

    [Wired]
    internal InputField Username,
        Password,
        ConfirmPassword,
        Email,
        Code;

    [Wired]
    Node credentials,
        verification,
        emailHint;

    /// <summary>
    /// True once the server has accepted the registration. While it is false OnClick does not look
    /// at IsSubmitCode.
    /// </summary>
    internal bool isSingIn;
    internal bool IsSubmitCode;
    /// <summary>
    /// The address as it was when Register ran, without spaces. The answer's callbacks use this
    /// copy, so later typing does not affect them.
    /// </summary>
    string address = "";

    public void Init() { }

    public override void SetDefult()
    {
        // Zero durations set the starting layout without a visible slide.
        ShowSingInInput(0);
        HideInputVerify(0);
        isSingIn = false;
        base.SetDefult();
    }

    public override void Refresh(bool _OnBack = false) => Username.Text = Password.Text = ConfirmPassword.Text = "";

    /// <summary>
    /// Clears the name and both passwords on closing, through Refresh; the e-mail and code fields
    /// are left alone.
    /// </summary>
    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        base.OnDeActive(_isBack, isToNext);
        Refresh(false);
    }

    public void OnClick()
    {
        if (!isSingIn)
            Register();
        else if (IsSubmitCode)
            VerifyEmail();
        else if (Email.Text.Replace(" ", "") is var typed && typed != "" && !typed.ValidateEmail())
            AccountNotices.Show("EmailIsNotValid");
        else
            SubmitThenAskForCode(Email.Text.Replace(" ", ""));
    }

    public void VerifyEmail() => UiHandler.GetPopup<VerifyEmailPopup>().Verify(Code.Text, null);

    public void Register()
    {
        address = Email.Text.Replace(" ", "");
        string name = Username.Text;
        // The first failing test gives the notice. An empty address passes because it is optional.
        // Names of 3 to 16 characters pass the length tests: 2 is too short, 17 too long.
        string? problem =
            address != "" && !address.ValidateEmail() ? "EmailIsNotValid"
            : name.Length < 3 ? "UsernameTooShort"
            : name.Length > 16 ? "UsernameTooLong"
            : !name.ValidateUsername() ? "UsernameIsNotValid"
            : AccountNotices.ProblemWith(Password.Text, ConfirmPassword.Text);
        if (problem is not null)
        {
            AccountNotices.Show(problem);
            return;
        }
        HalvexBackend.Instance.CurrentUser.Register(name, Password.Text, ConfirmPassword.Text, OnRegistered);
    }

    void OnRegistered(HttpResponse<RegisterResponse, RegisterErrorResponse> response)
    {
        if (response.StatusCode == StatusCode.HTTP_200_OK)
        {
            // Set before the message box opens, so a further press of the button does not register
            // again.
            isSingIn = true;
            HalvexBackend.Instance.CurrentUser.Save();
            // Without an address the work is done and the dialog closes. Otherwise it stays open
            // for the code, and the address is sent when the box below is answered.
            if (address == "")
                DeActive(false);
            else
                HideSingInInput(MoveSeconds);
            UiHandler.MsgBox.Show(
                MSGActionType.Info,
                "TitleRegisterOk",
                "RegisterOk",
                _ =>
                {
                    if (address != "")
                        SubmitThenAskForCode(address);
                }
            );
            return;
        }
        // With no readable refusal there is no field to blame, so the general message box is
        // shown.
        if (response.SerializedError is not { } refusal)
        {
            UiHandler.MsgBox.Show();
            return;
        }
        // The first field with problems decides. If the username has one that Match does not know,
        // the result is null and the password's problems are not examined.
        string? notice = refusal switch
        {
            { username: { } problems } => Match(
                problems,
                (Blank, "UsernameMayNotBlank"),
                ("Username_Too_Short", "UsernameTooShort"),
                ("Username_Too_Long", "UsernameTooLong"),
                ("Username-Already-Taken", "UsernameAlreadyTaken")
            ),
            { password: { } problems } => Match(
                problems,
                (Blank, "PasswordMayNotBlank"),
                ("Password_Too_Short", "PasswordTooShort"),
                ("Password_Too_Long", "PasswordTooLong"),
                ("Fill_Password_Confirm", "FillPasswordConfirm"),
                ("Password_Not_Match", "PasswordNotMatch")
            ),
            { confirm_password: { } problems } => Match(problems, (Blank, "ConfirmPasswordMayNotBlank")),
            _ => null,
        };
        // A refusal the form does not know still tells the player that nothing was registered.
        if (notice is null)
            MsgHandler.Instance.ShowDefaultError();
        else
            AccountNotices.Show(notice);
    }

    /// <summary>
    /// Looks at the first problem in the list and returns the notice of the first entry whose text
    /// it contains. With an empty list or no match, FirstOrDefault yields a default tuple, whose
    /// Notice is null.
    /// </summary>
    static string? Match(List<string> problems, params (string ServerText, string Notice)[] known) =>
        known.FirstOrDefault(entry => problems.FirstOrDefault()?.Contains(entry.ServerText) == true).Notice;

    void SubmitThenAskForCode(string email) =>
        UiHandler
            .GetPopup<SubmitEmailPopupUI>()
            .Submit(
                email,
                _ =>
                {
                    // Set before the box is shown, so the main button already means "verify" when
                    // the code field slides open.
                    IsSubmitCode = true;
                    UiHandler.MsgBox.Show(
                        MSGActionType.Info,
                        "TitleVerificationCodeSended",
                        "VerificationCodeSended",
                        _ => ShowInputVerify(MoveSeconds)
                    );
                }
            );

    public void ShowSingInInput(float duration) => Tween(credentials, CredentialHeight, duration);

    public void HideSingInInput(float duration) => Tween(credentials, 0, duration);

    /// <summary>
    /// The address is locked while its code is awaited, so the code and the address shown stay
    /// together. HideInputVerify undoes all three steps.
    /// </summary>
    public void ShowInputVerify(float duration)
    {
        Email.ReadOnly = true;
        emailHint.SetActive(false);
        Tween(verification, YSizeVerify, duration);
    }

    public void HideInputVerify(float duration)
    {
        Email.ReadOnly = false;
        emailHint.SetActive(true);
        Tween(verification, 0, duration);
    }

    static void Tween(Node block, float height, float duration)
    {
        // Stops a running height change first, so that two tweens do not pull the same block to
        // different heights.
        block.KillTweens();
        block.TweenHeight(height, duration);
    }

    /// <summary>
    /// The verification column is built at height 0 and clipped, so the Code field exists from the
    /// start but stays out of sight until ShowInputVerify.
    /// </summary>
    protected override Element Build() =>
        Dialog(
            "AccountRegister",
            560,
            new Column(
                Theme.Gap,
                Kit.Field(out Username, "AccountUsername"),
                ShowPassword.Field(out Password, "AccountPassword"),
                ShowPassword.Field(out ConfirmPassword, "AccountRepeatPassword")
            )
                .Clipped()
                .Height(CredentialHeight)
                .RefNode(out credentials),
            Kit.Field(out Email, "AccountEmailOptional"),
            Kit.Text("AccountEmailHint").Muted().Wrapped().RefNode(out emailHint),
            new Column(8, Kit.Text("AccountCodeHint").Muted(), Kit.Field(out Code, "VerificationCode"))
                .Clipped()
                .Height(0)
                .RefNode(out verification),
            Kit.Button("AccountConfirm", Tone.Go, OnClick)
        );
}
