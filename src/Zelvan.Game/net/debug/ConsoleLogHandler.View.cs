/*
 * Builds the console's button and panel and keeps them in step with the collected log. The
 * controls mostly just change fields; Draw, called from Update, carries those over to the nodes.
 * The list is refilled only while the panel is open and isListStale is set. BuildView assigns the
 * nodes that Draw uses, so it has to run first, which Start sees to.
 */
namespace Zelvan.Game;

partial class ConsoleLogHandler
{
    const float fontSize = 16;

    static readonly Color backgroundColor = Color.Black.WithAlpha(0.75f);

    /// <summary>
    /// Labels are reused and not removed, so this can be longer than the list of entries shown.
    /// </summary>
    readonly List<Label> lines = [];
    Node? view;
    Node opener;
    Node panel;
    KitButton lockButton;
    ScrollView list;
    bool isListStale;

    Node BuildView()
    {
        var toolbar = new Row(
            8,
            DebugText.Button("Close ✖", () => ShowLog = false).Width(140),
            DebugText.Button("Clear", Clear).Width(140),
            DebugText.Button("Copy All", CopyLogsToClipboard).Width(140),
            DebugText.Button("", ToggleLock).Width(150).Ref(out lockButton),
            Switch(" Auto-Scroll", 170, isOn => autoScroll = isOn),
            View.Spacer(),
            Switch(" Log", 120, isOn => showNormalLogs = isOn),
            Switch(" Warn", 120, isOn => showWarnings = isOn),
            Switch(" Error", 120, isOn => showErrors = isOn)
        );
        return new(
            DebugText
                .Button("Log 📜", () => ShowLog = true)
                .Size(175, 50)
                .At(Align.TopLeft, 50, -10)
                .RefNode(out opener),
            new Image()
                .Tinted(backgroundColor)
                .BlockingPointer()
                .Holding(
                    new Column(10, toolbar.LeftToRight().Height(60), Kit.ScrollList(out _).Grow().Ref(out list)).Padded(
                        25,
                        10
                    )
                )
                .RefNode(out panel)
        );
    }

    Row Switch(string title, float width, Action<bool> set)
    {
        // Starts on to match the initial true of the fields these switches set; change both
        // together.
        var toggle = Kit.Switch(isOn: true);
        toggle.Changed += isOn =>
        {
            set(isOn);
            isListStale = true;
        };
        return new Row(0, toggle, DebugText.Line(fontSize, title).Grow()).LeftToRight().Width(width);
    }

    void Draw()
    {
        opener.SetActive(!ShowLog);
        panel.SetActive(ShowLog);
        lockButton.Title.Text = isLocked ? "Locked 🔒" : "Unlocked 🔓";
        // While the panel is closed the stale mark simply waits, so logging costs no list work
        // until it is opened.
        if (ShowLog && isListStale)
            FillList();
    }

    void FillList()
    {
        isListStale = false;
        var shown = logList.FindAll(PassesFilters);
        while (lines.Count < shown.Count)
        {
            lines.Add(DebugText.Line(fontSize).Wrapped().With(line => line.RichText = true));
            list.Content.Add(lines[^1]);
        }
        // Goes over all labels, not just the shown entries: with 5 labels and 3 entries, the last
        // two are hidden and emptied.
        for (int i = 0; i < lines.Count; i++)
        {
            lines[i].SetActive(i < shown.Count);
            lines[i].Text = i < shown.Count ? shown[i].formattedText : "";
        }
        if (!autoScroll)
            return;
        // The new lines must be laid out before Range is read, or the scroll would stop at the end
        // of the old content.
        Scene.FlushLayout();
        list.Offset = list.Range;
    }
}
