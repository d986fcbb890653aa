namespace Zelvan.Game;

/// <summary>
/// A copy of a picture that flies from one place to another and hides: made once where it should be drawn above what
/// it crosses, and reused.
/// </summary>
public sealed class Flyer(float side = 40) : Component
{
    [Wired]
    Image picture;

    public bool IsFlying => Node.ActiveSelf;

    /// <summary>Flies between two places on the screen, growing from one scale to the other on the way.</summary>
    public Sequence Fly(Sprite? sprite, Vector3 from, Vector3 to, float seconds, float fromScale = 1, float toScale = 1)
    {
        Node.KillTweens();
        picture.Sprite = sprite;
        Node.Position = from;
        Node.Scale = new(fromScale);
        Node.SetActive(true);
        return new Sequence(this)
            .Append(Node.TweenPosition(to, seconds))
            .Join(Node.TweenScale(toScale, seconds))
            .AppendCallback(() => Node.SetActive(false));
    }

    protected override Element Build() => new Node(new Image().Ref(out picture)).Size(side).Floating().Hidden();
}
