/*
 * Gives the menus built on it two ways in: creating a guest account, or opening the login popup.
 * EntryButtons makes both buttons and stores them in the fields, and the derived menu places the
 * column it returns.
 */
namespace Zelvan.Game;

/// <summary>A menu with the two ways into the game.</summary>
public abstract class AccountEntryMenu : BaseMenu
{
    [Wired]
    internal KitButton buttonCreate;

    [Wired]
    internal KitButton buttonLogin;

    /// <summary>On success the loading view stays up until start-up takes it down.</summary>
    public void CreateAccount()
    {
        UiHandler.Loading.StartLoading();
        HalvexBackend.Instance.CurrentUser.LoginAsGuest(
            response =>
            {
                // Just a 201 counts as created and goes on to fetch the initial config. Any other
                // answer takes the loading view down before the connection box shows.
                if (response.StatusCode == StatusCode.HTTP_201_Created)
                {
                    FirstLaunchHandler.Instance.GetInitialConfig(isLogin: true);
                    return;
                }
                UiHandler.Loading.EndLoading();
                NetBoxes.ShowConnection(null);
            },
            false
        );
    }

    public void LoginAccount() => UiHandler.GoPopup<LoginPopup>();

    protected Column EntryButtons() =>
        new Column(
            20,
            Kit.Button("CreateGuestAccount", Tone.Go, CreateAccount)
                .WithIcon("emoji:soccer-ball")
                .Height(66)
                .Ref(out buttonCreate),
            Kit.Button("LoginWithAccount", Tone.Neutral, LoginAccount).Ref(out buttonLogin)
        ).Width(360);
}
