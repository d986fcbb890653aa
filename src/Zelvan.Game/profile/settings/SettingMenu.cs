/*
 * Shows the settings and stores the two sound choices in Prefs. Init reads the stored values into
 * the fields and hands them to the switches; from then on the switches hold the live state, and
 * SaveSetting copies it back into the fields and Prefs. Saving happens on a switch's action and
 * again when the popup closes. The remaining buttons open other popups or the developer's web
 * page, and the about page at the end only displays text and the version.
 */
namespace Zelvan.Game;

/// <summary>The settings, from the player's own profile: the two sound switches, the account, the version and the rest.</summary>
public sealed class SettingMenu : BasePopup
{
    public const string MenuSoundKey = "MenuSound",
        GamePlaySoundKey = "GamePlaySound";

    [Wired]
    internal ToggleUI MenuSoundSetting,
        GamePlaySoundSetting;

    [Wired]
    internal AccountSettingUI AccountSetting;

    [Wired]
    Label Version;

    /// <summary>
    /// Copies of the last loaded or saved choice; a switch's change reaches them through
    /// SaveSetting.
    /// </summary>
    public bool MenuSound = true,
        GamePlaySound = true;

    public void Init()
    {
        // Has to run before the switches are initialised, as they take their state from the fields
        // it fills.
        LoadSettings();
        // The switches keep their own state; what they silence is found now, as the sound player may come later.
        (MenuSoundSetting.sound, GamePlaySoundSetting.sound) = (
            AudioHanlder.Instance.Layers,
            AudioHanlder.Instance.MatchLayer
        );
        MenuSoundSetting.Load();
        GamePlaySoundSetting.Load();
        MenuSoundSetting.Init(MenuSound);
        GamePlaySoundSetting.Init(GamePlaySound);
        AccountSetting.Init();
        Version.Text = Kit.Entry("SettingsVersion", GameVersion.Current).Text;
        SetActive(true);
    }

    /// <summary>
    /// Runs the whole of Init again, so the switches return to what Prefs holds.
    /// </summary>
    public override void Refresh(bool _OnBack = false) => Init();

    /// <summary>
    /// A key that was never stored reads as 1, so both sounds start switched on. Any value other
    /// than 0 counts as on.
    /// </summary>
    public void LoadSettings()
    {
        MenuSound = Prefs.GetInt(MenuSoundKey, 1) != 0;
        GamePlaySound = Prefs.GetInt(GamePlaySoundKey, 1) != 0;
    }

    /// <summary>
    /// Reads the switches, not the fields, so setting MenuSound or GamePlaySound directly is
    /// overwritten here. Both values are written whichever switch caused the call.
    /// </summary>
    public void SaveSetting()
    {
        MenuSound = MenuSoundSetting.IsActive;
        GamePlaySound = GamePlaySoundSetting.IsActive;
        Prefs.SetInt(MenuSoundKey, MenuSound ? 1 : 0);
        Prefs.SetInt(GamePlaySoundKey, GamePlaySound ? 1 : 0);
        Prefs.Save();
    }

    /// <summary>
    /// Saves while the popup is still open, then lets the base class close it.
    /// </summary>
    public override void DeActive(bool _isBack = false)
    {
        SaveSetting();
        base.DeActive(_isBack);
    }

    public void Register() => UiHandler.GoPopup<RegisterPopupUI>().Init();

    public void Support() => UiHandler.GoPopup<SupportPopup>();

    public void OtherGame() => MarketConnector.Instance.OpenDeveloperWeb();

    public void AboutUs() => UiHandler.GoPopup<AboutUsPopup>().Init();

    protected override Element Build() =>
        Dialog(
            "SettingsTitle",
            620,
            Kit.ListRow(
                Kit.Icon("emoji:speaker-high-volume", 34),
                Kit.Text("SettingsMenuSound").Grow(),
                Switch(AudioHanlder.SoundKey).Ref(out MenuSoundSetting)
            ),
            Kit.ListRow(
                Kit.Icon("emoji:soccer-ball", 34),
                Kit.Text("SettingsMatchSound").Grow(),
                Switch(AudioHanlder.MatchSoundKey).Ref(out GamePlaySoundSetting)
            ),
            new AccountSettingUI().Ref(out AccountSetting),
            new Row(
                10,
                Kit.Button("SettingsSupport", Tone.Quiet, Support).Grow(),
                Kit.Button("SettingsAbout", Tone.Quiet, AboutUs).Grow()
            ),
            Kit.Label().Muted().Centered().Ref(out Version)
        );

    ToggleUI Switch(string key) => new() { _Key = key, OnAction = SaveSetting };
}

/// <summary>The about page.</summary>
public sealed class AboutUsPopup : BasePopup
{
    public void Init() => SetActive(true);

    public override void Refresh(bool _OnBack = false) => SetActive(true);

    protected override Element Build() =>
        Dialog(
            "AboutTitle",
            560,
            Kit.Icon("emoji:soccer-ball", 72),
            Kit.Text("AboutText").Wrapped().Centered(),
            Kit.Label($"{GameVersion.Current}").Muted().Centered()
        );
}
