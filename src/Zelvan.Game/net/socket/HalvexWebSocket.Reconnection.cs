namespace Zelvan.Game;

partial class HalvexWebSocket
{
    /// <summary>The wait after each failed attempt, in milliseconds.</summary>
    static readonly int[] delayCollection = [200, 500, 1000, 2000, 2000, 2000];

    CancellationTokenSource? m_reconnectionCts;

    bool m_isReconnecting => m_reconnectionCts is not null;

    /// <summary>Only there does the player need the channel, and so hear of its troubles.</summary>
    static bool IsInClanFrame => Ui.CurrentMenuController is { IsMain: false };

    public void StartReconnectionLoop(bool hasLoading)
    {
        if (!m_isQuited && !IsConnected && !m_isReconnecting)
            ReconnectionLoop(m_reconnectionCts = new(), hasLoading).Forget();
    }

    public void StopReconnectionLoop()
    {
        if (m_reconnectionCts is not { } running)
            return;
        m_reconnectionCts = null;
        ShowIndicator(false);
        running.Cancel();
    }

    async Task ReconnectionLoop(CancellationTokenSource cts, bool hasLoading)
    {
        if (IsInClanFrame)
            ShowIndicator(true);
        if (hasLoading)
            Ui.Loading.StartLoading();
        await KeepTrying(cts.Token);
        if (hasLoading)
            Ui.Loading.EndLoading();

        // A newer loop may have started while a cancelled one finished its attempt; the outcome is then the newer one's.
        if (m_isQuited || (m_isReconnecting && m_reconnectionCts != cts))
            return;
        StopReconnectionLoop();
        if (IsConnected)
            Ui.Refresher(false);
        else if (IsInClanFrame)
            NetBoxes.ShowConnection(_ => StartReconnectionLoop(true));
    }

    async Task KeepTrying(CancellationToken cancel)
    {
        try
        {
            foreach (int milliseconds in delayCollection)
            {
                if (await TryConnect() || IsConnected)
                    return;
                await Wait.Seconds(milliseconds / 1000f, cancel);
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            Log.Error($"[WebSocket] Reconnection loop error: {error}");
        }
    }

    static void ShowIndicator(bool isShown)
    {
        if (ReconectingSocket.Instance.IsAlive())
            ReconectingSocket.Instance.SetActive(isShown);
    }
}
