/*
 * Draws a button as a coloured face lying over an edge that shows below it, and moves the face
 * down while it is pressed. Build creates the parts and stores them in fields, and OnAttached then
 * sets the icon's visibility and paints for the first time. After that, a new tone or a change of
 * interactability goes through Paint, while pointer events and disabling go through Sink.
 */
namespace Zelvan.Game;

/// <summary>The game's raised button: a caption, an icon, or both. It turns grey while it is not interactable.</summary>
public sealed class KitButton(Tone tone, Label title, Sprite? sign = null) : ButtonAnimSound
{
    Image edge;
    Image face;
    Image icon;
    Row content;

    public Label Title => title;
    public Image Icon => icon;
    public Row Content => content;

    /// <summary>
    /// Setting it repaints at once. The initializer fills the backing field without running the
    /// setter, so the constructor doesn't paint before the parts exist.
    /// </summary>
    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = tone;

    /// <summary>The icon is a white sign, to be drawn in the caption's colour.</summary>
    public bool InksIcon { get; init; }

    /// <summary>Puts a coloured icon before the caption.</summary>
    public KitButton WithIcon(string address) =>
        this.With(_ => icon.With(i => i.Sprite = Sprites.Get(address)).SetActive(true));

    /// <summary>For rows and toolbars.</summary>
    public KitButton Small()
    {
        this.Height(42).Title.Font(Theme.BodySize);
        icon.Size(24);
        content.Padded(16, 0);
        return this;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // A button that doesn't react to the pointer stays up when pressed.
        Sink(ReactsToPointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Sink(false);
    }

    /// <summary>
    /// The edge is shifted down by ButtonDepth, not enlarged: its top and bottom both move by that
    /// amount, which leaves a strip visible under the face.
    /// </summary>
    protected override Element Build() =>
        new Node(
            new Image(Surfaces.Rounded(Theme.ControlRadius))
                .Fill(new(Top: Theme.ButtonDepth, Bottom: -Theme.ButtonDepth))
                .Floating()
                .Ref(out edge),
            new Image()
                .Ref(out face)
                .Holding(
                    new Row(
                        8,
                        Kit.Picture(sign).Size(30).Ref(out icon),
                        title.Font(Theme.ButtonSize, FontWeight.Black).Centered()
                    )
                        .Padded(26, 0)
                        .Aligned(Align.Center)
                        .Ref(out content)
                )
        )
            .Height(Theme.ControlHeight)
            .Having(new HoverLight(face));

    protected override void OnAttached()
    {
        base.OnAttached();
        icon.SetActive(sign is not null);
        Paint();
    }

    /// <summary>
    /// Raises the face again, so that a button hidden in mid-press isn't still down when it is next
    /// shown.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Sink(false);
    }

    protected override void OnInteractableChanged() => Paint();

    /// <summary>
    /// The face drops by ButtonDepth less 2, so 2 units of the edge stay visible under a pressed
    /// button.
    /// </summary>
    void Sink(bool down) => face.Node.AnchoredPosition = new(0, down ? 2 - Theme.ButtonDepth : 0);

    void Paint()
    {
        // Paint can be reached from the Tone setter before anything is built; reading Node first
        // makes sure that Build has filled the image fields.
        _ = Node;
        var shown = Interactable ? Tone : Tone.Off;
        (edge.Color, face.Sprite, title.Color) = (shown.Edge, Surfaces.Shaded(shown, Theme.ControlRadius), shown.Ink);
        // Greys a coloured icon too, since its colour is otherwise left alone unless InksIcon is
        // set.
        icon.Grey = Interactable ? 0 : 1;
        if (InksIcon)
            icon.Color = shown.Ink;
    }
}
