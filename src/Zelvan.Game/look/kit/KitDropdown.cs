/*
 * Gives the dropdown its look: a closed field with picture, caption and arrow, and a scrolling
 * list of tappable rows. ShowSelected copies the selected option into the field. BuildList makes
 * the rows and leaves the scroll view and the chosen row in two fields, which Click reads after
 * the base has handled the click, then clears.
 */
namespace Zelvan.Game;

public sealed class KitDropdown : Dropdown
{
    Label caption;
    Image picture;
    /// <summary>
    /// Set by BuildList and cleared at the end of Click, so that a later click can't scroll a list
    /// that is gone.
    /// </summary>
    ScrollView? openList;
    Element? chosenRow;

    protected override Element Build() =>
        Kit.Well(
                Kit.Outline(Theme.Border, Theme.ControlRadius, 2),
                new Row(
                    8,
                    Kit.Picture().Size(30).Hidden().Ref(out picture),
                    Kit.PlainLabel().Grow().Ref(out caption),
                    new Image(Glyphs.Down).Tinted(Theme.Muted).Size(20)
                ).Padded(16, 0)
            )
            .With(well => well.Having(new HoverLight(well, 0.06f)));

    /// <summary>
    /// With nothing selected the caption is empty and the picture is switched off, as it is for an
    /// option without an image.
    /// </summary>
    protected override void ShowSelected()
    {
        (caption.Text, picture.Sprite) = (Selected?.Text ?? "", Selected?.Image);
        picture.SetActive(picture.Sprite is not null);
    }

    /// <summary>A long list opens scrolled to the chosen row, not at its first.</summary>
    public override void Click()
    {
        base.Click();
        if (openList is not null && chosenRow is not null)
            openList.Reveal(chosenRow);
        (openList, chosenRow) = (null, null);
    }

    protected override Element BuildList(Action<int> choose)
    {
        var rows = Options.Select((option, i) => Choice(option, i == Index, () => choose(i))).ToList();
        // An Index outside the options, such as -1, gives null here, and Click then leaves the
        // list unscrolled.
        chosenRow = rows.ElementAtOrDefault(Index);
        // Rows are 44 high with gaps of 2, so six take 6 * 44 + 5 * 2 = 274 and fit within 280; a
        // seventh makes 320 and the list scrolls.
        return Kit.Surface(
            new ScrollView(Axis.Vertical, new Column(2, [.. rows])) { MaxFitLength = 280 }
                .Ref(out openList)
                .Fill(8)
        );
    }

    static Element Choice(DropdownOption option, bool chosen, Action choose) =>
        Kit.Tappable(
                Kit.Box(
                    chosen ? Theme.Selected : Theme.PanelTop,
                    10,
                    new Row(
                        8,
                        option.Image is null ? null : new Image(option.Image).Size(28),
                        Kit.PlainLabel(option.Text).Grow()
                    ).Padded(10, 0)
                ),
                choose
            )
            .Height(44);
}
