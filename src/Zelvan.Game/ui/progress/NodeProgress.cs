namespace Zelvan.Game;

/// <summary>A segment of a progress bar.</summary>
public class NodeProgress : Component
{
    /// <summary>The lit part.</summary>
    [Wired]
    public Image colorBack;
    public Color defaultColor = Theme.Good;

    public virtual void Active() => colorBack.SetActive(true);

    public virtual void DeActive() => colorBack.SetActive(false);

    public virtual void Init(float _size) => Node.Width(_size);

    /// <summary>Fills the segment; its change of colour follows the returned sequence.</summary>
    public Sequence ChangeColor(Color _targetColor, float _duration)
    {
        colorBack.Color = defaultColor;
        return new Sequence(this).Append(
            colorBack.TweenFill(1, _duration).OnComplete(() => colorBack.TweenColor(_targetColor, _duration))
        );
    }

    /// <summary>Turns the segment red; its emptying follows the returned sequence.</summary>
    public Sequence Off(float _duration) =>
        new Sequence(this).Append(
            colorBack.TweenColor(Color.Red, _duration).OnComplete(() => colorBack.TweenFill(0, _duration))
        );

    protected override Element Build() =>
        new Node(Kit.Box(Theme.Well, 5, Kit.Box(defaultColor, 5).Ref(out colorBack)).Fill((2f, 0f)));
}
