namespace Zelvan.Game;

/// <summary>Lets an animation or a control set off whatever its view has chosen.</summary>
public sealed class FeedBackHandler(Action? feedback = null) : Component
{
    public void On_FeedBack() => feedback?.Invoke();
}
