/*
 * Keeps an on-off state and dresses the button to match it. Click flips the state through Select
 * or Deselect and then reports the new value to Action, while calling those two directly changes
 * the button silently. Both end in Wear, which sets picture, text colour, state and caption
 * together.
 */
namespace Zelvan.Game;

/// <summary>A button that each click turns on or off.</summary>
public sealed class SelectableButtonUI : Component
{
    [Wired]
    public Label ButtonText;
    public Sprite NormalSprite = Surfaces.Shaded(Tone.Quiet, 12);
    public Sprite SelectedSprite = Surfaces.Shaded(Tone.Go, 12);
    public Color NormalTextColor = Tone.Quiet.Ink;
    public Color SelectedTextColor = Tone.Go.Ink;
    public string LocalizeTableName = "UI";

    /// <summary>The caption's keys; without one the caption stays as it is.</summary>
    public string NormalText = "";
    public string SelectedText = "";
    public Action<bool>? Action;

    public bool isSelected { get; private set; }

    public Image ButtonImage
    {
        // Looked up on first read unless it was set before; without a set value, the node must
        // carry an Image.
        get => field ??= Node.Get<Image>()!;
        set;
    }

    public void Click()
    {
        if (isSelected)
            Deselect();
        else
            Select();
        Action?.Invoke(isSelected);
    }

    public void Select() => Wear(true, SelectedSprite, SelectedTextColor, SelectedText);

    public void Deselect() => Wear(false, NormalSprite, NormalTextColor, NormalText);

    protected override Element Build() =>
        Kit.Tappable(new Image().Holding(Kit.Label().Strong().Centered().Fill((16f, 0f)).Ref(out ButtonText)), Click)
            .Height(42);

    /// <summary>
    /// Starts the button unselected without running Action. Sprites, colours or keys changed after
    /// this show only at the next Select or Deselect.
    /// </summary>
    protected override void OnAttached() => Deselect();

    void Wear(bool selected, Sprite sprite, Color textColor, string key)
    {
        ButtonImage.Sprite = sprite;
        (isSelected, ButtonText.Color) = (selected, textColor);
        // An empty key keeps the last caption. With only NormalText set, the button reads the same
        // in both states.
        if (LocalizeTableName != "" && key != "")
            ButtonText.Node.GetOrAttach<LocalizedText>().SetLocalizedStringOrText(LocalizeTableName, key);
    }
}
