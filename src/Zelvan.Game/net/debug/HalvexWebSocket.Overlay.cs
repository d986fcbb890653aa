/*
 * Draws a small folding panel that reports the live state of a HalvexWebSocket. Build creates the
 * header and a row for each fact, and pairs each value label with a delegate that reads the
 * channel. Update then polls these delegates every frame, so the panel needs no event from the
 * channel. A click only flips m_isOpenPanel, and the next Update turns that flag into height,
 * colour, arrow and visible rows.
 */
namespace Zelvan.Game;

partial class HalvexWebSocket
{
    Overlay? overlay;

    /// <summary>The channel's state in a corner of the screen; a click folds and unfolds it.</summary>
    internal sealed class Overlay(HalvexWebSocket channel) : Component
    {
        const float DebugPanelWidth = 330;
        const float DebugPanelOpenHeight = 250;
        const float DebugPanelClosedHeight = 40;
        const float DebugPanelPadding = 10;

        static readonly Color Ground = new(0.04f, 0.05f, 0.07f);
        static readonly Color Ink = new(0.8f, 0.83f, 0.87f);
        static readonly Color Connected = new(0.2f, 1, 0.4f);
        static readonly Color Disconnected = new(1, 0.25f, 0.25f);

        /// <summary>
        /// Filled by Fact while Build runs and walked by Update. It keeps delegates rather than
        /// values, so that each pass sees the channel as it is then.
        /// </summary>
        readonly List<(Label Label, Func<object> Read)> facts = [];
        /// <summary>
        /// False at first, in step with the closed height that Build gives the panel.
        /// </summary>
        bool m_isOpenPanel;
        Image ground;
        Label status;
        Label arrow;
        Node details;

        protected override Element Build()
        {
            var header = new Row(
                0,
                DebugText.Line(13, "WEBSOCKET DEBUG").Strong().Width(150),
                DebugText.Line(11).Strong().Justified(Align.Right).Width(115).Ref(out status),
                DebugText.Line(12).Centered().Width(30).Ref(out arrow)
            );
            var lines = new Column(
                2,
                Fact("Address", () => channel.AddressConnection.SoFar()),
                Fact("Socket State", () => channel.WebSocket?.State.ToString() ?? "NULL"),
                Fact("IsConnected", () => channel.IsConnected),
                Fact("IsConnecting", () => channel.m_isConnecting),
                Fact("IsReconnecting", () => channel.m_isReconnecting),
                Fact("Online Users", () => channel.OnlineUserCollection.Count),
                Fact("Heartbeat", () => channel.heartbeat is null ? "STOPPED" : "RUNNING"),
                Fact("Pending Requests", () => channel.pendingRequests.Count)
            );
            var content = new Column(7, header.LeftToRight().Height(30), lines.RefNode(out details));
            return new Button(new Image().Ref(out ground).Holding(content.Padded(DebugPanelPadding, 5)))
                .OnClick(() => m_isOpenPanel = !m_isOpenPanel)
                .Size(DebugPanelWidth, DebugPanelClosedHeight)
                .At(Align.TopRight, -DebugPanelPadding, -DebugPanelPadding);
        }

        protected override void Update()
        {
            Node.Height = m_isOpenPanel ? DebugPanelOpenHeight : DebugPanelClosedHeight;
            ground.Color = Ground.WithAlpha(m_isOpenPanel ? 0.95f : 0.55f);
            (status.Text, status.Color) = channel.IsConnected
                ? ("● CONNECTED", Connected)
                : ("● DISCONNECTED", Disconnected);
            arrow.Text = m_isOpenPanel ? "▲" : "▼";
            details.SetActive(m_isOpenPanel);
            // Runs while the panel is folded too. Interpolation turns a bool into "True" or
            // "False" and a null into empty text.
            foreach (var (label, read) in facts)
                label.Text = $"{read()}";
        }

        /// <summary>
        /// Does more than return a row: it registers the value label in facts, and a row made
        /// without that would never be updated.
        /// </summary>
        Row Fact(string title, Func<object> read)
        {
            var value = DebugText.Line(12).Tinted(Ink).Grow();
            facts.Add((value, read));
            return new Row(0, DebugText.Line(12, title).Tinted(Ink).Width(115), value).LeftToRight().Height(20);
        }
    }
}
