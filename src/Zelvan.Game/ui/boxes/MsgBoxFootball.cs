/*
 * Adds shortcuts over Show that fix the kind of message, and uses the shared box without extra
 * content.
 */
namespace Zelvan.Game;

/// <summary>The message box that the whole game shares.</summary>
public sealed class MsgBoxFootball : BasicMsgBox
{
    /// <summary>
    /// YES and NO only fill hidden buttons. The callback hears true for OK and false for closing.
    /// </summary>
    public void ShowInfo(
        string _title,
        string _desc,
        bool _canExit = true,
        string _txtOk = "OK",
        Action<bool>? _callback = null,
        params string[]? _arguments
    ) => Show(MSGActionType.Info, _title, _desc, _callback, _canExit, _txtOk, "YES", "NO", _arguments);

    /// <summary>
    /// The OK text is null because a question hides that button.
    /// </summary>
    public void ShowQuestion(
        string _title,
        string _desc,
        bool _canExit = true,
        string _txtYes = "YES",
        string _txtNo = "NO",
        Action<bool>? _callback = null,
        params string[]? _arguments
    ) => Show(MSGActionType.Question, _title, _desc, _callback, _canExit, null, _txtYes, _txtNo, _arguments);

    protected override Element Build() => Box();
}
