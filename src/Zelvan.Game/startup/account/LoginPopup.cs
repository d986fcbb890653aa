/*
 * Logs a player in with a name and password typed here or handed to Login by
 * ForgetPasswordPopupUI. Login raises the loading view and sends the request. On success OnAnswer
 * closes the popup and has FirstLaunchHandler fetch the initial configuration; otherwise it takes
 * the loading view down and shows what went wrong.
 */
namespace Zelvan.Game;

public sealed partial class LoginPopup : BasePopup
{
    [Wired]
    internal InputField username,
        password;

    [Wired]
    internal Button buttonForgot;

    public override void Active()
    {
        base.Active();
        Refresh();
    }

    /// <summary>
    /// Both fields are emptied on every refresh, whatever _OnBack says, so typed credentials don't
    /// outlast one.
    /// </summary>
    public override void Refresh(bool _OnBack = false) => Init();

    public void Init() => username.Text = password.Text = "";

    public void OnClick_Login()
    {
        if (username.Text == "")
            UiHandler.MsgBox.Show("Attention", "UsernameNotBlank");
        else if (password.Text == "")
            UiHandler.MsgBox.Show("Attention", "PasswordNotBlank");
        else
            Login(username.Text, password.Text);
    }

    public void OnClick_Cancel() => DeActive(false);

    public void OnClick_ForgetPassword() => UiHandler.GoPopup<ForgetPasswordPopupUI>();

    /// <summary>On success the loading view stays up until start-up takes it down.</summary>
    public void Login(string name, string secret)
    {
        UiHandler.Loading.StartLoading();
        HalvexBackend.Instance.CurrentUser.Login(name, secret, OnAnswer, false);
    }

    void OnAnswer(HttpResponse<LoginResponse> response)
    {
        if (response.StatusCode == StatusCode.HTTP_200_OK)
        {
            DeActive(false);
            FirstLaunchHandler.Instance.GetInitialConfig(isLogin: true);
            return;
        }
        UiHandler.Loading.EndLoading();
        // Only a 401 is treated as refused credentials. OnErrorHandler gets the first chance to
        // report it, and "UserNotFound" is shown when that returns false.
        if (response.StatusCode != StatusCode.HTTP_401_Unauthorized)
            AccountNotices.Show(null);
        else if (!response.OnErrorHandler(isDefault: false))
            AccountNotices.Show("UserNotFound");
    }
}
