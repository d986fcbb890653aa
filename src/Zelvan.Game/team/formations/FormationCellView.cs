namespace Zelvan.Game;

/// <summary>A row of formation cards, as a cell of a recycling list.</summary>
public sealed class FormationCellView : Component
{
    [Wired]
    List<FormationItemUI> CatchedFormations;

    public void SetData(List<FormationData> formations)
    {
        _ = Node;
        CatchedFormations.DeActiveCollection(formations.Count);
        foreach (var (i, formation) in formations.Index())
            CatchedFormations.GetItem(i).Init(formation, isSelected: true, isUnlocked: true, forShow: false);
    }

    protected override Element Build() => new Row(10, Kit.Rows(out CatchedFormations, () => new FormationItemUI()));
}
