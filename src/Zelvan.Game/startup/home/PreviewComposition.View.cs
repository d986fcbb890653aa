/*
 * Lays out the squad tile: a header with the player count, two buttons, four cards, and a pair of
 * figures for each line of the team. Build hands the controls it makes to the fields of the class
 * through out parameters, so code that sets their values has to run after it. A tap on the tile
 * and the squad button both lead to OnClick, while the composition button alone leads to
 * OpenComposition.
 */
namespace Zelvan.Game;

partial class PreviewComposition
{
    internal KitButton buttonOpen;
    internal KitButton buttonComposition;

    protected override Element Build() =>
        Kit.Tappable(
            Kit.Surface(
                new Column(
                    12,
                    new Row(
                        12,
                        new Column(0, Kit.Header("HubSquad"), Kit.Label().Muted().Bound(out lse_CountPlayer)).Grow(),
                        Kit.Button("HubOpenComposition", Tone.Neutral, OpenComposition)
                            .Small()
                            .Ref(out buttonComposition),
                        Kit.Button("HubOpenSquad", Tone.Neutral, OnClick).Small().Ref(out buttonOpen)
                    ),
                    new Row(10, Kit.Rows(out tmpCardCharecterCollection, () => new CardCharecters(0.9f), 4))
                        .Aligned(Align.Center)
                        .Grow(),
                    new Row(
                        8,
                        Line(PlayerPostType.Attacker, out ATTPower, out ATTRate),
                        Line(PlayerPostType.Midfielder, out MIDPower, out MIDRate),
                        Line(PlayerPostType.Defender, out DEFPower, out DEFRate),
                        Line(PlayerPostType.Goalkeeper, out GKPower, out GKRate)
                    ).Height(116)
                ).Padded(Theme.Padding, 16)
            ),
            OnClick
        );

    /// <summary>
    /// The name of the enum member doubles as the text key, so renaming a PlayerPostType member
    /// changes the heading that is looked up. The two figures are built alike and differ only in
    /// order, power first and then rate.
    /// </summary>
    static Element Line(PlayerPostType line, out TmpItemOVR power, out TmpItemOVR rate) =>
        Kit.Box(
                Theme.Plate,
                12,
                new Column(
                    4,
                    Kit.Text(line.ToString()).Strong().Centered(),
                    new Row(8, new TmpItemOVR(46).Ref(out power), new TmpItemOVR(46).Ref(out rate)).Aligned(
                        Align.Center
                    )
                ).Aligned(Align.Center)
            )
            .Grow();
}
