/*
 * Feeds a sideways recycling list with one card per cell. Initialize keeps the entries and makes
 * this object the list's source; on Reload the list asks back for the count, the cell sizes and
 * the views.
 */
namespace Zelvan.Game;

/// <summary>A strip of cards that scrolls sideways, of which only those in sight exist.</summary>
public sealed class CardScrollerDelegate(float cardScale = 1, float spacing = 10) : Component, IRecyclingSource
{
    public readonly RecyclingList scroller = new(Axis.Horizontal);

    /// <summary>
    /// Serves both as the template that views are taken from and as the measure of a card's width.
    /// </summary>
    readonly CardCellView cell = View.Template(() => new CardCellView(cardScale) { InitType = InitType.Default });
    List<PlayerCardData> _data = [];
    Action<PlayerClass>? _onClick;

    /// <summary>How many whole cards are in sight at once.</summary>
    public int VisibleItems => (int)((Node.Width + spacing) / (cell.CardWidth + spacing));

    public void Initialize(List<PlayerCardData> entries, Action<PlayerClass>? onClick)
    {
        (_data, _onClick, scroller.Source) = (entries, onClick, this);
        scroller.Reload();
    }

    /// <summary>
    /// The list given to Initialize is kept and not copied, so changes to it need another Reload to
    /// show.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => _data.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cell.CardWidth + spacing;

    public Element GetCellView(RecyclingList list, int dataIndex, int cellIndex) =>
        list.Take(cell).With(view => view.SetRowData([_data[dataIndex]], _onClick));

    protected override Element Build() => scroller.WithThumb().Height(CardCharecters.Size.Y * cardScale);

    protected override void OnSizeChanged()
    {
        if (_data.Count > 0)
            scroller.Reload();
    }
}
