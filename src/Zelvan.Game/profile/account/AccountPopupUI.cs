/*
 * Shows the current user's account and opens the popups that change it. SetDefult fills the
 * username row and Init the other rows and buttons, while Refresh runs both. The values are read
 * from HalvexBackend's current user at each of these calls and not kept here, so a changed account
 * appears after the next one.
 */
namespace Zelvan.Game;

/// <summary>The account: its name and e-mail, and the ways to register, attach an address, change the password or sign out.</summary>
public sealed class AccountPopupUI : BasePopup
{
    [Wired]
    internal Label Username,
        Email,
        UserId;

    [Wired]
    internal Node UsernameRow,
        RegisterButton,
        SignEmail,
        btnChangePassword,
        PhoneRow;

    [Wired]
    internal Label Phone;

    /// <summary>
    /// A property and not a stored reference, so it follows CurrentUser if that is replaced.
    /// </summary>
    static UserClass User => HalvexBackend.Instance.CurrentUser;

    public override void SetDefult()
    {
        UsernameRow.SetActive(!User.IsGuest);
        Username.Text = User.Username ?? "";
        base.SetDefult();
    }

    /// <summary>
    /// A guest sees the register button, without the e-mail and password buttons. A registered user
    /// sees the password button, and the e-mail button until an address is linked. The Persian text
    /// shown for a missing link means "empty".
    /// </summary>
    public void Init()
    {
        var email = User.GetLink(LinkType.email);
        Email.Text = email?.Link ?? "خالی";
        SignEmail.SetActive(email is null && !User.IsGuest);
        Phone.Text = User.GetLink(LinkType.phone)?.Link ?? "خالی";
        RegisterButton.SetActive(User.IsGuest);
        btnChangePassword.SetActive(!User.IsGuest);
        UserId.Text = User.UserId ?? "";
    }

    /// <summary>
    /// Both calls are needed: Init alone would leave the username and its row as they were.
    /// </summary>
    public override void Refresh(bool _OnBack = false)
    {
        SetDefult();
        Init();
    }

    public void SignOut() =>
        UiHandler.MsgBox.Show(
            MSGActionType.Question,
            "msgTitle",
            // Only a guest's club lives on the device alone; a registered one comes back with the login.
            User.IsGuest
                ? "SignOutGuestQuestion"
                : "SignOutQuestion",
            yes =>
            {
                // Any other answer leaves the session as it is.
                if (yes)
                    HalvexBackend.Instance.LogoutAction();
            }
        );

    public void CopyToClipboard()
    {
        Clipboard.Text = User.UserId ?? "";
        "کپی شد.".ShowAndroidToast();
    }

    public void Register() => UiHandler.GoPopup<RegisterPopupUI>().Init();

    public void SubmitEmail() => UiHandler.GoPopup<SubmitEmailPopupUI>().Init();

    /// <summary>
    /// PhoneNumber.Init puts the linked number in its field, so the same button serves to add a
    /// number or change it.
    /// </summary>
    public void SubmitPhone() => UiHandler.GoPopup<PhoneNumber>().Init();

    public void ChangePassword() => UiHandler.GoPopup<ChangePasswordPopup>();

    /// <summary>
    /// The out arguments hand the created labels and nodes to the fields above, which SetDefult and
    /// Init then write to. A row that is to be hidden needs its own RefNode.
    /// </summary>
    protected override Element Build() =>
        Dialog(
            "AccountTitle",
            620,
            Kit.Fact("AccountUsername", out Username).RefNode(out UsernameRow),
            new Row(
                8,
                Kit.Text("AccountUserId").Muted().Grow(),
                Kit.PlainLabel().Strong().Ref(out UserId),
                Kit.Button("AccountCopy", Tone.Quiet, CopyToClipboard).Small()
            ),
            new Row(
                8,
                Kit.Text("AccountEmail").Muted().Grow(),
                Kit.PlainLabel().Strong().Ref(out Email),
                Kit.Button("AccountAddEmail", Tone.Quiet, SubmitEmail).Small().RefNode(out SignEmail)
            ),
            new Row(
                8,
                Kit.Text("AccountPhone").Muted().Grow(),
                Kit.PlainLabel().Strong().Ref(out Phone),
                Kit.Button("AccountAddPhone", Tone.Quiet, SubmitPhone).Small()
            ).RefNode(out PhoneRow),
            Kit.Button("AccountRegister", Tone.Go, Register).RefNode(out RegisterButton),
            Kit.Button("ChangePassword", Tone.Quiet, ChangePassword).RefNode(out btnChangePassword),
            Kit.Button("AccountSignOut", Tone.Danger, SignOut)
        );
}
