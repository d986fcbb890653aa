namespace Zelvan.Engine;

/// <summary>Tweens and callbacks on one timeline. An empty one completes on its first frame.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0)
{
    readonly List<(float Start, Tween Tween)> members = [];
    float lastStart;
    float shownTime;

    /// <summary>A wait with callbacks moves nothing, and is stepped often enough at the window's resting rate.</summary>
    internal override bool Moves => Updated is not null || members.Exists(member => member.Tween.Moves);

    public Sequence Append(Tween? tween) => Insert(lastStart = Duration, tween);

    /// <summary>Starts together with the last one appended.</summary>
    public Sequence Join(Tween? tween) => Insert(lastStart, tween);

    /// <summary>A tween's own delay comes on top of the time. Given to a sequence that has ended, it plays by itself.</summary>
    public Sequence Insert(float time, Tween? tween)
    {
        if (!IsActive || tween is not { IsActive: true, IsMember: false })
            return this;
        tween.BecomeMember();
        members.Insert(members.FindLastIndex(member => member.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => Append(new Sequence().OnComplete(callback));

    public Sequence InsertCallback(float time, Action? callback) => Insert(time, new Sequence().OnComplete(callback));

    internal override void Rewind()
    {
        base.Rewind();
        BeginNextLoop();
    }

    internal override void End()
    {
        foreach (var (_, member) in members)
            member.End();
        base.End();
    }

    private protected override void BeginNextLoop()
    {
        shownTime = 0;
        foreach (var (_, member) in members)
            member.Rewind();
    }

    private protected override void Apply(float progress, int laps)
    {
        float time = progress * Duration;
        if (time < shownTime)
            PlayBack(time);
        else
        {
            for (int i = 0; i < members.Count && IsActive && members[i].Start <= time; i++)
            {
                var (start, member) = members[i];
                member.Seek(progress >= 1 ? member.Length : time - start);
            }
        }
        shownTime = time;
    }

    void PlayBack(float time)
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            var (start, member) = members[i];
            if (start > shownTime || start + member.Length <= time)
                continue;
            member.Reopen();
            if (member.Duration > 0)
                member.Seek(time - start);
        }
    }
}
