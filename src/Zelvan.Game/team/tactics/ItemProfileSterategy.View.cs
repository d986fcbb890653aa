/*
 * Draws the card of one tactic: a coloured band behind the name and rename button, the formation
 * beside a read-only play style, the mentality bar, and the buttons that play and edit it. The
 * outline that marks the active tactic is the last child, apart from the column. Building the card
 * fills the fields that Init and SetDefualt then write to.
 */
namespace Zelvan.Game;

partial class ItemProfileSterategy
{
    internal KitButton buttonEdit;
    internal KitButton buttonRename;

    /// <summary>
    /// The band has to stay ahead of the column: arguments are evaluated in order, and MentalityBar
    /// needs the variable that the first one sets.
    /// </summary>
    protected override Element Build() =>
        Kit.Surface(
                new Image(Surfaces.RoundedTop(Theme.PanelRadius - 1)).Dock(Align.Top, 68, margin: 1).Ref(out var band),
                new Column(
                    14,
                    new Row(
                        8,
                        Kit.PlainLabel().Heading().Shadowed().Grow().Ref(out Name),
                        Kit.Button("RenameTactic", Tone.Quiet, OnClick_EditTitle).Small().Ref(out buttonRename)
                    ).Height(48),
                    View.Gap(0),
                    new Row(
                        12,
                        FormationItemUI.Preview().Grow(1.5f).Ref(out formation),
                        Kit.Well(
                                new Column(
                                    0,
                                    Kit.Text("PlayStyleTitle").Muted().Centered(),
                                    new PlayStyleUI { ReadOnly = true }
                                        .Grow()
                                        .Ref(out playStyle)
                                ).Padded(12)
                            )
                            .Grow()
                    ).Grow(),
                    MentalityBar(band),
                    new Row(
                        12,
                        Kit.Button(Kit.Label(), Tone.Go, OnClick_Select).Grow().Ref(out btnSelect),
                        Kit.Button("EditTactic", Tone.Neutral, OnClick_Edit).Grow().Ref(out buttonEdit)
                    )
                ).Padded(new Edges(Theme.Padding, 8, Theme.Padding, 24)),
                Kit.Outline(Theme.Good, Theme.PanelRadius, 3).RefNode(out Select)
            )
            .Grow();

    /// <summary>
    /// The picker gets both the band and the bar, so the one value set in SetDefualt drives the two
    /// together. LeftToRight keeps the defence at the low end of the scale.
    /// </summary>
    Element MentalityBar(Image band) =>
        new Row(
            16,
            Kit.Text("MentalityDefence").Muted(),
            new ProgresLiner(Art.MentalityScale)
                .Grow()
                .Height(14)
                .Ref(out var bar)
                .Having(new SpriteColorPicker(Art.MentalityScale, band, bar), out mentality),
            Kit.Text("MentalityAttack").Muted()
        )
            .LeftToRight()
            .Height(40);
}
