/*
 * Turns chord tables and note lists into Synth voices. Bed lays pad, arpeggio, bass and drums
 * under a chord table, and Menu puts a melody on top; the jingles are short runs of notes with an
 * echo. Synth.Echo repeats everything mixed before it, so the order of calls decides what echoes.
 * Sounds works out its loop lengths from BarSeconds and the number of chords.
 */
namespace Zelvan.Game;

/// <summary>The music: looping beds and short jingles.</summary>
static class Tunes
{
    public const float BarSeconds = 2.5f;
    const float Eighth = BarSeconds / 8;
    /// <summary>
    /// Marks a silent quarter in Melody; Menu skips these entries, so the value can't serve as a
    /// real note.
    /// </summary>
    const int Rest = 0;

    // A chord a bar, its bass note first.
    public static readonly int[][] Calm =
    [
        [45, 60, 64, 67],
        [41, 57, 60, 64],
        [48, 55, 60, 64],
        [43, 59, 62, 67],
        [45, 60, 64, 67],
        [41, 57, 60, 64],
        [50, 57, 60, 65],
        [43, 59, 62, 67],
    ];
    public static readonly int[][] Bright =
    [
        [48, 60, 64, 67],
        [41, 60, 65, 69],
        [45, 60, 64, 69],
        [43, 59, 62, 67],
    ];
    public static readonly int[][] Festive =
    [
        [50, 62, 66, 69],
        [51, 63, 67, 70],
        [48, 60, 63, 67],
        [50, 62, 66, 69],
    ];
    public static readonly int[][] Wistful =
    [
        [45, 57, 60, 64],
        [50, 57, 62, 65],
        [41, 57, 60, 65],
        [40, 56, 59, 64],
    ];

    // A note to each quarter of the calm chords.
    static readonly int[] Melody =
    [
        76,
        Rest,
        74,
        72,
        69,
        Rest,
        Rest,
        72,
        76,
        Rest,
        79,
        76,
        74,
        Rest,
        Rest,
        Rest,
        76,
        Rest,
        79,
        81,
        76,
        Rest,
        72,
        Rest,
        74,
        77,
        76,
        72,
        71,
        Rest,
        Rest,
        Rest,
    ];

    /// <summary>
    /// Positions within a chord, one for each eighth of the bar. The bass at 0 is left out, and
    /// every chord needs four notes because the steps reach 3.
    /// </summary>
    static readonly int[] Arpeggio = [1, 2, 3, 2, 1, 3, 2, 3];

    public static void Menu(Synth s)
    {
        // Index runs before Where, so rests still take up their time. The 32 quarters of 0.625 s
        // fill the 20 s of the eight calm bars.
        foreach (var (beat, note) in Melody.Index().Where(entry => entry.Item != Rest))
            s.Keys(beat * Eighth * 2, note, 1.8f, 0.42f);
        // Comes after the melody so that the echo inside Bed catches it too.
        Bed(s, Calm, drums: 0.5f);
    }

    public static void Bed(Synth s, int[][] chords, float drums)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            float at = bar * BarSeconds;
            // Each pad lasts 1.3 bars and overlaps the next chord; the last one's overhang wraps
            // to the start of a loop.
            s.Pad(at, chord[1..], BarSeconds * 1.3f, 0.045f);
            foreach (var (step, voice) in Arpeggio.Index())
                s.Keys(at + step * Eighth, chord[voice], 0.8f, step % 2 == 0 ? 0.2f : 0.13f);
        }
        // Placed before the bass and drums, which would blur if they were repeated.
        s.Echo(Eighth * 1.5f, 0.28f);

        foreach (var (bar, chord) in chords.Index())
        {
            float at = bar * BarSeconds;
            foreach (int step in (int[])[0, 3, 4])
            {
                // Step 3 is cut to 0.35 s because the next bass note follows an eighth, about 0.31
                // s, later.
                s.Keys(at + step * Eighth, chord[0], step == 3 ? 0.35f : 1.3f, 0.45f);
                s.Glide(at + step * Eighth, 130, 50, 0.2f, 0.6f * drums);
            }
            for (int step = 1; step < 8; step += 2)
                s.Noise(at + step * Eighth, 0.07f, 0.09f * drums, 5500, 5500, Synth.Fade);
        }
    }

    public static void Chimes(Synth s, float gap, params int[] notes)
    {
        // Each bell is shortened by its own delay, so they all end with the clip.
        foreach (var (step, note) in notes.Index())
            s.Bell(step * gap, note, s.Length - step * gap);
        s.Echo(0.11f, 0.22f);
    }

    /// <summary>Runs up the notes and holds the last over its major chord.</summary>
    public static void Fanfare(Synth s, float at, params int[] notes)
    {
        const float gap = 0.14f;
        // Needs at least one note. With a single one, as Reveal passes, the run is empty and the
        // chord sounds at once.
        foreach (var (step, note) in notes[..^1].Index())
            s.Brass(at + step * gap, note, gap * 1.2f, 0.7f);
        float end = at + (notes.Length - 1) * gap;
        s.Glide(end, 140, 50, 0.5f);
        // Semitones down from the last note: 72 gives 60, 64, 67 and 72, a major chord. The bells
        // play it two octaves higher, one after another.
        foreach (var (step, interval) in ((int[])[-12, -8, -5, 0]).Index())
        {
            s.Brass(end, notes[^1] + interval, 1.2f, 0.36f);
            s.Bell(end + step * 0.08f, notes[^1] + interval + 24, 1, 0.16f);
        }
        s.Echo(0.14f, 0.25f);
    }

    public static void Sigh(Synth s, params int[] notes)
    {
        foreach (var (step, note) in notes.Index())
        {
            s.Keys(step * 0.28f, note, 1.2f);
            s.Keys(step * 0.28f, note - 12, 1.2f, 0.4f);
        }
        s.Echo(0.2f, 0.25f);
    }

    /// <summary>A quickening climb that bursts after <paramref name="seconds"/>.</summary>
    public static void Reveal(Synth s, float seconds)
    {
        int[] climb = [60, 62, 64, 67, 69, 72, 74, 76, 79, 81, 84, 86];
        s.Noise(0, seconds, 0.8f, 300, 3500, t => t * t);
        // A power below 1 makes the gaps shrink: over 2.4 s the first is about 0.42 s and the last
        // between notes about 0.15 s.
        foreach (var (step, note) in climb.Index())
            s.Bell(seconds * MathF.Pow((float)step / climb.Length, 0.7f), note, 0.5f, 0.15f + step * 0.025f);
        Fanfare(s, seconds, 72);
    }
}
