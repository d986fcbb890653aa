/*
 * Listens to the log while enabled, keeps the latest entries and shows them in a panel over the
 * game. An entry passes from Log.Written through Collect to HandleLog, which formats and stores it
 * and marks the list stale; Update then redraws. The filters act only on what is shown, so a
 * hidden entry returns when its switch is turned on again.
 */
namespace Zelvan.Game;

/// <summary>Collects the log and shows it over the game.</summary>
public sealed partial class ConsoleLogHandler : Component
{
    readonly List<LogEntry> logList = [];
    /// <summary>
    /// Taken on the thread that constructs the component; Collect compares against it.
    /// </summary>
    readonly int mainThread = Environment.CurrentManagedThreadId;
    bool isLocked;
    bool autoScroll = true;
    bool showNormalLogs = true;
    bool showWarnings = true;
    bool showErrors = true;

    /// <summary>Only the console's own lines keep their tags.</summary>
    bool isAnnouncing;

    public bool ShowLog { get; set; }
    public Key toggleKey { get; init; } = Key.BackQuote;
    public uint maxLogCount { get; init; } = 100;

    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        string color =
            IsFailure(type) ? "#FF4D4D"
            : type == LogKind.Warning ? "#FFCC00"
            : "#FFFFFF";
        // Logged text is escaped so that tags inside it appear as written and cannot upset the
        // line's own colour.
        string line = $"<color={color}>[{type}] {(isAnnouncing ? logString : Markup.Escape(logString))}</color>";
        if (IsFailure(type) && !string.IsNullOrEmpty(stackTrace))
            line += $"\n<color=#AAAAAA>{Markup.Escape(stackTrace)}</color>";
        // The raw text is stored beside the formatted line because copying must give it without
        // tags.
        logList.Add(new(logString, stackTrace, type, line));
        // The oldest entries go first once the limit is passed.
        while (logList.Count > maxLogCount)
            logList.RemoveAt(0);
        isListStale = true;
    }

    public void CopyLogsToClipboard()
    {
        // Copies every stored entry, whatever the filters hide. An empty log leaves the clipboard
        // untouched.
        if (logList.Count > 0)
            string.Concat(logList.Select(entry => entry.PlainText)).CopyToClipBoard(true, "IsCopyToClipBoard");
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable; without that, enabling again would collect each
        // entry twice.
        Log.Written += Collect;
        Scene.AtEndOfFrame(AnnounceSwitches);
        view?.SetActive(true);
    }

    protected override void Start()
    {
        // The console shares the node of whoever added it, so its view goes on top of the scene instead.
        Scene.Root.Add(view = BuildView());
        Log.Info("Console initialized (ConsoleLogHandler)");
    }

    protected override void Update()
    {
        if (Keyboard.WentDown(toggleKey))
            ShowLog = !ShowLog;
        Draw();
    }

    protected override void OnDisable()
    {
        Log.Written -= Collect;
        // The view may not be built yet, or may be gone already, since it hangs from the scene's
        // root and not from this component's node.
        if (view.IsAlive())
            view.SetActive(false);
    }

    void Collect(Engine.LogEntry entry)
    {
        // The log list has no lock, so entries written on other threads are left out of the
        // console.
        if (Environment.CurrentManagedThreadId == mainThread)
            HandleLog(entry.Text, entry.StackTrace, entry.Kind);
    }

    void AnnounceSwitches()
    {
        var backend = HalvexBackend.Instance;
        // Set only around these lines, so that HandleLog leaves their colour tags working.
        isAnnouncing = true;
        Announce(nameof(HalvexBackend), nameof(backend.IsLog), backend.IsLog);
        Announce(nameof(HalvexBackend), nameof(backend.DEBUG), backend.DEBUG);
        Announce(nameof(HalvexBackend), nameof(backend.TEST), backend.TEST);
        Announce(nameof(AnalyticsHandler), nameof(AnalyticsHandler.Debugmode), AnalyticsHandler.Debugmode);
        isAnnouncing = false;

        static void Announce(string owner, string name, bool isOn) =>
            Log.Info($"{owner}-{name} Is {(isOn ? "<color=#00FF00>" : "<color=#FF4D4D>")}{isOn}</color>");
    }

    void Clear()
    {
        logList.Clear();
        isListStale = true;
    }

    void ToggleLock()
    {
        isLocked = !isLocked;
        if (isLocked)
            BlockerHandler.Instance.Init(null, true, false);
        else
            BlockerHandler.Instance.DeActive(false);
    }

    /// <summary>
    /// Asserts pass whatever the switches say, and exceptions follow the Error switch.
    /// </summary>
    bool PassesFilters(LogEntry entry) =>
        entry.type switch
        {
            LogKind.Log => showNormalLogs,
            LogKind.Warning => showWarnings,
            LogKind.Assert => true,
            _ => showErrors,
        };

    /// <summary>
    /// An assert is not counted, so its line stays white and shows no stack trace.
    /// </summary>
    static bool IsFailure(LogKind kind) => kind is LogKind.Error or LogKind.Exception;

    sealed record LogEntry(string message, string stackTrace, LogKind type, string formattedText)
    {
        /// <summary>
        /// Ends with a line break, so copied entries can be joined without a separator.
        /// </summary>
        public string PlainText =>
            $"[{type}] {message}\n" + (string.IsNullOrEmpty(stackTrace) ? "" : stackTrace + "\n");
    }
}
