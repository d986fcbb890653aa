/*
 * Lets the user enter a mobile number and sends it to the server. Each edit goes through OnChange,
 * which trims the text, then updates the counter and the button's tone. StateOf is the one rule
 * for validity, shared by the counter's colour and the submit step.
 */
namespace Zelvan.Game;

/// <summary>Links a mobile number: eleven digits that begin with 09.</summary>
public sealed class PhoneNumber : BasePopup
{
    const int Limit = 11;

    public enum State
    {
        Null,
        NotFull,
        BadStart,
        Ok,
    }

    [Wired]
    internal InputField inputField;

    [Wired]
    internal Label showCount;

    [Wired]
    internal KitButton btnSubmit;

    /// <summary>
    /// The number linked when Init last ran, empty if none; CheckNumber compares the typed text
    /// with it.
    /// </summary>
    string myNumber = "";

    public void Init()
    {
        myNumber = HalvexBackend.Instance.CurrentUser.GetLink(LinkType.phone)?.Link ?? "";
        inputField.CharacterLimit = Limit;
        inputField.Text = myNumber;
        OnChange();
    }

    public override void Refresh(bool _OnBack = false) => Init();

    public void OnChange()
    {
        // Cuts text that got past the field's own limit. If the assignment raises Changed again,
        // the nested call finds at most 11 characters and does not cut further.
        if (inputField.Text.Length > Limit)
            inputField.Text = inputField.Text[..Limit];
        ShowCount();
        CheckNumber();
    }

    /// <summary>
    /// The tests run in this order: "" gives Null, "0912" and any text with a letter give NotFull,
    /// eleven digits starting with 12 give BadStart, and 09 plus nine digits gives Ok. StartsWith
    /// is thus reached with exactly eleven digits.
    /// </summary>
    public static State StateOf(string text) =>
        text == "" ? State.Null
        : text.Length != Limit || !text.All(char.IsDigit) ? State.NotFull
        : text.StartsWith("09", StringComparison.Ordinal) ? State.Ok
        : State.BadStart;

    public State GetStatePhoneNumber() => StateOf(inputField.Text);

    public void ShowCount()
    {
        showCount.Text = $"{inputField.Text.Length}/{Limit}";
        showCount.Color = GetStatePhoneNumber() == State.Ok ? Theme.Good : Theme.Bad;
    }

    /// <summary>
    /// The tone tells whether there is something new to send, not whether the number is valid, so
    /// OnClick_Submit checks the state itself.
    /// </summary>
    public void CheckNumber() => btnSubmit.Tone = myNumber == "" || inputField.Text != myNumber ? Tone.Go : Tone.Off;

    public void OnClick_Submit()
    {
        string? problem = GetStatePhoneNumber() switch
        {
            State.Null => "DescriptionErrorPhoneNumberNull",
            State.NotFull => "DescriptionErrorPhoneNumberNotFull",
            State.BadStart => "DescriptionErrorPhoneNumberBadStart",
            _ => null,
        };
        if (problem is not null)
        {
            UiHandler.MsgBox.Show("Error", problem);
            return;
        }
        HalvexBackend.Instance.CurrentUser.SubmitPhoneNumber(
            inputField.Text,
            response =>
            {
                // A refusal leaves the popup open with the typed number, ready for another try.
                if (response.StatusCode == StatusCode.HTTP_200_OK)
                    DeActive(true);
                else
                    response.ShowRefusalOrFailure();
            }
        );
    }

    protected override Element Build() =>
        Dialog(
            "AccountAddPhone",
            480,
            Kit.Text("AccountPhoneHint").Muted().Wrapped(),
            Kit.Field(out inputField, "AccountPhonePlaceholder").With(_ => inputField.Changed += _ => OnChange()),
            Kit.PlainLabel().Ref(out showCount),
            Kit.Button("AccountConfirm", Tone.Go, OnClick_Submit).Ref(out btnSubmit)
        );
}
