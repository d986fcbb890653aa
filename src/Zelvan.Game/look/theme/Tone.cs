/*
 * Names the colour sets that controls are painted with, each parsed from four hex strings by Of.
 * Being a record, a tone compares by its colours, which lets Surfaces.Shaded use it in a cache
 * key.
 */
namespace Zelvan.Game;

/// <summary>The colours of a button or a bar. A screen has one <see cref="Go"/> button.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Edge, Color Ink)
{
    public static readonly Tone Go = Of("#3EE08A", "#17A95C", "#0B7039", "#06280F");
    public static readonly Tone Price = Of("#FFD95A", "#F5A623", "#A8680A", "#3A2400");
    public static readonly Tone Neutral = Of("#55A6FF", "#2B6FE0", "#1A4596", "#F4F7FF");
    public static readonly Tone Danger = Of("#FF7078", "#DB3545", "#8F1B29", "#F4F7FF");
    public static readonly Tone Quiet = Of("#34498A", "#263A78", "#182552", "#F4F7FF");
    /// <summary>
    /// Top and bottom are equal, so the shaded surface comes out flat.
    /// </summary>
    public static readonly Tone Off = Of("#3B4769", "#3B4769", "#262F4A", "#8D99BA");

    static Tone Of(string top, string bottom, string edge, string ink) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge), Color.Hex(ink));
}
