/*
 * Runs the two-stage form that attaches an e-mail address, and the popup that checks the code sent
 * to it. The main button serves both stages: isSubmit decides whether OnClick sends the address or
 * the code, and it turns true only once the server has accepted an address. Both forms check codes
 * through VerifyEmailPopup.Verify, which closes its own popup, while the handler passed to it
 * closes the form that asked. Init has to run before a form is used again, since it returns the
 * fields and the stage to their start.
 */
namespace Zelvan.Game;

/// <summary>Attaches an e-mail address: the address first, then the code that the server sends to it.</summary>
public sealed class SubmitEmailPopupUI : BasePopup
{
    /// <summary>
    /// Height of the open code block; VerifyActive closes it by going back to 0.
    /// </summary>
    const float ySizeVerify = 125;
    const float OpenSeconds = 0.75f;

    [Wired]
    internal InputField Email,
        Code;

    [Wired]
    internal Node codeBlock;

    internal bool isSubmit;

    public void Init()
    {
        Email.Text = Code.Text = "";
        isSubmit = false;
        // A form opened again must be able to send: the address is unlocked and the code block closed.
        VerifyActive(false, 0);
    }

    /// <summary>
    /// Clears the address alone. The stage, the lock on the address and the code stay as they are;
    /// only Init resets those.
    /// </summary>
    public override void Refresh(bool _OnBack = false) => Email.Text = "";

    public void OnClick()
    {
        if (isSubmit)
        {
            // The address was accepted earlier, so this press is about the code and must not send
            // the address again.
            Verify();
            return;
        }
        var address = Email.Text.Replace(" ", "");
        if (address != "")
            Submit(address, null);
    }

    /// <param name="handler">Takes a successful answer in place of this form's own next stage.</param>
    public void Submit(string email, Action<HttpResponse<LinkClass>>? handler) =>
        HalvexBackend.Instance.Post<SubmitEmailRequest, LinkClass>(
            "/api/user/email/",
            new(email),
            response =>
            {
                // A refusal leaves isSubmit false and the address editable, so the player can
                // correct it and press again.
                if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    MsgHandler.Instance.ShowError(response.ErrorCode());
                else if (response.StatusCode != StatusCode.HTTP_200_OK)
                    UiHandler.MsgBox.Show();
                else if (handler is not null)
                    handler(response);
                else
                {
                    // Reached only without a handler. A caller that passes one takes over
                    // completely: the block stays closed and isSubmit keeps its value.
                    VerifyActive(true, OpenSeconds);
                    UiHandler.MsgBox.Show("TitleVerificationCodeSended", "VerificationCodeSended");
                    isSubmit = true;
                }
            }
        );

    /// <summary>
    /// The code comes from this form's own field, not from the popup's, so the popup is used for
    /// its check alone. The callback closes this form on success only; after a refusal it stays
    /// open for another try.
    /// </summary>
    public void Verify() => UiHandler.GetPopup<VerifyEmailPopup>().Verify(Code.Text, _ => DeActive(false));

    public void VerifyActive(bool isActive, float duration)
    {
        // Locked while the code block is open, so that the address on screen remains the one the
        // code was sent to.
        Email.ReadOnly = isActive;
        // A tween still running would go on changing the height against the new one, for example
        // when Init closes the block while it is still opening.
        codeBlock.KillTweens();
        codeBlock.TweenHeight(isActive ? ySizeVerify : 0, duration);
    }

    /// <summary>
    /// The code block starts clipped at height 0, so its hint and field exist from the beginning
    /// but stay hidden until VerifyActive gives them height. The out arguments fill the fields that
    /// Init and VerifyActive use, so those need a built form.
    /// </summary>
    protected override Element Build() =>
        Dialog(
            "AccountAddEmail",
            520,
            Kit.Text("AccountEmailHint").Muted().Wrapped(),
            Kit.Field(out Email, "AccountEmail"),
            new Column(8, Kit.Text("AccountCodeHint").Muted(), Kit.Field(out Code, "VerificationCode"))
                .Clipped()
                .Height(0)
                .RefNode(out codeBlock),
            Kit.Button("AccountConfirm", Tone.Go, OnClick)
        );
}

/// <summary>Checks the code sent to an e-mail address; the forms that ask for one call it.</summary>
public sealed class VerifyEmailPopup : BasePopup
{
    [Wired]
    internal InputField Code;

    [Wired]
    Label title;

    string email = "";

    public void Init(string address)
    {
        email = address;
        Code.Text = "";
        title.Text = Kit.Entry("GoToEmail", address).Text;
    }

    /// <summary>
    /// Passes no handler: here the popup itself is the form, and Verify closes it.
    /// </summary>
    public void OnClick() => Verify(Code.Text, null);

    /// <param name="handler">Runs on success, before the popup closes.</param>
    public void Verify(string? code, Action<HttpResponse<LinkClass>>? handler)
    {
        // Nothing can be verified without a code: that is an error, not a success.
        if (string.IsNullOrWhiteSpace(code))
        {
            UiHandler.MsgBox.Show("TitleVerificationCodeIsWrong", "VerificationCodeIsWrong");
            return;
        }
        HalvexBackend.Instance.CurrentUser.VerifyEmail(
            code.Trim(),
            response =>
            {
                if (response.StatusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created)
                {
                    // The server has already accepted the code at this point. A handler that
                    // throws is therefore only logged, and the popup still closes and reports
                    // success.
                    try
                    {
                        handler?.Invoke(response);
                    }
                    catch (Exception error)
                    {
                        Log.Error($"Verify {error.Message}");
                    }
                    DeActive(false);
                    UiHandler.MsgBox.Show("TitleEmailSuccessfullyVerified", "EmailSuccessfullyVerified");
                }
                else
                    response.ShowRefusalOrFailure();
            }
        );
    }

    public static bool IsGmailAddress(string? address) =>
        !string.IsNullOrEmpty(address)
        && address.Trim().ToLowerInvariant() is var plain
        && (plain.EndsWith("@gmail.com") || plain.EndsWith("@googlemail.com"));

    public void OnClick_OpenMailApp()
    {
        if (!App.OpenLink("mailto:"))
            UiHandler.MsgBox.ShowInfo("TitleLinkNotOpened", "MailAppNotFound");
    }

    protected override Element Build() =>
        Dialog(
            null,
            520,
            Kit.Label().Wrapped().Ref(out title),
            Kit.Field(out Code, "VerificationCode"),
            Kit.Button("AccountConfirm", Tone.Go, OnClick)
        );
}

public sealed record SubmitEmailRequest(string email);
