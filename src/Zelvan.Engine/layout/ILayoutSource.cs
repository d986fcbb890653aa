namespace Zelvan.Engine;

/// <summary>
/// A component that says how large its node's content is. Call <see cref="Node.MarkLayoutDirty"/> when that changes.
/// A node without one is as large as its largest child.
/// </summary>
public interface ILayoutSource
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
