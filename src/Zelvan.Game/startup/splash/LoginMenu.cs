namespace Zelvan.Game;

/// <summary>The ways in as a menu of their own, with a way to forget all that is stored on this device.</summary>
public sealed class LoginMenu : AccountEntryMenu
{
    public void LogOut() => Prefs.DeleteAll();

    protected override Element Build() =>
        FullScreen(
            NameMenu.Login,
            "LoginWithAccount",
            new Column(
                20,
                new Image(Art.Logo).Size(280),
                EntryButtons(),
                Kit.Button("ForgetAccount", Tone.Danger, LogOut).Width(360)
            ).Aligned(Align.Center)
        );
}
