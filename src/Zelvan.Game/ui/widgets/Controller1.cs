namespace Zelvan.Game;

/// <summary>A scrolling grid of player cards, of which only the rows in sight exist.</summary>
public class Controller1 : Component, IRecyclingSource
{
    [Wired]
    public RecyclingList scroller;

    public CardCellView? cellViewPrefab = View.Template(() => new CardCellView { InitType = InitType.Default });
    public float cellWidth = CardCharecters.Size.X;
    public float cellHeight = CardCharecters.Size.Y;
    public float spacingWidth = 10;
    public float spacingHeight = 10;
    public int minCellsPerRow = 4;
    public int maxCellsPerRow = 8;
    public int horizontalPadingLeft;
    public int horizontalPadingRight;

    List<PlayerCardData> _data = [];
    int _numberOfCellsPerRow = 3;

    /// <summary>A jump asked for before the first layout, when the rows were not final yet.</summary>
    int? wantedEntry;

    public Action<PlayerClass>? _onClick { get; private set; }

    public virtual void Init(IEnumerable<PlayerClass> players, Action<PlayerClass>? onClick)
    {
        _onClick = onClick;
        Show(players.Select(player => new PlayerCardData(player)));
    }

    /// <summary>The view that shows an entry; for one out of sight, the first.</summary>
    public CardCharecters? GetCard(int _index)
    {
        var cards = scroller.Node.FindAll<CardCharecters>(includeHidden: false);
        return cards.Find(card => card.PlayerClass?.pk == _data[_index].playerClass?.pk) ?? cards.FirstOrDefault();
    }

    /// <summary>Jumps to the row of the first player whose rating is closest to the target.</summary>
    public void GetClosestRateIndex(int _targetRate)
    {
        if (_data.Count == 0)
            return;
        wantedEntry = _data.Index().MinBy(entry => Math.Abs((entry.Item.playerClass?.rate ?? 0) - _targetRate)).Index;
        JumpToDataIndex(wantedEntry.Value / _numberOfCellsPerRow);
    }

    public void JumpToDataIndex(int _index) => scroller.JumpToCell(_index);

    public int GetNumberOfCells(RecyclingList list) => (_data.Count + _numberOfCellsPerRow - 1) / _numberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellHeight;

    public Element? GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        if (cellViewPrefab is null)
        {
            AnalyticsHandler.SendError(ErrorSeverity.Info, "CellView prefab is not assigned!");
            return null;
        }
        var row = list.Take(cellViewPrefab);
        row.SetRowData(GetRowData(dataIndex), _onClick);
        // Cards pop in when the grid is filled; those that scroll in must be readable at once.
        if (list.Offset != 0)
            row.Node.FindAll<CardCharecters>().ForEach(card => card.Node.KillTweens(complete: true));
        return row;
    }

    public List<PlayerCardData> GetRowData(int row) =>
        [.. _data.Skip(row * _numberOfCellsPerRow).Take(_numberOfCellsPerRow)];

    protected override Element Build() => new RecyclingList(Axis.Vertical, spacingHeight).WithThumb().Ref(out scroller);

    protected override void OnAttached() => scroller.Source = this;

    protected void Show(IEnumerable<PlayerCardData> entries)
    {
        _ = Node;
        (_data, wantedEntry) = ([.. entries], null);
        scroller.Reload();
    }

    protected override void Start()
    {
        CalculateCellsPerRow();
        scroller.Reload();
        if (wantedEntry is { } entry)
            JumpToDataIndex(entry / _numberOfCellsPerRow);
    }

    public void CalculateCellsPerRow()
    {
        var list = scroller.Node;
        float width = list.Width > 0 ? list.Width : list.Parent?.Width ?? 0;
        int fitting = (int)(
            (spacingWidth + width - horizontalPadingLeft - horizontalPadingRight) / (spacingWidth + cellWidth)
        );
        _numberOfCellsPerRow = fitting < minCellsPerRow ? minCellsPerRow : Math.Min(fitting, maxCellsPerRow);
        if (_numberOfCellsPerRow < 1)
        {
            Log.Warning("Invalid cells per row count, using default value 1");
            _numberOfCellsPerRow = 1;
        }
    }
}
