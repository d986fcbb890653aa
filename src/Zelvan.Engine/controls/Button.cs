/*
 * Turns a pointer click into the Clicked event by way of the virtual Click, which Toggle and
 * Dropdown override to do their own work before raising it.
 */
namespace Zelvan.Engine;

public class Button(Element? view = null) : Control(view), IPressHandler, IClickHandler, IHoverHandler
{
    public event Action? Clicked;

    /// <summary>Raises the click from code, even on a button that is hidden, covered or disabled.</summary>
    public virtual void Click() => Clicked?.Invoke();

    /// <summary>
    /// Drops the handlers of Clicked only; a subclass's Changed keeps its own.
    /// </summary>
    public void ClearListeners() => Clicked = null;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // The check sits here because Click has none, so code can still raise a click.
        if (ReactsToPointer)
            Click();
    }
}

public static class ButtonExtensions
{
    public static T OnClick<T>(this T button, Action? action)
        where T : Button => button.With(b => b.Clicked += action);
}
