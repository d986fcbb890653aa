/*
 * Flips a stored state on each click, so Changed is raised before Clicked.
 */
namespace Zelvan.Engine;

public class Toggle(Element? view = null) : Button(view)
{
    /// <summary>Raised by taps and by code alike.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before the event, so a listener that reads IsOn sees the new value.
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
