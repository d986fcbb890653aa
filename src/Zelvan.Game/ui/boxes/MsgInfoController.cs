namespace Zelvan.Game;

/// <summary>A short line of feedback that pops in, stays a moment and fades by itself.</summary>
public sealed class MsgInfoController : Component
{
    const float Margin = 20;

    [Wired]
    Label txtDescription;

    [Wired]
    OpacityGroup CanvasGroup;

    float durationOff = 1.5f;

    /// <param name="_durationOff">Other than 0, how long this and every later toast stays.</param>
    public void Init(string _description, float _durationOff = 0)
    {
        if (_durationOff != 0)
            durationOff = _durationOff;
        SetDescription(_description);
        Node.SetActive(true);
        this.KillTweens();
        new Sequence(this)
            .Append(CanvasGroup.TweenAlpha(1, 0.15f).From(0.25f).Eased(Ease.Linear))
            .Join(Node.TweenScale(1, 0.2f).From(new(0.45f)).Eased(Ease.OutBack))
            .Insert(durationOff, CanvasGroup.TweenAlpha(0, 0.15f).Eased(Ease.Linear))
            .OnComplete(() => Node.SetActive(false));
    }

    public void SetDescription(string _description) => txtDescription.Text = _description;

    /// <summary>The line that is showing, if any.</summary>
    public string? Showing => Node.ActiveSelf ? txtDescription.Text : null;

    /// <summary>Takes the line away at once.</summary>
    public void Hide()
    {
        this.KillTweens();
        Node.SetActive(false);
    }

    public void SetSize() => Node.Height = txtDescription.PreferredHeight + 2 * Margin;

    protected override Element Build() =>
        Kit.Box(
                Theme.Well.WithAlpha(0.95f),
                18,
                Kit.Outline(Theme.Accent, 18),
                new Column(0, Kit.PlainLabel().Font(20).Centered().Wrapped().Ref(out txtDescription)).Padded(Margin)
            )
            .Width(560)
            .CenteredAt(Align.Top, y: -130)
            .Having(new OpacityGroup { BlocksPointer = false }, out CanvasGroup);
}
