/*
 * Holds a fixed table of clips, built when the class is first used and searched by name. Each
 * entry gives a key, a length, a peak and a delegate that plays voices on a Synth, mostly from
 * Terraces and Tunes. Loop and Bed are narrower forms of Shot, which wraps the delegate in an
 * AudioClip callback that fills the sample buffer.
 */
namespace Zelvan.Game;

/// <summary>Every sound of the game, by the name of its key. A clip is synthesised when it is first heard.</summary>
public static class Sounds
{
    /// <summary>
    /// Takes count from 1, giving keys GozareshgarGoal01 to GozareshgarGoal11. Terraces.Celebration
    /// picks the call by take % 4 and the pitch by take % 3, so up to 12 takes differ in tune; a
    /// 13th would repeat the first.
    /// </summary>
    const int GoalCalls = 11;

    /// <summary>
    /// Names must be unique across the four groups: ToDictionary throws on a repeat, and in a
    /// static initialiser that leaves the whole class unusable.
    /// </summary>
    static readonly Dictionary<string, AudioClip> Clips = Controls()
        .Concat(Rewards())
        .Concat(Match())
        .Concat(Music())
        .ToDictionary(clip => clip.Name);

    public static IEnumerable<AudioClip> All => Clips.Values;

    /// <summary>
    /// The match is exact, case included, and an unknown key gives null rather than an exception.
    /// </summary>
    public static AudioClip? Find(string key) => Clips.GetValueOrDefault(key);

    static AudioClip[] Controls() =>
        [
            Shot("OnClick", 0.07f, 0.22f, s => s.Glide(0, 420, 760, 0.07f)),
            Shot("SelectFast", 0.09f, 0.22f, s => s.Bell(0, 84, 0.09f)),
            Shot("ScrollingSing", 0.04f, 0.14f, s => s.Glide(0, 1500, 1000, 0.04f)),
            Shot(
                "ShowPopup",
                0.2f,
                0.18f,
                s =>
                {
                    s.Glide(0, 240, 520, 0.18f);
                    Whoosh(s, 600, 1800);
                }
            ),
            Shot("MoveCanvas", 0.4f, 0.16f, s => Whoosh(s, 400, 1600)),
            Shot("MoveFast", 0.18f, 0.16f, s => Whoosh(s, 900, 2800)),
            Shot("Notification", 0.8f, 0.28f, s => Tunes.Chimes(s, 0.1f, 79, 84)),
            Shot("ChangeFill", 0.7f, 0.24f, s => Tunes.Chimes(s, 0.05f, 72, 74, 76, 79, 81, 84)),
        ];

    static AudioClip[] Rewards() =>
        [
            Shot("OpenCard", 4.5f, 0.5f, s => Tunes.Reveal(s, 2.4f)),
            Shot("Crafting_MergeCards", 2.8f, 0.45f, s => Tunes.Reveal(s, 1.1f)),
            Shot("ShowRateGachaPlayer", 1.8f, 0.45f, s => Tunes.Fanfare(s, 0, 71, 76)),
            Shot("WinState", 2.4f, 0.5f, s => Tunes.Fanfare(s, 0, 67, 67, 67, 64, 67, 72)),
            Shot("WinResult", 2, 0.45f, s => Tunes.Fanfare(s, 0, 60, 64, 67, 72)),
            Shot("WinReward", 1.5f, 0.4f, s => Tunes.Chimes(s, 0.075f, 72, 76, 79, 84, 88, 91)),
            Shot("LoseState", 2.2f, 0.35f, s => Tunes.Sigh(s, 64, 62, 60, 57)),
            Shot("LoseResult", 1.8f, 0.32f, s => Tunes.Sigh(s, 60, 59, 57)),
            Shot("LoseReward", 1.1f, 0.3f, s => Tunes.Chimes(s, 0.12f, 69, 72, 76)),
        ];

