namespace Zelvan.Game;

/// <summary>Fades every graphic on and below its node, and hides the node after a fade-out.</summary>
public sealed class ChangeOpasiti : Component
{
    Routine? deactivation;

    // Each comes back to the opacity it was drawn with, so that faint plates stay faint.
    List<(Graphic Graphic, float Alpha)> Graphics =>
        field ??= Node.FindAll<Graphic>().ConvertAll(graphic => (graphic, graphic.Alpha > 0 ? graphic.Alpha : 1));

    public void Show(float _duration)
    {
        Node.SetActive(true);
        Fade(1, _duration);
    }

    public void Hide(float _duration)
    {
        Fade(0, _duration);
        deactivation = SpecialHandler.Instance.ToNextTime(() => Node.SetActive(false), 1);
    }

    public void ForceHide()
    {
        Fade(0, 0);
        Node.SetActive(false);
    }

    void Fade(float to, float seconds)
    {
        deactivation?.Stop();
        this.KillTweens();
        foreach (var (graphic, alpha) in Graphics)
            graphic.TweenAlpha(alpha * to, seconds).Targeting(this);
    }
}
