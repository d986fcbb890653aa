namespace Zelvan.Game;

/// <summary>An image that draws nothing, rather than a solid box, while it has no sprite.</summary>
public sealed class Picture() : Image(sprite: null)
{
    protected override void Draw(DrawList list)
    {
        if (Sprite is not null)
            base.Draw(list);
    }
}
