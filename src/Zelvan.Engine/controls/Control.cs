namespace Zelvan.Engine;

/// <summary>Something the player operates. It has no look of its own: its view is the element it is given.</summary>
public abstract class Control(Element? view) : Component, IPointerHandler
{
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnInteractableChanged();
        }
    } = true;

    public bool ReactsToPointer => Interactable && Enabled && Node.IsInteractable;

    public virtual Cursor Cursor => ReactsToPointer ? Cursor.Hand : Cursor.Arrow;

    protected override Element Build() => view ?? base.Build();

    protected virtual void OnInteractableChanged() { }
}
