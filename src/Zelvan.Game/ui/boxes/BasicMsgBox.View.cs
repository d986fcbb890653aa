/*
 * Builds the layout that message boxes share and fills the fields that Show later works on. The
 * dim backdrop and the close button both lead to Cloce. All three answer buttons are always built,
 * because SetButtons picks the visible ones for each message.
 */
namespace Zelvan.Game;

partial class BasicMsgBox
{
    /// <summary>A longer text, such as a change log, scrolls.</summary>
    const float TallestDescription = 320;

    /// <param name="extra">Goes between the description and the buttons.</param>
    protected Element Box(Element? extra = null)
    {
        var panel = Kit.Popup(
            null,
            580,
            Cloce,
            new ScrollView(
                Axis.Vertical,
                new Column(0, Kit.Label().Font(20).Centered().Wrapped().Bound(out txtDescription)).Padded(8, 14)
            )
            {
                MaxFitLength = TallestDescription,
            }.WithThumb(),
            extra,
            new Row(
                Theme.Gap,
                AnswerButton(out btnOk, out txtOk, Tone.Go, OnClick_Ok),
                AnswerButton(out btnYes, out txtYes, Tone.Go, OnClick_Yes),
                AnswerButton(out btnNo, out txtNo, Tone.Quiet, OnClick_No)
            ).Aligned(Align.Center)
        );
        panel.Fading(out card).Title.Bound(out txtTitle);
        btnExit = panel.CloseButton;
        // The catcher comes first so that the panel lies over it. Show enables or disables it
        // through backBtn, together with the close button.
        return new Node(
            new Catcher(new Image().Tinted(Theme.Dim)).OnClick(Cloce).With(catcher => backBtn = catcher),
            panel
        );
    }

    /// <summary>
    /// The button goes out twice: to the caller's field and, as the result, into the row.
    /// </summary>
    static Button AnswerButton(out Button button, out LocalizeStringEventUI caption, Tone tone, Action onClick) =>
        button = Kit.Button(Kit.Label().Bound(out caption), tone, onClick).Width(240);
}
