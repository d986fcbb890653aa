namespace Zelvan.Game;

/// <summary>
/// A popup that names the club or its coach: a field with its count of characters, and one button that checks the
/// length before anything is sent.
/// </summary>
public abstract class NamingPopup : BasePopup
{
    public const int minNameCharecter = 3,
        maxNameCharecter = 16;

    static readonly Color defultColerText = Theme.Muted,
        wrongColorText = Theme.Bad;

    [Wired]
    internal InputField inputName;

    [Wired]
    internal Label countInputField;

    [Wired]
    internal KitButton btnAction;

    protected bool canClick;

    /// <summary>The counter turns red only once the button has been pressed; a rename shows it from the start.</summary>
    protected bool isFirstClick;

    protected static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>Whether this popup is one of the tutorial's first two steps, which report their sub-steps.</summary>
    protected virtual bool IsTutorialStep => false;

    protected virtual int TutorialStep => 2;

    /// <summary>A rename may be left as it was, by its cross or Escape; the tutorial's names must be given.</summary>
    protected virtual bool CanLeave => false;

    protected string TypedName => inputName.Text.Trim();

    protected void Report(string title)
    {
        if (IsTutorialStep && !Profile.isEndTutorial)
            TutorialHandler.Instance.SetOtherStep(TutorialStep, title);
    }

    public void OnUpdateInput()
    {
        int length = TypedName.Length;
        countInputField.Text = Kit.Entry("MinimumCharecterArgumans", length, maxNameCharecter).Text;
        canClick = length is >= minNameCharecter and <= maxNameCharecter;
        if (isFirstClick)
            btnAction.Tone = canClick ? Tone.Go : Tone.Off;
        if (canClick)
            countInputField.Color = defultColerText;
        else if (isFirstClick)
            countInputField.Color = wrongColorText;
    }

    public void OnClick()
    {
        Report("0:OnClick Name Team");
        isFirstClick = true;
        int length = TypedName.Length;
        string? box =
            length == 0 ? "InputNameNull"
            : length < minNameCharecter ? "InputNameLowAsMin"
            : length > maxNameCharecter ? "InputNameLowAsMax"
            : null;
        if (box is not null)
            // The box's button took the field's focus: typing goes on where it stopped once the box is answered.
            UiHandler.MsgBox.Show(
                MSGActionType.Info,
                $"Title{box}",
                char.ToLowerInvariant(box[0]) + box[1..],
                _ => inputName.Focus()
            );
        else if (canClick)
        {
            Send();
            return;
        }
        OnUpdateInput();
    }

    protected abstract void Send();

    /// <summary>Applies the server's answer: the name, a crest that changed, and the favourite clubs.</summary>
    protected void Apply(ChangeTeamResponse answer)
    {
        canClick = false;
        var team = Profile.team;
        team.ChangeTeamDetail(answer);
        if (team.logo != TeamClass.NoLogo)
            Profile.gameItem.AddToInventory(new GameItemUserClass(GameItemType.Logo, $"{team.logo}"));
        if (answer.favorites.Count > 0)
            Profile.userMetaData.SetFavoriteTag(answer.favorites);
        Report("0:SetName");
    }

    protected Element NameForm(string title, string hint, params Element?[] more) =>
        Dialog(
            title,
            560,
            CanLeave ? () => DeActive(true) : null,
            [
                Kit.Text(hint).Muted().Wrapped(),
                Kit.Field(out inputName, "NamePlaceholder")
                    .With(_ =>
                    {
                        inputName.CharacterLimit = maxNameCharecter + 4;
                        inputName.Changed += _ => OnUpdateInput();
                        inputName.Submitted += _ => OnClick();
                    }),
                Kit.Label().Muted().Ref(out countInputField),
                .. more,
                Kit.Button("NameConfirm", Tone.Go, OnClick).Ref(out btnAction),
            ]
        );
}

public sealed record ChangeTeamRequest(string? name, int logo, string? coach, string? favorite);
