/*
 * Keeps one index for the team's option and one for the opponent's, and repaints both rows of
 * lanes whenever either changes. Build fills the two collections through Lanes, and the order of
 * the pairs there ties each index to its enum value. Init and the arrows go through Show, SetOpp
 * sets the other index, and all end in SetContent.
 */
using StrategyMarks = Zelvan.Game.KeyValueCollection<
    Zelvan.Rules.TypeSterategy,
    System.Collections.Generic.List<Zelvan.Game.ChangeStateUi>
>;

namespace Zelvan.Game;

/// <summary>A carousel over the ways to lean a team, which lights the lanes of the shown one and of the opponent's.</summary>
public sealed class ChangeSystemHandler : Component
{
    /// <summary>An option's value is its position here, so the first pair is that of None.</summary>
    public StrategyMarks changeStateUiCollection = new();
    public StrategyMarks changeStateUiCollectionOpp = new();

    [Wired]
    public LocalizedText localize;
    public SterategyType TypeProgressSterategy;

    int currentIndex;
    int currentIndexOpp;

    public TypeSterategy TypeSterategy { get; private set; }

    public void Init(TypeSterategy option) => Show((int)option);

    /// <summary>
    /// The only place that moves the opponent's index; the arrows leave it alone.
    /// </summary>
    public void SetOpp(TypeSterategy option)
    {
        currentIndexOpp = (int)option;
        SetContent();
    }

    /// <summary>
    /// Wraps round: with five options, index 0 becomes 5 - 1 = 4, and 3 becomes 2.
    /// </summary>
    public void MoveToLeft() => Show((currentIndex > 0 ? currentIndex : changeStateUiCollection.Count) - 1);

    public void MoveToRight() => Show(currentIndex + 1 < changeStateUiCollection.Count ? currentIndex + 1 : 0);

    public void SetContent()
    {
        // Read only for its effect: the lines below need the label and pairs that Build supplies.
        _ = Node;
        TypeSterategy = changeStateUiCollection.GetKey(currentIndex);
        // All marks go off before any is lit, because Plus shares its lanes with the single
        // options and a later switch-off would darken them.
        foreach (var pair in changeStateUiCollection.Concat(changeStateUiCollectionOpp))
            pair.Value.ForEach(mark => mark.Init(false));
        changeStateUiCollection.GetDataWithIndex(currentIndex)?.ForEach(mark => mark.Init(true));
        changeStateUiCollectionOpp.GetDataWithIndex(currentIndexOpp)?.ForEach(mark => mark.Init(true));
        localize.SetLocalized(TypeSterategy.ToString());
    }

    protected override Element Build() =>
        new Row(
            12,
            Kit.IconButton(Glyphs.Right, Tone.Quiet, MoveToRight, 42),
            new Column(
                4,
                Kit.Label().Strong().Centered().Bound(out localize, "None"),
                Lanes(changeStateUiCollection, Theme.Good),
                Lanes(changeStateUiCollectionOpp, Theme.Bad)
            ).Grow(),
            Kit.IconButton(Glyphs.Left, Tone.Quiet, MoveToLeft, 42)
        );

    static Row Lanes(StrategyMarks marks, Color lit)
    {
        var (left, middle, right) = (Lane(), Lane(), Lane());
        marks.Add(TypeSterategy.None, []);
        marks.Add(TypeSterategy.Left, [left]);
        marks.Add(TypeSterategy.Mid, [middle]);
        marks.Add(TypeSterategy.Right, [right]);
        // Holds the same three marks as the pairs above, not copies.
        marks.Add(TypeSterategy.Plus, [left, middle, right]);
        return new Row(4, right, middle, left).Height(10);

        ChangeStateUi Lane() =>
            Kit.Box(Theme.Well, 5).Grow().Node.Attach(ChangeStateUi.OfColors(lit, Theme.Well, true));
    }

    void Show(int index)
    {
        currentIndex = index;
        SetContent();
    }
}