    static AudioClip[] Match() =>
        [
            Shot("Soot", 0.55f, 0.24f, s => s.Whistle(0, 0.5f)),
            Shot(
                "Whistle",
                1.6f,
                0.24f,
                s =>
                {
                    // Two short blasts and a long one start 0.34 s apart, which leaves 0.12 s of
                    // silence between them. The last ends at 1.48 s, inside the clip's 1.6 s.
                    s.Whistle(0, 0.22f);
                    s.Whistle(0.34f, 0.22f);
                    s.Whistle(0.68f, 0.8f);
                }
            ),
            Shot("StartMatch", 3, 0.4f, Terraces.KickOff),
            Shot("Goal", 4.5f, 0.65f, Terraces.Roar),
            Shot("Ace", 2, 0.35f, s => s.Applause(0, 2, 1)),
            Shot("Pas", 0.16f, 0.3f, s => Terraces.Kick(s, 240)),
            Shot("Servis", 0.16f, 0.4f, s => Terraces.Kick(s, 210)),
            Shot("Spak", 0.16f, 0.5f, s => Terraces.Kick(s, 290)),
            Shot("Block", 0.16f, 0.4f, s => Terraces.Kick(s, 170)),
            Shot("OnGround", 0.16f, 0.25f, s => Terraces.Kick(s, 140)),
            Shot("PrematchShowCard", 8.5f, 0.4f, Terraces.WalkOut),
            Loop("Prematch", 8, 0.2f, Terraces.Ambience),
            Loop("BackGamePlay", 16, 0.24f, Terraces.Ambience),
            .. Enumerable
                .Range(1, GoalCalls)
                .Select(take => Shot($"GozareshgarGoal{take:00}", 3, 0.3f, s => Terraces.Celebration(s, take))),
        ];

    static AudioClip[] Music() =>
        [
            Loop("MusicBackMenu", Tunes.Calm.Length * Tunes.BarSeconds, 0.2f, Tunes.Menu),
            Bed("MusicBackIranOffer", Tunes.Festive, drums: 1),
            Bed("MusicBackYaldaPackOffer", Tunes.Festive, drums: 0.4f),
            Bed("GachaPlayerOffer", Tunes.Bright, drums: 1),
            Bed("Back_WinState", Tunes.Bright, drums: 1),
            Bed("Back_WinResult", Tunes.Bright, drums: 0.7f),
            Bed("Back_WinReward", Tunes.Bright, drums: 0.4f),
            Bed("Back_LoseState", Tunes.Wistful, drums: 0),
            Bed("Back_LoseResult", Tunes.Wistful, drums: 0.2f),
            Bed("Back_LoseReward", Tunes.Wistful, drums: 0.4f),
        ];

    /// <summary>
    /// Fills the whole clip and is loudest at 0.4 of it, so a clip of 0.4 s peaks at 0.16 s.
    /// </summary>
    static void Whoosh(Synth s, float fromHertz, float toHertz) =>
        s.Noise(0, s.Length, 0.6f, fromHertz, toHertz, t => Synth.Swell(t, 0.4f));

    /// <summary>
    /// The length is a whole number of bars, so the wrap falls on a bar line and the beat carries
    /// on: four chords of 2.5 s make 10 s.
    /// </summary>
    static AudioClip Bed(string key, int[][] chords, float drums) =>
        Loop(key, chords.Length * Tunes.BarSeconds, 0.2f, s => Tunes.Bed(s, chords, drums));

    static AudioClip Loop(string key, float length, float peak, Action<Synth> play) =>
        Shot(key, length, peak, play, loops: true);

    static AudioClip Shot(string key, float length, float peak, Action<Synth> play, bool loops = false) =>
        new(
            key,
            length,
            samples =>
            {
                // The sum of the character codes is the same in every run, unlike
                // string.GetHashCode, so a clip's noise comes out the same each time. "Ace" gives
                // 65 + 99 + 101 = 265.
                var synth = new Synth(samples, loops, seed: key.Sum(letter => letter));
                play(synth);
                // Must come last, since it scales by the loudest sample of the finished mix. The
                // gains inside play therefore set only the balance between voices, and play has to
                // leave some sample other than zero to scale by.
                synth.Finish(peak);
            }
        );
}
