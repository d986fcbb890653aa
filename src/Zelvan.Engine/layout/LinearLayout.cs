namespace Zelvan.Engine;

/// <summary>What rows and columns share.</summary>
public abstract class LinearLayout(Element?[] children) : LayoutGroup(children)
{
    public float Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Children without a fixed size take the whole breadth; when off they keep that of their content.</summary>
    public bool Stretches
    {
        get;
        set => Set(ref field, value);
    } = true;

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>Hands the room left over to the children that grow, and returns what none of them takes.</summary>
    private protected float ShareOut(List<Node> items, Span<float> lengths, float room)
    {
        float spare = room - Gaps(items.Count);
        float weights = 0;
        for (int i = 0; i < items.Count; i++)
        {
            weights += items[i].GrowWeight;
            spare -= items[i].GrowWeight > 0 ? 0 : lengths[i];
        }
        for (int i = 0; i < items.Count; i++)
            if (items[i].GrowWeight > 0)
                lengths[i] = Math.Max(0, spare) * items[i].GrowWeight / weights;
        return weights > 0 ? Math.Min(0, spare) : spare;
    }
}
