namespace Zelvan.Engine;

/// <summary>A line that shows for a moment above everything. Drawing it is up to whoever listens.</summary>
public static class Toast
{
    public static event Action<string>? Shown;

    public static void Show(string text) => Shown?.Invoke(text);
}
