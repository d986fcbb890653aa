namespace Zelvan.Game;

/// <summary>The message boxes that the connection itself has cause to show.</summary>
public static class NetBoxes
{
    const string SupportLabel = "Zelvan Support - User ID: ";
    const string WriteHere = "پیام خودتون و وارد کنید";

    public static void ShowConnection(Action<bool>? onAnswer) =>
        UiHandler.Instance.MsgBox.Show(
            MSGActionType.Info,
            "TitleConnecteNetwork",
            "DescriptionConnecteNetwork",
            onAnswer,
            true,
            "OK",
            "YES",
            "NO"
        );

    public static void ShowBanned() => ShowSupportOrQuit("YouAreBannedTitle", "YouAreBannedDescription", WriteHere);

    /// <summary>For an account that cannot go on: the player either writes to support or leaves.</summary>
    public static void ShowSupportOrQuit(string title, string description, string mailBody) =>
        UiHandler.Instance.MsgBox.Show(
            MSGActionType.Question,
            title,
            description,
            writes =>
            {
                if (writes)
                    MailSupport(mailBody);
                else
                    App.Quit();
            },
            false,
            "OK",
            "SupportEmailButton",
            "ExitButton"
        );

    public static void MailSupport(string body = WriteHere)
    {
        string subject = Uri.EscapeDataString(SupportLabel + HalvexBackend.Instance.CurrentUser.UserId);
        App.OpenLink($"mailto:{MetaHandler.Instance.SupportMail}?subject={subject}&body={Uri.EscapeDataString(body)}");
    }
}
