using System.Collections;

namespace Zelvan.Game;

public class TimeDataResponse
{
    public DateTime date;
    public int now_second;
    public int now_unix;
    public string week_day;
}

/// <summary>The server's clock: its time at the last sync plus the real time since. The device's date plays no part.</summary>
public sealed class UnixTimeHandler : Component
{
    const int SecondsPerDay = 86400;

    public int Start_unix;
    public int Start_second;

    /// <summary>How long the game had been running at the last sync, in seconds.</summary>
    public int sincstartupdelay;

    /// <summary>0 until the first sync.</summary>
    public int Now_unix;
    public int now_second;
    public DateTime Date;
    public bool inited;

    Routine? ticker;

    public static UnixTimeHandler Instance { get; private set; }

    /// <summary>The second of the server's day.</summary>
    public int Now_second
    {
        get => now_second % SecondsPerDay;
        set => now_second = value;
    }

    protected override void Awake() => Instance = this;

    public bool SetTimeData(TimeDataResponse? time)
    {
        if (time is null)
            return false;
        init(time.now_unix, time.now_second);
        Date = time.date;
        return true;
    }

    public void init(int now_unix, int now_second)
    {
        (Start_unix, Start_second) = (now_unix, now_second);
        sincstartupdelay = (int)Time.Real;
        inited = true;
        SetActiveUpdate(true);
    }

    public void SetUnix()
    {
        if (!inited)
            return;
        var elapsed = (int)Time.Real - sincstartupdelay;
        (Now_unix, now_second) = (Start_unix + elapsed, Start_second + elapsed);
    }

    /// <summary>Freezes the clock, or lets it catch up and run.</summary>
    public void SetActiveUpdate(bool isActive)
    {
        // A ticker left over from an earlier sync would run on through a freeze.
        ticker?.Stop();
        ticker = isActive ? StartRoutine(Tick()) : null;
    }

    IEnumerator Tick()
    {
        while (true)
        {
            SetUnix();
            yield return Pause.RealSeconds(1);
        }
    }
}
