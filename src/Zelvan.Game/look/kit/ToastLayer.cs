/*
 * Shows one message at a time in a dark pill that fades in, stays for a while and fades out.
 * Toast.Shown drives it, and only while the component is enabled.
 */
namespace Zelvan.Game;

/// <summary>Draws the platform's toasts near the bottom of the window.</summary>
public sealed class ToastLayer : Component
{
    const float ShownSeconds = 2.2f;

    Label text;
    OpacityGroup group;

    protected override Element Build() =>
        Kit.Box(
                Theme.Well.WithAlpha(0.94f),
                22,
                Kit.Outline(Theme.Border, 22),
                Kit.PlainLabel().Centered().Fill((28f, 0f)).Ref(out text)
            )
            .Height(48)
            .At(Align.Bottom, y: 56)
            .Having(new OpacityGroup { Alpha = 0, BlocksPointer = false }, out group);

    protected override void OnEnable() => Toast.Shown += Show;

    protected override void OnDisable() => Toast.Shown -= Show;

    void Show(string message)
    {
        text.Text = message;
        // A toast may arrive while an earlier one is still up; its leftover fade would pull the
        // new text back to alpha 0.
        group.KillTweens();
        new Sequence(group)
            .Append(group.TweenAlpha(1, 0.15f))
            .AppendInterval(ShownSeconds)
            .Append(group.TweenAlpha(0, 0.3f))
            .Unscaled();
    }
}
