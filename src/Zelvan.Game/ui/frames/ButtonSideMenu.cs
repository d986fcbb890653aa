namespace Zelvan.Game;

/// <summary>A side tab. It is locked until its page is in the frame.</summary>
public sealed partial class ButtonSideMenu(
    NameMenu name,
    string icon,
    Alert alert = Alert.None,
    params AlertTarget[] alerts
) : Component
{
    [Wired]
    Button button;

    [Wired]
    OpacityGroup face;

    [Wired]
    Node padlock;

    [Wired]
    AlertController badge;

    // Only an open tab shows its dots.
    Node? alertBadge;

    public NameMenu nameMenu => name;

    public void OnClick()
    {
        if (UiHandler.Instance.IsLastMenu(nameMenu))
            return;
        badge.Init(Alert.None);
        UiHandler.Instance.ChangeMenu(nameMenu, _isOnSide: true);
    }

    public void Unlock()
    {
        (button.Interactable, face.Alpha) = (true, 1);
        padlock.SetActive(false);
        badge.alert = alert;
        alertBadge?.SetActive(true);
    }
}
