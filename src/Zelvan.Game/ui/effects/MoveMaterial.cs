/*
 * Draws one texture as two strips whose shared edge climbs with a looping tween, started once in
 * Start.
 */
namespace Zelvan.Game;

/// <summary>A picture that slides upwards without end, coming back in at the bottom.</summary>
public sealed class MoveMaterial(Sprite texture) : Graphic
{
    const float LapSeconds = 15;

    float shift;

    public void ShiftMaterialX() =>
        Tweens.Float(0, 1, LapSeconds, value => shift = value, this).Eased(Ease.Linear).Looping();

    protected override void Start() => ShiftMaterialX();

    protected override void Draw(DrawList list)
    {
        var rect = Node.Rect;
        float scale = rect.Height / texture.Size.Y;
        // At a shift of 0.25 the upper three quarters show the texture from 0 to 0.75 and the
        // bottom quarter shows 0.75 to 1, so the heights always add up to the whole.
        list.Add(texture, rect.Inset(new(Bottom: rect.Height * shift)), new(0, 0, 1, 1 - shift), Color, Color, scale);
        list.Add(texture, rect with { Height = rect.Height * shift }, new(0, 1 - shift, 1, shift), Color, Color, scale);
    }
}
