/*
 * Lays out the shirt designer: the preview and number on the left, the colour and pattern pickers
 * beside them, and the confirm button below. Building it also fills the control fields that the
 * rest of the class reads, so they are usable only afterwards. The dialog's close action goes
 * through DeActive, which can refuse to close.
 */
namespace Zelvan.Game;

partial class EditPlayerDetails
{
    protected override Element Build() =>
        Dialog(
                "ClanGame/TitleEditMember",
                900,
                () => DeActive(true),
                new Row(
                    Theme.Gap,
                    new Column(
                        12,
                        Kit.Showcase(new TShirtProfileViewer().Size(190).Ref(out tshirtProfileViewer)).Height(230),
                        Kit.Text("ClanGame/ShirtNumber").Muted().Centered(),
                        new Row(0, Kit.Field(out inputNumber).Width(120)).Aligned(Align.Center)
                    ).Width(250),
                    new Column(
                        10,
                        Picker("ClanGame/ShirtMainColor", out mainColor),
                        Picker("ClanGame/ShirtPatternColor", out secendaryColor),
                        Picker("ClanGame/ShirtNumberColor", out textColor),
                        Picker("ClanGame/ShirtBackgroundColor", out BackgroundColor),
                        Kit.Text("ClanGame/ShirtPattern").Muted(),
                        new ItemPatternCustomerUI().Ref(out patternPicker)
                    ).Grow()
                ),
                Kit.Button("ClanGame/SaveShirt", Tone.Go, OnClick_SetMember).Width(260).Ref(out buttonConfirm)
            )
            .With(_ =>
            {
                // The dialog's contents are built before With runs, so the field is already
                // assigned. Two digits at most keep a typed number between 0 and 99.
                inputNumber.DigitsOnly = true;
                inputNumber.CharacterLimit = 2;
            });

    static Column Picker(string key, out ItemColorCustimerUI picker) =>
        new(4, Kit.Text(key).Muted(), new ItemColorCustimerUI().Ref(out picker));
}
