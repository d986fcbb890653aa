namespace Zelvan.Game;

/// <summary>The shake and glow of a slot while its card is merged; the end on the first slot lets the craft go on.</summary>
public sealed class AnimationCraft : Component
{
    const float ShakeSeconds = 1.2f;
    const float Strength = 10;
    const int Vibrato = 10;

    Action? onEnd;

    public void SetEndAction(Action? callback) => onEnd = callback;

    /// <summary>The upgrade form glows longer, as the card it keeps takes the others in.</summary>
    public void Crating(bool isUpgrade)
    {
        var seconds = isUpgrade ? ShakeSeconds * 1.25f : ShakeSeconds;
        var random = new Random();
        Node.KillTweens();
        Tweens
            .Float(
                0,
                1,
                seconds,
                progress =>
                {
                    // Vibrato turns a second, fading out as it goes, each in a random direction.
                    var step = (int)(progress * Vibrato * seconds);
                    var angle = Strength * (1 - progress) * (random.Next(2) == 0 ? -1 : 1) * (0.5f + step % 2 * 0.5f);
                    Node.Rotation = new(0, 0, angle);
                }
            )
            .Targeting(Node)
            .OnComplete(End);
        Node.TweenScale(1.06f, seconds / 2).Eased(Ease.OutQuad).Looping(2, LoopMode.Yoyo);
    }

    public void End()
    {
        Node.Rotation = Vector3.Zero;
        Node.Scale = Vector3.One;
        onEnd?.Invoke();
    }

    /// <summary>After a refusal: the card stands straight again.</summary>
    public void ResetRotation()
    {
        Node.KillTweens();
        Node.Rotation = Vector3.Zero;
        Node.Scale = Vector3.One;
    }
}
