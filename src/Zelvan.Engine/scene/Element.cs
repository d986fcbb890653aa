namespace Zelvan.Engine;

/// <summary>Anything that can stand in a view's tree: a node, or a component, which stands for its node.</summary>
public abstract class Element
{
    public Node Node => Resolve();

    public abstract bool IsDestroyed { get; }

    private protected abstract Node Resolve();
}
