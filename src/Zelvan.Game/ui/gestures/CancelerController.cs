namespace Zelvan.Game;

/// <summary>Catches a tap anywhere on the screen, to call off a selection that is half made.</summary>
public sealed class CancelerController : Component
{
    Action? action;

    public void Init(Action? _action)
    {
        action = _action;
        Node.SetActive(true);
    }

    public void OnClick()
    {
        action?.Invoke();
        DeActive();
    }

    public void DeActive()
    {
        action = null;
        Node.SetActive(false);
    }

    protected override Element Build() => new Button().OnClick(OnClick).Hidden();
}
