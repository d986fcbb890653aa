namespace Zelvan.Game;

partial class Kit
{
    /// <summary>A text field in its well, with room at its left for a small button.</summary>
    public static Image Field(out InputField field, string? placeholder = null, Element? trailing = null)
    {
        var input = field = new InputField
        {
            Color = Theme.Text,
            FontSize = 20,
            Placeholder = placeholder is null ? "" : Entry(placeholder).Text,
            PlaceholderColor = Theme.Muted.WithAlpha(0.6f),
        };
        var outline = Outline(Theme.Border, Theme.ControlRadius, 2);
        input.Focused += () => outline.Color = Theme.Accent;
        input.EndedEdit += _ => outline.Color = Theme.Border;
        return Well(outline, new Row(8, input.Grow(), trailing).Padded(16, 2)).Height(Theme.ControlHeight);
    }

    /// <summary>A progress bar; set the fill's amount. It fills from the right, the way the game's text reads.</summary>
    public static Image Bar(out Image fill, Tone? tone = null, float height = 14) =>
        Box(
                Theme.Well,
                height / 2,
                new Image(Surfaces.Rounded(height / 2)) { FillFrom = FillFrom.Right }
                    .Ref(out fill)
                    .With(image => image.Shade(tone ?? Tone.Go))
            )
            .Height(height);

    public static void Shade(this Image image, Tone tone) => (image.Color, image.BottomColor) = (tone.Top, tone.Bottom);

    public static Slider Slider(int steps = 0)
    {
        // A slider's handle runs from the left, and its fill follows it.
        var track = Bar(out var fill, Tone.Neutral, 12);
        fill.FillFrom = FillFrom.Left;
        var handle = new Image(Surfaces.Circle).Size(28);
        return new Slider(new Node(track, handle))
        {
            Steps = steps,
            FillImage = fill,
            Handle = handle.Node,
        }.Height(36);
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(bool isOn = false)
    {
        var knob = new Image(Surfaces.Circle).Size(28);
        var track = Box(Theme.Well, 18, knob);
        var toggle = new Toggle(track).Size(68, 36).Having(new HoverLight(track));
        toggle.IsOn = isOn;
        Show(isOn, 0);
        toggle.Changed += on => Show(on, 0.15f);
        return toggle;

        void Show(bool on, float seconds)
        {
            track.Color = on ? Tone.Go.Bottom : Tone.Off.Top;
            knob.Node.TweenAnchoredX(on ? 16 : -16, seconds).Unscaled();
        }
    }

    public static Dropdown Dropdown() => new KitDropdown().Height(Theme.ControlHeight);

    /// <summary>The well that a row of tabs lies in; they share its width.</summary>
    public static Image TabStrip(params Element[] tabs) =>
        Well(new Row(4, [.. tabs.Select(tab => tab.Grow())]).Padded(5)).Height(54);

    public static Image Spinner(float size = 56) =>
        new Image(Surfaces.Ring) { FillFrom = FillFrom.Clock, FillAmount = 0.75f }
            .Tinted(Theme.Accent)
            .Size(size)
            .Having(new Spin(-360));
}
