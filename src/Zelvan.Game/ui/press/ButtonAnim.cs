/*
 * Ties pointer presses to a press config, which does the actual animation; the type argument picks
 * shrinking or fading.
 */
namespace Zelvan.Game;

/// <summary>A button that shows its presses through a config on its own node.</summary>
public abstract class AnimatedButton<TConfig>(Element? view) : Button(view)
    where TConfig : PressConfig, new()
{
    /// <summary>
    /// Attached on first use, so a plain button needs no setup.
    /// </summary>
    public TConfig config => Node.GetOrAttach<TConfig>();

    public void AnimDown() => config.AnimDown();

    public void AnimUp() => config.AnimUp();

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (ReactsToPointer)
            AnimDown();
    }

    /// <summary>
    /// Not gated by ReactsToPointer: a button disabled in mid-press must still return to rest.
    /// </summary>
    public override void OnPointerUp(PointerEvent pointer) => AnimUp();
}

public class ButtonAnim(Element? view = null) : AnimatedButton<ButtonAnimConfig>(view);

public class ButtonCanvasGroup(Element? view = null) : AnimatedButton<ButtonCanvasGroupConfig>(view);

public class ButtonAnimSound(Element? view = null) : ButtonAnim(view)
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (ReactsToPointer && AudioHanlder.Exists)
            AudioHanlder.Instance.PlayOneShot(3, SourceMusicType.OnClick);
    }
}
