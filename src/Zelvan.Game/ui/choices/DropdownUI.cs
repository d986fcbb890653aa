/*
 * Shows a caption that folds and unfolds a list of rows, one for each key. Init gives the rows
 * their keys, hides the spare ones and chooses the first key. A tapped row passes its key to
 * SelectOption through its Action, and the dropdown then moves the tick, changes the caption and
 * folds the list. The dropdown raises no event of its own: its owner reads the result from Option.
 */
namespace Zelvan.Game;

/// <summary>A list of keys to choose from, which unfolds under its caption. Put it after what the list is to cover.</summary>
public sealed class DropdownUI : Component
{
    public const string Table = "UiTable";

    [Wired]
    public LocalizedText Selected;

    /// <summary>The parent of the rows, the first of which is a <see cref="View.Template"/>.</summary>
    [Wired]
    public Node Options;

    [Wired]
    public Node Arrow;

    /// <summary>The chosen key.</summary>
    public string Option = "";

    /// <summary>
    /// Searched for on first use and then kept, so later calls of Init work on the same list.
    /// </summary>
    List<DropdownOptionUI> Rows => field ??= Node.FindAll<DropdownOptionUI>();

    /// <summary>
    /// Needs at least one key, since options[0] throws on an empty list. It can be called again
    /// with other keys, and each call moves the choice back to the first.
    /// </summary>
    public void Init(IReadOnlyList<string> options)
    {
        foreach (var (index, key) in options.Index())
            Rows.GetItem(index).With(row => row.Action = SelectOption).Init(key);
        // Spare rows are hidden, not removed: going from five keys to three hides the rows at
        // index 3 and 4, ready for a longer list later.
        foreach (var (index, row) in Rows.Index())
            row.SetActive(index < options.Count);
        Choose(options[0]);
    }

    public void ClickArrow() => Unfold(!Options.ActiveSelf);

    public void SelectOption(string key)
    {
        Choose(key);
        Unfold(false);
    }

    protected override Element Build() =>
        new Node(
            Kit.Tappable(
                Kit.Well(
                    Kit.Outline(Theme.Border, Theme.ControlRadius, 2),
                    new Row(
                        8,
                        Kit.Label().Grow().Bound(out Selected),
                        new Image(Glyphs.Down).Tinted(Theme.Muted).Size(20).RefNode(out Arrow)
                    ).Padded(16, 0)
                ),
                ClickArrow
            ),
            new Column(2, View.Template(() => new DropdownOptionUI()))
                .Padded(8)
                .Having(new Image(Surfaces.Panel) { BlocksPointer = true })
                .Dock(Align.Top, margin: new(Top: Theme.ControlHeight + 4))
                .Floating()
                .Hidden()
                .RefNode(out Options)
        ).Height(Theme.ControlHeight);

    /// <summary>
    /// Unticks all rows before ticking the match, so an earlier choice does not stay marked. A key
    /// that no row has still becomes Option and the caption, with no row ticked; a key on two rows
    /// ticks both.
    /// </summary>
    void Choose(string key)
    {
        Rows.ForEach(row => row.Deselect());
        Rows.FindAll(row => row.Option == key).ForEach(row => row.Select());
        Selected.SetLocalizedStringOrText(Table, Option = key);
    }

    void Unfold(bool open)
    {
        Options.SetActive(open);
        // Stops a turn still under way, so that two quick taps do not leave two tweens pulling the
        // arrow to different angles.
        Arrow.KillTweens();
        Arrow.TweenAngle(open ? 180 : 0, 0.2f);
    }
}

/// <summary>
/// One row, which keeps its key and reports it when tapped. It does not tick itself, because the
/// dropdown has to untick the others as well.
/// </summary>
public sealed class DropdownOptionUI : Component
{
    [Wired]
    public LocalizedText OptionText;

    [Wired]
    public Node Tick;
    public Action<string>? Action;
    public string Option = "";

    public void Init(string key) => OptionText.SetLocalizedStringOrText(DropdownUI.Table, Option = key);

    public void Click() => Action?.Invoke(Option);

    public void Select() => Tick.SetActive(true);

    public void Deselect() => Tick.SetActive(false);

    protected override Element Build() =>
        Kit.Tappable(
                Kit.ListRow(
                    Kit.Label().Grow().Bound(out OptionText),
                    new Image(Glyphs.Check).Tinted(Theme.Good).Size(20).RefNode(out Tick)
                ),
                Click
            )
            .Height(44);
}
