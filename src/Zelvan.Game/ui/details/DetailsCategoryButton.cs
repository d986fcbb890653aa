namespace Zelvan.Game;

/// <summary>Makes the button on its node open the floating window with the details of a category.</summary>
public sealed class DetailsCategoryButton : Component
{
    public FloatingItemCategory category;

    public Func<Element>? popupContentPrefab;
    public Button? button;

    public List<int> m_helperCollection { get; private set; } = [];

    /// <summary>The content it opened, while the window still shows it.</summary>
    Node? shown;

    /// <summary>Sets the helpers to list; an open list follows them as they come.</summary>
    public void SetHelper(List<int> helperCollection)
    {
        m_helperCollection = helperCollection;
        if (shown.IsAlive() && FloatingDetailsWindowPanel.Instance?.IsOpen == true)
        {
            Fill(shown);
            shown.RebuildLayout();
        }
    }

    protected override Element Build() => Kit.RoundButton(Glyphs.Info, Theme.Selected, null);

    protected override void Awake() => (button ??= Node.Get<Button>())?.Clicked += Open;

    protected override void OnDestroy() => button?.Clicked -= Open;

    void Open() => FloatingDetailsWindowPanel.Instance?.Show(popupContentPrefab, Fill);

    void Fill(Node content)
    {
        shown = content;
        if (category == FloatingItemCategory.HelperRequestClan)
            content
                .Get<HelperRequestMemberDetailsItem>()
                ?.With(helpers => helpers.SetData(m_helperCollection))
                .Initialize(category);
        else
            content.Get<RankViewDetailsPopupContent>()?.Initialize(category);
    }
}
