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

    /// <summary>For a connection lost in the middle of something that can be taken up again later.</summary>
    public static void ShowRetryOrLeave(string description, string leaveText, Action retry, Action leave) =>
        UiHandler.Instance.MsgBox.Show(
            MSGActionType.Question,
            "TitleConnecteNetwork",
            description,
            retries => (retries ? retry : leave)(),
            true,
            null,
            "RetryButton",
            leaveText
        );

    /// <param name="afterMail">Runs once the player has written, and is back in the game.</param>
    public static void ShowBanned(Action? afterMail = null) =>
        ShowSupportOrQuit("YouAreBannedTitle", "YouAreBannedDescription", WriteHere, afterMail);

    /// <summary>The session has ended, by its age or on another device: the player signs in again.</summary>
    public static void ShowSessionEnded() =>
        UiHandler.Instance.MsgBox.Show(
            MSGActionType.Question,
            "Error",
            "InvalidToken",
            signsIn =>
            {
                if (!signsIn)
                    MailSupport("توکن منقضی شده");
                HalvexBackend.Instance.LogoutAction();
            },
            false,
            "OK",
            "SignInAgain",
            "SupportEmailButton"
        );

    /// <summary>For an account that cannot go on: the player either writes to support or leaves.</summary>
    public static void ShowSupportOrQuit(string title, string description, string mailBody, Action? afterMail = null) =>
        UiHandler.Instance.MsgBox.Show(
            MSGActionType.Question,
            title,
            description,
            writes =>
            {
                if (!writes)
                {
                    App.Quit();
                    return;
                }
                MailSupport(mailBody);
                afterMail?.Invoke();
            },
            false,
            "OK",
            "SupportEmailButton",
            "ExitButton"
        );

    public static void MailSupport(string body = WriteHere)
    {
        string address = MetaHandler.Instance.SupportMail ?? "",
            user = HalvexBackend.Instance.CurrentUser.UserId ?? "";
        string subject = Uri.EscapeDataString(SupportLabel + user);
        if (!App.OpenLink($"mailto:{address}?subject={subject}&body={Uri.EscapeDataString(body)}"))
            UiHandler.Instance.MsgBox.ShowInfo("TitleLinkNotOpened", "MailNotOpened", _arguments: [address, user]);
    }

    /// <summary>Opens a web page, or, on a machine with nothing to open it, shows its address.</summary>
    public static void OpenLink(string link)
    {
        if (!App.OpenLink(link))
            UiHandler.Instance.MsgBox.ShowInfo("TitleLinkNotOpened", "LinkNotOpened", _arguments: link);
    }
}
