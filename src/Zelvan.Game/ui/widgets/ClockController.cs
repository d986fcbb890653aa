/*
 * Counts down to an end time and writes the time left each second, then writes the end text and
 * runs the callback. Init and SetTime store the end and call Refresh, which stops the running
 * routines and starts Tick and, if there is a hand, TurnHand. OnEnable calls Refresh too while
 * AutoStart is set, so a stored end is picked up when the clock is shown. With AutoStart off, a
 * caller has to start it.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>Counts down to a moment on the server's clock. Given its end while hidden, it starts when shown.</summary>
public sealed class ClockController : Component
{
    const int EndlessSeconds = 365 * TimeExtensions.Day;

    [Wired]
    public Label txtTime;

    /// <summary>When set, the time goes into the sentence <see cref="keyLocalize"/> instead of the label.</summary>
    public LocalizedText? localizeTime;
    public string keyLocalize = "";
    public string PrefixTime = "";
    public string SuffixTime = "";

    /// <summary>Written at zero; a key when <see cref="KeyLocalizeEndShowText"/> names its table.</summary>
    public string EndShowTest = "";
    public string KeyLocalizeEndShowText = "";
    public bool AutoStart = true;

    /// <summary>A clock's hand, turned in steps.</summary>
    public Node? agrabe;
    public Vector3 rotateAgrabe = new(0, 0, 90);
    public float durationRotate = 0.5f;
    public float durationAnim = 0.5f;

    /// <summary>
    /// -1 means that no end was given, and Refresh then starts no countdown.
    /// </summary>
    int endUnix = -1;
    bool showDetail;
    Action<bool>? endCall;

    static int Now => (int)TimeExtensions.Now;

    public void Init(long _endUnix, bool _showDetail = false, bool _isSetActive = false)
    {
        // Activation comes first so that SetTime starts its routines on an active node. OnEnable
        // may already have started them for the old end, but Refresh stops those.
        if (_isSetActive)
            SetActive(true);
        SetTime((int)_endUnix, _showDetail);
    }

    public void SetTime(int _endUnix, bool _showDetail)
    {
        (endUnix, showDetail) = (_endUnix, _showDetail);
        Refresh();
    }

    public void Refresh()
    {
        // Without this, each call would leave one more countdown running beside the new one.
        KillCoroutine();
        if (agrabe is not null)
            StartRoutine(TurnHand(agrabe));
        if (endUnix != -1)
            StartRoutine(Tick());
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    /// <summary>
    /// Stops the countdown and the hand but keeps the end, so a later Refresh resumes with the
    /// right time left.
    /// </summary>
    public void KillCoroutine() => StopAllRoutines();

    /// <summary>Run once, at zero.</summary>
    public void SetEndMethod(Action<bool>? _endCall) => endCall = _endCall;

    public void ChangeKey(string keyTitle) => keyLocalize = keyTitle;

    public void SetTextTimerDetail(int end) => Write(end, left => left.IntToLongTime());

    public void SetTextTimerSmall(int end) => Write(end, left => left.ShortTimeClockEN());

    /// <summary>
    /// Writes straight to the label: it ignores localizeTime and has no limit for endless times.
    /// </summary>
    public void SetTextTimer(int end) => txtTime.Text = Framed((end - Now).ShortTime());

    public void SetEndText() =>
        txtTime.Text =
            KeyLocalizeEndShowText == ""
                ? EndShowTest
                : EndShowTest.GetLocalizedString(KeyLocalizeEndShowText.ToEnum(LocalizeStringTable.None));

    protected override Element Build() =>
        new Row(6, Kit.Icon("emoji:stopwatch", 24), Kit.Label().Muted().Ref(out txtTime)).Aligned(Align.Center);

    protected override void OnEnable()
    {
        if (AutoStart)
            Refresh();
    }

    IEnumerator Tick()
    {
        // Even an end that is past waits a second, which gives the caller time to set its callback.
        WriteTimeLeft();
        yield return Pause.RealSeconds(1);
        while (WriteTimeLeft())
            yield return Pause.Seconds(1);

        SetEndText();
        var due = endCall;
        // Cleared before the call, so a callback that sets a new one does not lose it. When a
        // finished clock is shown again, it writes its end text but does not repeat the call.
        endCall = null;
        due?.Invoke(true);
    }

    IEnumerator TurnHand(Node hand)
    {
        while (true)
        {
            // With the defaults, each step takes 90 degrees off the Z angle every half second, a
            // full turn in two seconds. The tween lasts as long as the wait, so the hand moves
            // without a stop.
            hand.TweenRotationShortest(hand.Rotation - rotateAgrabe, durationAnim).Eased(Ease.Linear);
            yield return Pause.Seconds(durationRotate);
        }
    }

    /// <summary>
    /// Returns false, and writes nothing, from the very second of the end; this is what ends the
    /// loop in Tick.
    /// </summary>
    bool WriteTimeLeft()
    {
        if (Now >= endUnix)
            return false;
        if (showDetail)
            SetTextTimerDetail(endUnix);
        else
            SetTextTimerSmall(endUnix);
        return true;
    }

    void Write(int end, Func<int, string> form)
    {
        // Only more than 365 days counts as endless; exactly 365 days is still written as a time.
        string time = end - Now > EndlessSeconds ? "Endless".GetLocalizedString() : form(end - Now);
        if (localizeTime is null)
            txtTime.Text = Framed(time);
        else
            localizeTime.SetLocalizedStringArguments(keyLocalize, time);
    }

    /// <summary>
    /// Empty parts are left out so that no stray spaces appear: a prefix "Ends", the time "5m" and
    /// no suffix give "Ends 5m". The localized sentence gets the bare time without them.
    /// </summary>
    string Framed(string time) =>
        string.Join(' ', ((string[])[PrefixTime, time, SuffixTime]).Where(part => part != ""));
}
