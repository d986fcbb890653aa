/*
 * Shows the result of a match and plays its sound. Build makes three outcome nodes and stores them
 * in Win, Draw and Loss, so it has to run before Init, which shows the one that fits the result
 * and hides the others. Init then hands the sound to PlayOutcome, a static method that needs no
 * banner. Off closes the banner and tells the listener in Action, while OnEnd only closes it.
 */
namespace Zelvan.Game;

/// <summary>The banner that announces the outcome at the final whistle.</summary>
public sealed class EndWin : ActiveHandler
{
    /// <summary>Runs when the banner is switched off.</summary>
    public Action? Action;

    [Wired]
    Node Win;

    [Wired]
    Node Loss;

    [Wired]
    Node Draw;

    /// <summary>Plays an outcome's tune over its music; a draw gets the winner's, more softly.</summary>
    public static void PlayOutcome(MatchResultType result, SourceMusicType music, bool loops, SourceMusicType tune)
    {
        if (result == MatchResultType.None)
            return;
        float volume = result == MatchResultType.Draw ? 0.65f : 1;
        AudioHanlder.Instance?.ChangeAudio(0, true, music, loops, volume);
        AudioHanlder.Instance?.PlayOneShot(3, tune, volume);
    }

    public void Init(MatchResultType result)
    {
        SetActive(true);
        // All three nodes are set on each call, so an outcome left from an earlier match is hidden
        // again. MatchResultType.None matches none of them and leaves just the backdrop.
        Show(Win, result == MatchResultType.Win);
        Show(Draw, result == MatchResultType.Draw);
        Show(Loss, result == MatchResultType.Loss);
        // A draw takes the else branch and so gets the winner's music. None lands there too, but
        // PlayOutcome returns before it touches the audio.
        if (result == MatchResultType.Loss)
            PlayOutcome(result, SourceMusicType.Back_LoseState, false, SourceMusicType.LoseState);
        else
            PlayOutcome(result, SourceMusicType.Back_WinState, false, SourceMusicType.WinState);

        static void Show(Node outcome, bool isShown)
        {
            outcome.SetActive(isShown);
            if (isShown)
                outcome.TweenScale(1, 0.5f).From(Vector3.Zero).Eased(Ease.OutBack).Unscaled();
        }
    }

    public void Off()
    {
        // The banner is hidden before Action runs, so a listener that shows it again is not undone
        // here.
        OnEnd();
        Action?.Invoke();
    }

    public void OnEnd() => SetActive(false);

    protected override Element Build() =>
        Kit.Backdrop(
            new Node(
                Outcome("BannerWin", "emoji:trophy", Theme.Highlight).Holding(Confetti()).Ref(out Win),
                Outcome("BannerDraw", "emoji:handshake", Theme.Accent).Ref(out Draw),
                Outcome("BannerLoss", "emoji:broken-heart", Theme.Bad).Ref(out Loss)
            )
        );

    static Node Outcome(string key, string icon, Color color) =>
        new(
            new Image(Art.Sunburst)
                .Tinted(color.WithAlpha(0.45f))
                .Size(760)
                .At(Align.Center, y: 80)
                .Having(new Spin(14, Spin.RaysSeconds)),
            Kit.Icon(icon, 230).At(Align.Center, y: 90),
            Kit.Box(
                    Theme.Well.WithAlpha(0.9f),
                    28,
                    Kit.Outline(color, 28, 3),
                    Kit.Text(key).Strong(68).Tinted(color).Centered()
                )
                .Size(520, 124)
                .At(Align.Center, y: -110)
        );

    /// <summary>
    /// The burst of 70 plus 40 a second over 2.5 seconds makes about 170 pieces. The last ones,
    /// living 2.4 seconds, are gone about 4.9 seconds after the start.
    /// </summary>
    static Particles Confetti() =>
        new Particles(Art.Confetti)
        {
            Loops = false,
            Duration = 2.5f,
            Burst = 70,
            PerSecond = 40,
            Life = 2.4f,
            ParticleSize = 22,
            Scatter = 120,
            Gravity = 260,
            Spin = 300,
            Palette = [Theme.Highlight, Theme.Good, Theme.Accent, Theme.Bad],
        }.Dock(Align.Top, 200);
}
