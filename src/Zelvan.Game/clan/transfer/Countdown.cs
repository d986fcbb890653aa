namespace Zelvan.Game;

/// <summary>
/// A countdown written into an entry of the clan table. It ends once, when the server clock has passed its end, and
/// disposing it stops only itself.
/// </summary>
public sealed class Countdown : IDisposable
{
    readonly Label text;
    readonly string key;
    readonly long end;
    readonly Action? onEnd;
    int id;

    public Countdown(Label text, string key, long end, Action? onEnd)
    {
        (this.text, this.key, this.end, this.onEnd) = (text, key, end, onEnd);
        id = SpecialHandler.Instance.Register(Tick, 1, immediate: true);
    }

    public bool IsEnded { get; private set; }

    void Tick()
    {
        long left = end - TimeExtensions.Now;
        text.Text = Kit.Entry($"ClanGame/{key}", left > 0 ? left.ToTime() : "00:00").Text;
        if (TimeExtensions.Now <= end || IsEnded)
            return;
        IsEnded = true;
        Dispose();
        onEnd?.Invoke();
    }

    public void Dispose()
    {
        SpecialHandler.Instance?.UnRegister(id);
        id = SpecialHandler.NotRegistered;
    }
}
