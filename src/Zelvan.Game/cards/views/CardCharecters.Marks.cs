namespace Zelvan.Game;

// The mini-games point at one of the card's numbers with a marker laid over it.
partial class CardCharecters
{
    MarkSkillPower? lastMarked;
    MarkSkillPower? marked;
    MarkSkillPower? markedRate;

    /// <summary>An ability that the card does not show, and None, leave the last marker as it is.</summary>
    public MarkSkillPower? OnMark(
        PredictionAbility ability,
        bool animate = true,
        float duration = 0.3f,
        float from = -1
    )
    {
        if (ability != PredictionAbility.None && MarkerFor(ability) is { } marker)
        {
            if (lastMarked != marker)
                lastMarked?.ForceDeActive();
            lastMarked = marker;
        }
        if (animate)
            lastMarked?.Active(duration, from);
        return lastMarked;
    }

    public void ChangeStateMark(StateVisualColor state) => lastMarked?.SetState(state);

    MarkSkillPower? MarkerFor(PredictionAbility ability)
    {
        string title = $"{ability}Small".GetLocalizedString();
        if (ability is PredictionAbility.Rate or PredictionAbility.Power)
            return Cover(itemRBValue, markedRate ??= new(), title);
        var row = GetItemPowerCollection().Find(row => row.Node.ActiveSelf && row.txtTitle!.Text == title);
        return row is null ? null : Cover(row, marked ??= new(), title);
    }

    static MarkSkillPower Cover(ItemValue row, MarkSkillPower marker, string title)
    {
        marker.Node.SetParent(row.Node);
        marker.Init(new ParametrItemValue(title, row.txtValue.Text));
        return marker;
    }

    void ClearMark()
    {
        lastMarked?.SetState(StateVisualColor.Default);
        lastMarked?.SetActive(false);
    }
}
