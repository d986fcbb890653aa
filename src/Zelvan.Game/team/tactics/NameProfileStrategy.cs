/*
 * A popup with one text field that gives a saved tactic a new title. Init stores the profile and
 * fills the field; after that every change of the text runs OnUpdateInput, which repaints the
 * counter and the confirm button. The button and the field's submit both lead to OnClick, which
 * sends the title through Rename or shows a message saying why it is refused. The profile's own
 * title changes only in the callback of the team's request.
 */
namespace Zelvan.Game;

/// <summary>Renames a saved tactic.</summary>
public sealed class NameProfileStrategy : BasePopup
{
    const int maxNameCharecter = 16;
    const int minNameCharecter = 3;

    [Wired]
    internal InputField inputName;

    [Wired]
    Label countInputField;

    [Wired]
    internal KitButton buttonConfirm;

    ArrangeProfileClass arrangeProfileClass;

    /// <summary>
    /// Both ends are included: 3 and 16 characters pass, 2 and 17 do not. Spaces count, as the text
    /// is not trimmed.
    /// </summary>
    bool canClick => inputName.Text.Length is >= minNameCharecter and <= maxNameCharecter;

    public void Init(ArrangeProfileClass profile)
    {
        arrangeProfileClass = profile;
        inputName.Text = profile.ShownTitle;
        OnUpdateInput();
    }

    public void OnUpdateInput()
    {
        countInputField.Text = Kit.Entry("MinimumCharecterArgumans", inputName.Text.Length, maxNameCharecter).Text;
        countInputField.Color = canClick ? Theme.Muted : Theme.Bad;
        buttonConfirm.Tone = canClick ? Tone.Go : Tone.Off;
    }

    public void OnClick()
    {
        // Checked here as well as in the button's tone, because submitting the field comes here
        // without the button.
        if (canClick)
            Rename(arrangeProfileClass, inputName.Text);
        else if (inputName.Text.Length == 0)
            Refuse("TitleInputNameNull", "inputNameNull");
        else if (inputName.Text.Length < minNameCharecter)
            Refuse("TitleInputNameLowAsMin", "inputNameLowAsMin");
        else
            Refuse("TitleInputNameLowAsMax", "inputNameLowAsMax");
    }

    protected override Element Build() =>
        Dialog(
            "RenameTacticTitle",
            520,
            Kit.Field(out inputName, "TacticNamePlaceholder", Kit.Label().Muted().Ref(out countInputField)),
            Kit.Button("SaveTactic", Tone.Go, OnClick).Width(240).Ref(out buttonConfirm)
        );

    protected override void OnAttached()
    {
        inputName.Changed += _ => OnUpdateInput();
        inputName.Submitted += _ => OnClick();
    }

    static void Refuse(string title, string description) => UiHandler.MsgBox.Show(title, description);

    void Rename(ArrangeProfileClass profile, string title)
    {
        var team = ProfileHandler.Instance.Profile.team;
        team.ChangeArrange(
            new(profile.Id, title, null, team.PowerArrange),
            _ =>
            {
                profile.Title = title;
                // By the time the callback runs another popup may be on top, and that one must
                // stay open.
                if (UiHandler.GetLastPopup() == this)
                    DeActive(true);
                UiHandler.Refresher();
            },
            withLoding: false
        );
    }
}
