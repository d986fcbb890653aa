namespace Zelvan.Game;

/// <summary>The account's row in the settings: the player's id, and the way to the account popup.</summary>
public sealed class AccountSettingUI : Component
{
    [Wired]
    internal Label UserId;

    static UserClass User => HalvexBackend.Instance.CurrentUser;

    /// <summary>Whose account this is: a guest, or the registered name, beside the id that support asks for.</summary>
    public void Init() =>
        UserId.Text = User.IsGuest
            ? Kit.Entry("SettingsAccountGuest", User.UserId ?? "").Text
            : Kit.Entry("SettingsAccountUser", User.Username ?? "", User.UserId ?? "").Text;

    public void ShowAccountPopup() => UiHandler.Instance.GoPopup<AccountPopupUI>().Init();

    public void CopyToClipboard() => Clipboard.Text = User.UserId ?? "";

    protected override Element Build() =>
        Kit.ListRow(
            Kit.Icon("emoji:bust-in-silhouette", 34),
            new Column(2, Kit.Text("SettingsAccount"), Kit.PlainLabel().Muted().Ref(out UserId)).Grow(),
            Kit.Button("SettingsAccountOpen", Tone.Quiet, ShowAccountPopup).Small()
        );
}
