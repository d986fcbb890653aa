namespace Zelvan.Game;

/// <summary>Gives the graphic on its node a sprite, a colour and a size, at once or in a short transition.</summary>
public abstract class BaseChangeStateUI : Component
{
    public float durationAnim = 0.3f;

    Sequence? sequence;

    protected Graphic? Graphic => Node.Get<Graphic>();

    Sequence Transition => sequence is { IsActive: true } ? sequence : sequence = new(this);

    /// <summary>Without a sprite, or with a size that has a zero in it, those stay as they are.</summary>
    public void InitBase(Sprite? sprite, Color color, Vector2 size, bool animate)
    {
        KillSequence();
        if (sprite is not null)
            SetSprite(sprite);
        SetColor(color, animate);
        if (size is { X: not 0, Y: not 0 })
            SetSize(size, animate);
    }

    public virtual void SetSprite(Sprite? sprite) => (Graphic as Image)?.Sprite = sprite;

    public virtual void SetColor(Color color, bool animate)
    {
        if (animate && Graphic is { } graphic)
            Transition.Join(graphic.TweenColor(color, durationAnim));
        else
            Graphic?.Color = color;
    }

    public virtual void SetSize(Vector2 size, bool animate)
    {
        if (animate)
            Transition.Join(Node.TweenSizeDelta(size, durationAnim));
        else
            Node.SizeDelta = size;
    }

    public virtual void KillSequence()
    {
        sequence?.Kill();
        sequence = null;
    }
}
