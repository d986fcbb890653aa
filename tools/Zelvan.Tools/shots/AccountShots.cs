namespace Zelvan.Tools;

sealed class AccountShots : GameShots
{
    public void LoginPopup()
    {
        // A game under way has its account: the form is opened as the account entry of the splash opens it.
        if (IsBorrowed)
            Ui.GoPopup<LoginPopup>();
        else
            Launch().TapCaption("LoginWithAccount");
        var form = Driver.Shown<LoginPopup>();
        Driver.Type(form.username, "alborz_coach");
        Driver.Type(form.password, "secret12");
    }

    public void ForgetPasswordPopupUI() => Ui.GoPopup<ForgetPasswordPopupUI>();

    public void ChangePasswordPopup() => Ui.GoPopup<ChangePasswordPopup>();
}
