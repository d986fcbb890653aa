/*
 * Chainable styles for labels: each changes the label in place and returns it. Font does the work
 * for size and weight, and the named styles call it with theme values, so a later call in a chain
 * overrides an earlier one.
 */
namespace Zelvan.Game;

public static class TextStyles
{
    extension(Label label)
    {
        // Without a weight the label keeps its own, so Muted after Strong stays black in weight
        // but takes the muted size.
        public Label Font(float size, FontWeight? weight = null) =>
            label.With(l => (l.FontSize, l.Weight) = (size, weight ?? l.Weight));

        public Label Heading() => label.Font(Theme.HeadingSize, FontWeight.Black);

        public Label Strong(float? size = null) => label.Font(size ?? label.FontSize, FontWeight.Black);

        public Label Muted(float size = Theme.MutedSize) => label.Font(size).Tinted(Theme.Muted);

        public Label Centered() => label.Justified(Align.Center);

        public Label Justified(Align alignment) => label.With(l => l.Alignment = alignment);

        public Label Wrapped() => label.With(l => l.Wraps = true);

        /// <summary>For text that stands on a picture.</summary>
        public Label Shadowed() => label.With(l => l.Shadow = new(Color.Black.WithAlpha(0.55f), new(0, -2)));

        /// <summary>Gives the label a binding of the field's own type, so that code can choose its entry.</summary>
        public Label Bound<T>(out T binding, string? key = null)
            where T : LocalizedText, new()
        {
            // The earlier binding is detached so that two don't set the same label's text.
            var earlier = label.Node.Get<LocalizedText>();
            earlier?.Detach();
            label.Having(new T(), out binding);
            // With no key the earlier binding's entry carries over; if there was none either, the
            // new binding's Reference is left untouched.
            if ((key is null ? earlier?.Reference : Kit.Entry(key)) is { } entry)
                binding.Reference = entry;
            return label;
        }
    }
}
