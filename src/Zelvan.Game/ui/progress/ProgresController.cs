namespace Zelvan.Game;

public enum ProgresType
{
    None,
    NodeType,
    FillAmount,
    FillAmountHasIcon,
}

public enum PositionTarget
{
    None,
    Top,
    Right,
    Bottom,
    Left,
}

/// <summary>Shows progress as a fill with a text and perhaps a marker, or as a row of segments.</summary>
public class ProgresController : Component
{
    public ProgresType ProgresType = ProgresType.FillAmount;
    public Image? imgProgres;
    public Image? logoEndProgress;
    public Label? txtValue;

    /// <summary>The marker that rides on the fill; anchor it at the bar's top left.</summary>
    public Node? Icon;
    public PositionTarget IconPositionTarget;
    public float IncSpace;
    public float Min;
    public float Max = float.MaxValue;

    /// <summary>The segments' template, made with <see cref="View.Template"/>; it need not be in the tree.</summary>
    public NodeProgress? node;

    /// <summary>Whose width the segments share, if not the bar's.</summary>
    public Node? sizeRectTransform;
    public float space;

    /// <summary>One segment for each unit, rather than one between each two.</summary>
    public bool IsFullMode;
    public List<NodeProgress> nodeCollection = [];

    public int maxCount { get; protected set; }

    /// <summary>The bar's own rectangle, and the parent of its segments.</summary>
    public Node rectTransform
    {
        get => field ?? Node;
        set;
    }

    /// <summary>The kit's bar, with the value written on it if it is high enough.</summary>
    public static ProgresController Bar(Tone? tone = null, float height = 24)
    {
        var value = height < 20 ? null : Kit.Label().Strong(Theme.SmallSize).Centered().Shadowed().Floating();
        return Kit.Bar(out var fill, tone, height)
            .Holding(value)
            .Node.Attach(new ProgresController { imgProgres = fill, txtValue = value });
    }

    /// <summary>The kit's row of segments, for <see cref="InitNode"/>.</summary>
    public static ProgresController Segments(float height = 14) =>
        new Row(0)
            .LeftToRight()
            .Height(height)
            .Node.Attach(
                new ProgresController
                {
                    ProgresType = ProgresType.NodeType,
                    IsFullMode = true,
                    node = View.Template(() => new NodeProgress()),
                }
            );

    public virtual void Init(float _full, float _current) =>
        Init(_full, _current, $"{_current.ToSymbolic()}/{_full.ToSymbolic()}");

    public virtual void Init(float _full, float _current, string _value)
    {
        imgProgres?.FillAmount = _current == 0 ? 0 : _current / _full;
        if (ProgresType == ProgresType.FillAmountHasIcon)
            SpecialHandler.Instance.ToNextFrame(ShowIcon);
        SetValue(_value);
    }

    public void SetEnd(string _value) => SetValue(_value);

    public void SetLogo(Sprite? _logo) => logoEndProgress?.Sprite = _logo;

    public virtual void SetValue(string _value) => txtValue?.Text = _value;

    public virtual void ShowIcon()
    {
        if (Icon is null)
            return;
        float x = rectTransform.Width * (imgProgres?.FillAmount ?? 0);
        float distance = Icon.Height / 2 + IncSpace;
        Icon.AnchoredPosition = IconPositionTarget switch
        {
            PositionTarget.Top => new(Math.Min(Math.Max(x, Min), Max), distance),
            PositionTarget.Bottom => new(x, -distance - rectTransform.Height),
            _ => Icon.AnchoredPosition,
        };
        Icon.Scaled(0).TweenScale(1, 0.5f);
    }

    public virtual void InitNode(int _countNode, int _current)
    {
        maxCount = _countNode;
        var measure = sizeRectTransform ?? rectTransform;
        measure.RebuildLayout();
        CreateNode(measure.Width + space, _countNode);
        foreach (var (index, segment) in nodeCollection.Index())
        {
            if (index < _current)
                segment.Active();
            else
                segment.DeActive();
        }
    }

    public virtual void CreateNode(float _size, int _count)
    {
        for (int i = 0; i < (IsFullMode ? _count : _count - 1); i++)
            GetItem(i).Init(_size / _count);
    }

    public NodeProgress GetItem(int _index)
    {
        while (nodeCollection.Count <= _index)
        {
            var segment = (nodeCollection.FirstOrDefault() ?? node!).Clone(rectTransform);
            segment.SetActive(true);
            nodeCollection.Add(segment);
        }
        return nodeCollection[_index];
    }
}
