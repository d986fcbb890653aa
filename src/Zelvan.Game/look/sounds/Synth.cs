namespace Zelvan.Game;

/// <summary>
/// Mixes voices into a clip's buffer. Times are seconds and notes are MIDI numbers. In a loop, whatever rings past
/// the end comes round to the beginning, so there is no seam.
/// </summary>
sealed class Synth(float[] samples, bool loops, int seed)
{
    const float Rate = AudioClip.SampleRate;

    readonly Random random = new(seed);

    public float Length => samples.Length / Rate;

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A struck, glassy note.</summary>
    public void Bell(float at, float note, float length, float gain = 1) =>
        Tone(
            at,
            length,
            gain,
            _ => Hertz(note),
            (phase, t) => Sin(phase + 0.2f * Fade(t * 2) * Sin(phase * 3)) * Fade(t)
        );

    /// <summary>A mellow electric piano.</summary>
    public void Keys(float at, float note, float length, float gain = 1) =>
        Tone(
            at,
            length,
            gain,
            _ => Hertz(note),
            (phase, t) => Sin(phase + 0.16f * Fade(t) * Sin(phase)) * Fade(t * 0.7f)
        );

    /// <summary>A held note that brightens as it speaks, like a horn.</summary>
    public void Brass(float at, float note, float length, float gain = 1) =>
        Tone(
            at,
            length,
            gain,
            _ => Hertz(note),
            (phase, t) => Sin(phase + 0.3f * Swell(t, 0.15f) * Sin(phase)) * Swell(t, 0.08f)
        );

    /// <summary>A soft chord that swells and sinks.</summary>
    public void Pad(float at, int[] notes, float length, float gain = 1)
    {
        foreach (int note in notes)
        foreach (float detune in (float[])[-0.05f, 0.05f])
            Tone(at, length, gain, _ => Hertz(note + detune), (phase, t) => Sin(phase) * Swell(t, 0.35f));
    }

    /// <summary>A sliding tone: a bubble when it rises, a drum or a kicked ball when it falls.</summary>
    public void Glide(float at, float fromHertz, float toHertz, float length, float gain = 1) =>
        Tone(at, length, gain, t => float.Lerp(toHertz, fromHertz, Fade(t)), (phase, t) => Sin(phase) * Fade(t * 0.8f));

    public void Whistle(float at, float length, float gain = 1)
    {
        // Two chambers beat against each other while the pea makes them trill.
        foreach (float hertz in (float[])[2650, 2840])
            Tone(
                at,
                length,
                gain,
                t => hertz + 70 * Sin(t * length * 34),
                (phase, t) => Sin(phase) * (0.75f + 0.25f * Sin(t * length * 34)) * Math.Min(1, Math.Min(t, 1 - t) * 12)
            );
        Noise(at, length, gain * 0.3f, 2700, 2700, t => Swell(t, 0.1f));
    }

    /// <summary>Noise through a band that slides between two pitches; the envelope gets the share of the time gone.</summary>
    public void Noise(float at, float length, float gain, float fromHertz, float toHertz, Func<float, float> envelope)
    {
        float low = 0;
        float band = 0;
        Mix(
            at,
            length,
            t =>
            {
                float step = MathF.Tau * float.Lerp(fromHertz, toHertz, t) / Rate;
                low += step * band;
                band += step * (Between(-1, 1) - low - 0.6f * band);
                return band * gain * envelope(t);
            }
        );
    }

    /// <summary>Thousands of voices on one vowel, as bands of noise; a bend above 1 lifts them into a cheer.</summary>
    public void Crowd(float at, float length, float gain, float bend, Func<float, float> envelope)
    {
        foreach (var (hertz, share) in ((float, float)[])[(330, 1), (680, 0.9f), (1150, 0.4f)])
        {
            float drift = Between(0.3f, 0.9f) * length;
            Noise(at, length, gain * share, hertz, hertz * bend, t => envelope(t) * (0.85f + 0.15f * Sin(t * drift)));
        }
    }

    public void Applause(float at, float length, float gain)
    {
        for (int clap = 0; clap < length * 45; clap++)
        {
            float t = Between(0, 1);
            float hertz = Between(900, 2200);
            Noise(at + t * length, 0.04f, gain * Swell(t, 0.2f) * Between(0.3f, 1), hertz, hertz, Fade);
        }
    }

    /// <summary>A few dying repeats, which give a dry sound some room.</summary>
    public void Echo(float delay, float gain)
    {
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= 3; repeat++)
        {
            int offset = (int)(delay * repeat * Rate);
            float share = MathF.Pow(gain, repeat);
            for (int i = 0; i < dry.Length; i++)
                Add(i + offset, dry[i] * share);
        }
    }

    /// <summary>Sets the loudest sample to <paramref name="peak"/> and lets a one-off sound end in silence.</summary>
    public void Finish(float peak)
    {
        float gain = peak / samples.Max(Math.Abs);
        float tail = Math.Min(0.3f * Rate, samples.Length / 5f);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * (loops ? 1 : Math.Min(1, (samples.Length - 1 - i) / tail));
    }

    public static float Fade(float t) => MathF.Exp(-6 * t);

    /// <summary>Rises to 1 at <paramref name="top"/> and sinks back to 0 at the end.</summary>
    public static float Swell(float t, float top) => Sin((t < top ? t / top : (1 - t) / (1 - top)) / 4);

    static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    void Tone(float at, float length, float gain, Func<float, float> hertz, Func<float, float, float> wave)
    {
        float phase = 0;
        Mix(
            at,
            length,
            t =>
            {
                phase += hertz(t) / Rate;
                phase -= (int)phase;
                return wave(phase, t) * gain;
            }
        );
    }

    void Mix(float at, float length, Func<float, float> voice)
    {
        // Every voice is eased in and out over a few milliseconds, or it would click.
        const float ease = 0.003f * Rate;
        int start = (int)(at * Rate);
        int count = (int)(length * Rate);
        for (int i = 0; i < count; i++)
            Add(start + i, voice((float)i / count) * Math.Min(1, Math.Min(i, count - i) / ease));
    }

    void Add(int index, float value)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += value;
    }
}
