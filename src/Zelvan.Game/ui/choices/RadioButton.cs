namespace Zelvan.Game;

/// <summary>One of a group of buttons; its look is the switchers on and below its node.</summary>
public sealed class RadioButton : Component
{
    public bool isActive { get; private set; }

    /// <summary>Unless it is set, the nearest group above the button.</summary>
    public RadioButtonHandler? RadioButtonHandler
    {
        get => field ??= Node.Parent?.FindInParents<RadioButtonHandler>();
        set;
    }

    List<ChangeStateUi> ChangeStateUiCollection => field ??= Node.FindAll<ChangeStateUi>();

    public static RadioButton Titled(string key, Action? onPicked = null)
    {
        var radio = new RadioButton();
        return Kit.Tappable(Kit.Choice(Kit.Text(key)), radio.OnClick + onPicked).Node.Attach(radio);
    }

    public void Init(bool isActive)
    {
        this.isActive = isActive;
        ChangeStateUiCollection.ForEach(switcher => switcher.Init(isActive));
    }

    public void OnClick() => RadioButtonHandler?.OnClick(this);
}

/// <summary>The group of the radio buttons below its node; it returns to its default each time it is shown.</summary>
public sealed class RadioButtonHandler : Component
{
    public RadioButton? Defualt;

    public RadioButton? Last { get; private set; }

    List<RadioButton> radioButtonCollection => field ??= Node.FindAll<RadioButton>();

    public static RadioButtonHandler Strip(params RadioButton[] buttons) =>
        Kit.TabStrip(buttons).Node.Attach(new RadioButtonHandler { Defualt = buttons[0] });

    public void Init() => OnClick(Defualt);

    public void OnClick(RadioButton? button)
    {
        Last = button;
        radioButtonCollection.ForEach(radio => radio.Init(radio == button));
    }

    protected override void OnEnable() => Init();
}
