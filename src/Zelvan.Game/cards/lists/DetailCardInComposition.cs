/*
 * Shows a card's place as an icon and a label, or a substitution button when the card is out of
 * the squad. The Init overloads set the label and remember it in caption; SetIcon chooses between
 * icon and button. ChangeColor covers this with an offer to cancel, and SetDefault brings back the
 * colour and the caption.
 */
namespace Zelvan.Game;

/// <summary>The strip under a card: where he stands and as which, or a button to bring him in.</summary>
public sealed class DetailCardInComposition : Component
{
    public const float StripHeight = 34;

    static readonly Color DefultBack = Theme.Band;

    public readonly SelectableButtonUI SubstitutionButton = new()
    {
        NormalText = "Substitute",
        SelectedText = "Cancel",
    };

    readonly Image back = Kit.Box(DefultBack, 12);
    readonly Image Icon = Kit.Picture();
    readonly LocalizeStringEventUI Index = new();
    readonly Image BlockImage = Kit.Box(Theme.Well.WithAlpha(0.7f), 12);

    /// <summary>What the label says while it does not offer to cancel.</summary>
    string caption = "";

    public int index { get; private set; }

    /// <summary>
    /// Null stands for a place without an icon, and SetIcon hides the picture for it.
    /// </summary>
    public static Sprite? IconOf(PlayerPlace place) =>
        place switch
        {
            PlayerPlace.Lineup => Sprites.Get("emoji:soccer-ball"),
            PlayerPlace.Bench => Sprites.Get("emoji:chair"),
            _ => null,
        };

    /// <summary>
    /// Unlike the overload with a key, this one hides the label for a card that is out and lifts
    /// any block.
    /// </summary>
    public void Init(PlayerPlace place, int index)
    {
        Init(index);
        SetIcon(place);
        Index.SetActive(place != PlayerPlace.Out);
        Block(false);
    }

    /// <summary>
    /// Sets the property, the caption and the label in one go: 5 is stored as index and shown as
    /// "5".
    /// </summary>
    public void Init(int index) => Index.SetLocalizedStringOrText(caption = $"{this.index = index}");

    /// <summary>
    /// Leaves the index property and the block as they were.
    /// </summary>
    public void Init(PlayerPlace place, string key)
    {
        Index.SetLocalizedStringOrText(caption = key);
        Index.SetActive(true);
        SetIcon(place);
    }

    public void SetIcon(PlayerPlace place)
    {
        Icon.Sprite = IconOf(place);
        SetActiveIcon(Icon.Sprite is not null);
        SubstitutionButton.SetActive(place == PlayerPlace.Out);
    }

    public void SetActiveIcon(bool isActive) => Icon.SetActive(isActive);

    public void Block(bool isBlock) => BlockImage.SetActive(isBlock);

    /// <summary>Turns the strip into an offer to cancel.</summary>
    public void ChangeColor(Color color)
    {
        // The button fills the same strip as the label, so it has to go before "Cancel" can be
        // read.
        SubstitutionButton.SetActive(false);
        SetColor(color);
        // Written past caption on purpose of the later reset: SetDefault still finds the former
        // text there.
        Index.SetLocalizedStringOrText("Cancel");
        Index.SetActive(true);
    }

    public void SetColor(Color color) => back.Color = color;

    /// <summary>
    /// Touches neither the icon nor the button; their visibility is decided by SetIcon.
    /// </summary>
    public void SetDefault()
    {
        SetColor(DefultBack);
        Index.SetLocalizedStringOrText(caption);
    }

    protected override Element Build() =>
        back.Holding(
                new Row(8, Icon.Size(22), Index.With(text => text.Label!.Strong())).Aligned(Align.Center),
                SubstitutionButton.Fill().Hidden(),
                BlockImage.Hidden()
            )
            .Height(StripHeight);
}
