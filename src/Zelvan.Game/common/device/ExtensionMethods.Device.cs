namespace Zelvan.Game;

public static partial class ExtensionMethods
{
    /// <param name="checkVersion">
    /// Spares the toast on systems that announce a copy themselves. No desktop does, so the toast always shows.
    /// </param>
    public static void ShowAndroidToast(this string message, bool checkVersion = false) => Toast.Show(message);

    public static void CopyToClipBoard(this string text, bool checkVersion = true, string key = "IsCopyToClipBoard")
    {
        Clipboard.Text = text;
        key.GetLocalizedString().ShowAndroidToast(checkVersion);
    }
}
