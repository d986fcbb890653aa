/*
 * Layers Synth's crowd noise, claps, horns and sliding tones into the sounds of a match. Each
 * public method fills a buffer from its start, and all but Kick fit themselves to s.Length. The
 * gains matter only against each other, because the caller rescales the finished mix.
 */
namespace Zelvan.Game;

/// <summary>The sounds of the ground.</summary>
static class Terraces
{
    /// <summary>A murmur that comes in overlapping waves, with a distant drum.</summary>
    public static void Ambience(Synth s)
    {
        // Waves of 5 s start every 2 s, so they overlap. In an 8 s loop the last starts at 6 and
        // wraps round to end at 3.
        for (float at = 0; at < s.Length; at += 2)
            s.Crowd(at, 5, s.Between(0.8f, 1.1f), s.Between(0.92f, 1.12f), t => Synth.Swell(t, 0.5f));
        for (float bar = 0; bar < s.Length / 2; bar += 2)
            Drum(s, bar, 0.16f);
    }

    public static void Roar(Synth s)
    {
        s.Crowd(0, s.Length, 1, 1.1f, t => Synth.Swell(t, 0.1f));
        s.Crowd(0.1f, 1.6f, 0.7f, 1.6f, t => Synth.Swell(t, 0.35f));
        s.Applause(0.8f, s.Length - 0.8f, 0.8f);
    }

    /// <summary>Horns and drums after a goal; the take picks the call, so no two sound alike.</summary>
    public static void Celebration(Synth s, int take)
    {
        int[][] calls =
        [
            [0, 0, 0, 5],
            [0, 4, 7, 12],
            [7, 4, 7, 7],
            [0, 5, 0, 5],
        ];
        // Take 5 picks call 1 (5 % 4) and moves it up 4 semitones (5 % 3 * 2), so its roots are 59
        // and 66.
        foreach (var (step, interval) in calls[take % calls.Length].Index())
        foreach (int root in (int[])[55, 62])
            s.Brass(0.3f + step * 0.24f, root + take % 3 * 2 + interval, step == 3 ? 1 : 0.22f, 0.2f);
        Drum(s, 0.3f, 0.4f);
        // Echo repeats whatever is already mixed, so the applause added afterwards stays dry.
        s.Echo(0.19f, 0.35f);
        s.Applause(0, s.Length, 0.7f);
    }

    public static void KickOff(Synth s)
    {
        s.Crowd(0, s.Length, 1, 1.25f, t => Synth.Swell(t, 0.3f));
        s.Applause(0, s.Length, 1);
    }

    public static void WalkOut(Synth s)
    {
        for (float bar = 0; bar < s.Length - 2; bar += 2)
            Drum(s, bar, 0.7f);
        s.Pad(0, [48, 55, 60], s.Length, 0.05f);
        s.Crowd(0, s.Length, 0.7f, 1.2f, t => Synth.Swell(t, 0.7f));
        // Three run-up notes take 0.42 s, so the held chord lands exactly 2 s before the end.
        Tunes.Fanfare(s, s.Length - 2.42f, 60, 64, 67, 72);
    }

    public static void Kick(Synth s, float hertz)
    {
        s.Glide(0, hertz, hertz / 3, 0.16f);
        s.Noise(0, 0.05f, 1, hertz * 6, hertz * 3, Synth.Fade);
    }

    static void Drum(Synth s, float at, float gain)
    {
        foreach (float beat in (float[])[0, 0.5f, 1, 1.25f, 1.5f])
            s.Glide(at + beat, 140, 62, 0.3f, gain);
    }
}
