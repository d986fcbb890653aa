/*
 * Forwards the clipboard to the current host; throws without one.
 */
namespace Zelvan.Engine;

public static class Clipboard
{
    public static string Text
    {
        get => Host.Current.Clipboard;
        set => Host.Current.Clipboard = value;
    }
}
