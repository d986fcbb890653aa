namespace Zelvan.Game;

/// <summary>A content that shows each of its data items in the view that belongs to it.</summary>
public abstract class BaseDetailsPopupContent<TData, TView> : BaseDetailsPopup
    where TView : class
{
    public List<TView> viewCollection = [];
    public List<TData> dataCollection = [];

    protected FloatingItemCategory m_category;

    public virtual void Initialize(FloatingItemCategory category)
    {
        m_category = category;
        foreach (var data in dataCollection)
        {
            if (data is not null && FindViewForData(data) is { } view)
                InitializeView(view, data);
        }
    }

    protected abstract TView? FindViewForData(TData data);

    protected abstract void InitializeView(TView view, TData data);
}
