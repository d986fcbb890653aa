/*
 * Drops a banner with a name, holds it and folds it away again, all from one call to Init. Build
 * prepares the two animations once and Init replays them; the node is active only while they play.
 * ScoreBoard borrows Unfold for its own entrance.
 */
namespace Zelvan.Game;

/// <summary>The scorer's name, which drops from the score board for a moment.</summary>
public sealed class GoalScoreBoard : Component
{
    static readonly Vector3 Flat = new(1, 0, 1);

    [Wired]
    internal Label playerName;

    /// <summary>
    /// Made in Build and ignores the time scale, so the banner keeps its pace when the match is
    /// slowed.
    /// </summary>
    AnimationSequenceConfig configs;

    public void Init(string namePlayer)
    {
        playerName.Text = namePlayer;
        // Flattened before it is activated, so the banner does not flash at full size.
        Node.Scale = Flat;
        Node.SetActive(true);
        configs.Play(() => Node.SetActive(false));
    }

    internal static AnimationConfig Unfold(Element target, Vector3 from, Vector3 to, float delay = 0) =>
        new()
        {
            target = target,
            animationType = AnimationType.Scale,
            startVector = from,
            targetVector = to,
            duration = 0.35f,
            delay = delay,
            ease = Ease.OutQuart,
        };

    protected override Element Build() =>
        Kit.Box(
                Theme.Highlight,
                10,
                new Row(
                    8,
                    new Image(Art.Ball).Size(24),
                    Kit.PlainLabel().Strong().Centered().Tinted(Tone.Price.Ink).Grow().Ref(out playerName)
                ).Padded(new Edges(12, 6, 12, 0))
            )
            .Size(240, 42)
            .With(banner =>
            {
                // Both animations drive the same banner's scale, so the fold is held back 3
                // seconds, well past the 0.35 the unfolding takes.
                var fold = Unfold(banner, Vector3.One, Flat, delay: 3);
                fold.isFrom = false;
                configs = new() { ignoreTimeScale = true, animations = [Unfold(banner, Flat, Vector3.One), fold] };
            });
}
