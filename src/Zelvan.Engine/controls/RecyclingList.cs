namespace Zelvan.Engine;

public interface IRecyclingSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The cell's length along the list.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a view with <see cref="RecyclingList.Take"/> and fills it.</summary>
    Element? GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}

/// <summary>A scroll view over any number of cells, of which only those in sight exist.</summary>
public class RecyclingList(Axis axis = Axis.Vertical, float spacing = 0) : ScrollView(axis, new Node(), fromRight: true)
{
    readonly List<(float Start, float Length)> cells = [];
    readonly Dictionary<int, Element?> shown = [];
    readonly List<Element> spare = [];

    public IRecyclingSource? Source { get; set; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float EndPadding { get; set; }

    /// <summary>How far it is scrolled, from 0 to 1; hand it to <see cref="Reload"/> to keep the place.</summary>
    public float ScrollFraction => Range > 0 ? MathEx.Clamp01(Offset / Range) : 0;

    /// <summary>A view from the pool, or a new clone of the template.</summary>
    public T Take<T>(T template)
        where T : Element
    {
        var view = spare.Find(candidate => candidate.Node.Factory == template.Node.Factory) as T;
        if (view is null)
            view = template.Clone(Content);
        else
            spare.Remove(view);
        view.Node.SetActive(true);
        return view;
    }

    public void Reload(float scrollFraction = 0)
    {
        foreach (int index in shown.Keys)
            Recycle(index);
        cells.Clear();
        float end = EndPadding;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            cells.Add((end + (i > 0 ? spacing : 0), Source!.GetCellViewSize(this, i)));
            end = cells[i].Start + cells[i].Length;
        }
        _ = Axis == Axis.Vertical ? Content.Height(end + EndPadding) : Content.Width(end + EndPadding);
        Node.RebuildLayout();
        JumpTo(scrollFraction * Range);
    }

    /// <summary>Brings a cell to the start of the view at once, as far as the list's end allows.</summary>
    public void JumpToCell(int index)
    {
        if (cells.Count > 0)
            JumpTo(cells[Math.Clamp(index, 0, cells.Count - 1)].Start - EndPadding);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        ShowCellsInSight();
    }

    void JumpTo(float offset)
    {
        StopMovement();
        Offset = Math.Clamp(offset, 0, Range);
        ShowCellsInSight();
    }

    void ShowCellsInSight()
    {
        foreach (int index in shown.Keys)
            if (!IsInSight(index))
                Recycle(index);
        for (int i = 0; i < cells.Count; i++)
        {
            if (!IsInSight(i) || shown.ContainsKey(i))
                continue;
            // Counted as shown first, so that a source that throws is not asked again every frame.
            shown[i] = null;
            if ((shown[i] = Source?.GetCellView(this, i, i)) is { } view)
                Place(view, cells[i].Start, cells[i].Length);
        }
    }

    void Place(Element view, float start, float length) =>
        _ =
            Axis == Axis.Vertical
                ? view.Dock(Align.Top, length, new(Top: start))
                : view.Dock(Align.Right, length, new(Right: start));

    bool IsInSight(int index) =>
        cells[index].Start + cells[index].Length >= Offset && cells[index].Start <= Offset + Viewport.Size[(int)Axis];

    void Recycle(int index)
    {
        if (!shown.Remove(index, out var view) || view is null)
            return;
        view.Node.SetActive(false);
        spare.Add(view);
    }
}
