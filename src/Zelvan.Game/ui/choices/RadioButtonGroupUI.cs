namespace Zelvan.Game;

/// <summary>Puts a mark on one of its buttons and tells its owner the index.</summary>
public sealed class RadioButtonGroupUI : Component
{
    public RadioButtonUI? DefaultRadioButton;
    public Action<int>? Action;

    /// <summary>Unless it is set, every button below the group.</summary>
    public List<RadioButtonUI> RadioButtonCollection
    {
        get => field is { Count: > 0 } ? field : field = Node.FindAll<RadioButtonUI>();
        set;
    }

    /// <summary>The group's own default comes first, and only that one is reported.</summary>
    public void Refresh(int defaultIndex = 0)
    {
        if (DefaultRadioButton is not null)
            Select(DefaultRadioButton);
        else
            Select(defaultIndex);
    }

    public void Select(RadioButtonUI radio)
    {
        Mark(radio);
        Action?.Invoke(Math.Max(0, RadioButtonCollection.IndexOf(radio)));
    }

    /// <summary>This selection is not reported.</summary>
    public void Select(int index) => Mark(RadioButtonCollection.ElementAtOrDefault(index));

    protected override void OnEnable() => RadioButtonCollection.ForEach(radio => radio.Action = Select);

    void Mark(RadioButtonUI? selected)
    {
        RadioButtonCollection.ForEach(radio => radio.Deselect());
        if (selected is not null && RadioButtonCollection.Contains(selected))
            selected.Select();
    }
}

/// <summary>Standing alone in a view, it is a well around its content with a green frame for a mark.</summary>
public sealed class RadioButtonUI(Element? content = null) : Component
{
    [Wired]
    public Element SelectImage;
    public Action<RadioButtonUI>? Action;

    public void Click() => Action?.Invoke(this);

    public void Select() => SelectImage.SetActive(true);

    public void Deselect() => SelectImage.SetActive(false);

    protected override Element Build() =>
        Kit.Tappable(Kit.Well(SelectImage = Kit.OwnMark(Theme.ControlRadius).Hidden(), content), Click);
}
