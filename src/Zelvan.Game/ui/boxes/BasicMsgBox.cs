namespace Zelvan.Game;

public enum MSGActionType
{
    None,
    Info,
    Question,

    /// <summary>A question whose closing gives no answer at all.</summary>
    CloseQuestion,
}

/// <summary>
/// Tells or asks the player one thing. Its texts are keys of the Message table, and any other text shows as it is.
/// It never queues: a new message replaces the one shown, and its callback.
/// </summary>
public abstract partial class BasicMsgBox : BaseItemOnSrollerMenu
{
    const string Table = "Message";

    [Wired]
    internal LocalizeStringEventUI txtTitle,
        txtDescription;

    [Wired]
    protected LocalizeStringEventUI txtYes,
        txtNo,
        txtOk;

    [Wired]
    internal Button btnExit,
        btnYes,
        btnNo,
        btnOk;

    [Wired]
    Button backBtn;

    [Wired]
    OpacityGroup card;

    Action<bool>? action;
    MSGActionType MSGActionType;
    bool isAnswered;

    /// <summary>The connection notice.</summary>
    public void Show() => Show("TitleConnecteNetwork", "DescriptionConnecteNetwork");

    public void Show(string _title, string _desc) => Show(MSGActionType.Info, _title, _desc, null);

    /// <summary>Paints YES in the danger tone until the next message: the answer cannot be taken back.</summary>
    public void MarkYesDestructive() => ((KitButton)btnYes).Tone = Tone.Danger;

    /// <param name="IsExit">The player may close the box, which counts as a no.</param>
    public virtual void Show(
        MSGActionType _msgActionType,
        string _title,
        string _desc,
        Action<bool>? _callback,
        bool IsExit = true,
        string? _txtOk = "OK",
        string? _txtYes = "YES",
        string? _txtNo = "NO",
        params string[]? _arguments
    )
    {
        (action, MSGActionType, isAnswered) = (_callback, _msgActionType, false);
        btnExit.SetActive(backBtn.Enabled = IsExit);
        txtTitle.SetLocalizedStringOrText(Table, _title);
        txtDescription.SetLocalizedStringOrText(Table, _desc, _arguments);
        txtOk.SetLocalizedStringOrText(Table, _txtOk);
        txtYes.SetLocalizedStringOrText(Table, _txtYes);
        txtNo.SetLocalizedStringOrText(Table, _txtNo);
        ((KitButton)btnYes).Tone = Tone.Go;
        SetButtons();
        SetActive(true);
        Node.MoveToLast();
    }

    public virtual void OnClick_Ok() => Answer(true);

    public virtual void OnClick_Yes() => Answer(true);

    public virtual void OnClick_No() => Answer(false);

    public void Cloce()
    {
        if (MSGActionType == MSGActionType.CloseQuestion)
            action = null;
        Answer(false);
    }

    /// <summary>
    /// The back key. A question is answered by its cancelling button, NO, and one whose closing gives no answer is
    /// closed; a notice closes if that is allowed.
    /// </summary>
    public void Dismiss()
    {
        if (MSGActionType == MSGActionType.Question)
            OnClick_No();
        else if (MSGActionType == MSGActionType.CloseQuestion || backBtn.Enabled)
            Cloce();
    }

    /// <summary>Hides the box at the end of the frame, unless a new message is shown first.</summary>
    public void DeActive()
    {
        isAnswered = true;
        Scene.AtEndOfFrame(() =>
        {
            if (isAnswered)
                SetActive(false);
        });
    }

    protected override void OnEnable()
    {
        card.TweenAlpha(1, 0.15f).From(0).Eased(Ease.Linear).Unscaled();
        card.Node.TweenScale(1, 0.4f).From(new(0.6f)).Eased(Ease.OutBack).Unscaled();
    }

    void Answer(bool yes)
    {
        if (isAnswered)
            return;
        // Before the callback, which may show the next message.
        DeActive();
        action?.Invoke(yes);
    }

    void SetButtons()
    {
        if (MSGActionType == MSGActionType.None)
            return;
        bool isInfo = MSGActionType == MSGActionType.Info;
        btnOk.SetActive(isInfo);
        btnYes.SetActive(!isInfo);
        btnNo.SetActive(!isInfo);
    }
}
