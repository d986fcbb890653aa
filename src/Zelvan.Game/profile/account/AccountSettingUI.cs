namespace Zelvan.Game;

/// <summary>The account's row in the settings: the player's id, and the way to the account popup.</summary>
public sealed class AccountSettingUI : Component
{
    [Wired]
    Label UserId;

    static UserClass User => HalvexBackend.Instance.CurrentUser;

    public void Init() => UserId.Text = User.UserId ?? "";

    public void ShowAccountPopup() => UiHandler.Instance.GoPopup<AccountPopupUI>().Init();

    public void CopyToClipboard() => Clipboard.Text = User.UserId ?? "";

    protected override Element Build() =>
        Kit.ListRow(
            Kit.Icon("emoji:bust-in-silhouette", 34),
            new Column(2, Kit.Text("SettingsAccount"), Kit.PlainLabel().Muted().Ref(out UserId)).Grow(),
            Kit.Button("SettingsAccountOpen", Tone.Quiet, ShowAccountPopup).Small()
        );
}
