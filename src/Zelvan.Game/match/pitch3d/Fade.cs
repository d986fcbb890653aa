/*
 * Raises the alpha of a black image in steps, holds it for 0.2 s and lowers it again, in a routine
 * that Fading starts and returns.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>Dips the picture to black and back.</summary>
public sealed class Fade : Component
{
    const int Opaque = 256;
    const int Step = 10;

    [Wired]
    Image image;

    public Routine Fading() => StartRoutine(Dip());

    protected override Element Build() => new Image { Color = Color.Clear }.Ref(out image);

    IEnumerator Dip()
    {
        // Levels 0, 10 and so on to 250 make 26 steps.
        for (int level = 0; level < Opaque; level += Step)
        {
            Show(level);
            yield return null;
        }
        yield return Pause.Seconds(0.2f);
        for (int level = Opaque; level > 0; level -= Step)
        {
            Show(level);
            yield return null;
        }
    }

    void Show(int level) => image.Color = Color.Black.WithAlpha((float)level / Opaque);
}
