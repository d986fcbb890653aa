/*
 * Shows the free clan energy count from remote config and a countdown to the next refill. Init is
 * the entry point and also the countdown's own callback: it loads the config row once, then either
 * shows zero or goes through SetTimer, which registers the timer at the end of the frame. The
 * registration in m_time is shared by these steps and dropped when the tile is disabled.
 */
namespace Zelvan.Game;

/// <summary>How much clan energy comes free, and when the next comes.</summary>
public sealed class ItemFreeEnergyInShop : ActiveHandler
{
    [Wired]
    Label lseCountFreeEnergy,
        txtTimeToNextFree;

    EnergyResponse? m_energyResponse;
    TimerRegistration? m_time;

    static EnergyFill? Energy => ProfileHandler.Instance.ClanManager.CurrentMember?.Energy;

    public void Init()
    {
        SetActive(true);
        // A row once found is kept; while none is found, each Init looks again and the label shows
        // a count of 0.
        if (m_energyResponse is null)
            SetEnergy();
        if (Energy is null or { IsFull: true })
        {
            ResetTimer();
            txtTimeToNextFree.Text = 0.ToClock(true, false);
        }
        else
            SetTimer();
    }

    public void SetEnergy()
    {
        m_energyResponse = HalvexBackend
            .Instance.RemoteConfig.GetKey<List<EnergyResponse>>("energy")
            ?.Find(row => row.type == TypeGamePlay.Clan);
        lseCountFreeEnergy.Text = "CountEnergyFree".GetLocalizedString(m_energyResponse?.Count ?? 0);
    }

    public void SetTimer()
    {
        // When the countdown ends it calls Init, which lands here again if the energy is still not
        // full. Stopping at a completed timer keeps the clock at zero instead of registering the
        // same elapsed time over and over.
        if (m_time is { IsCompleted: true })
        {
            txtTimeToNextFree.Text = 0.ToClock(true, false);
            return;
        }
        ResetTimer();
        Scene.AtEndOfFrame(RefisterTimer);
    }

    public void RefisterTimer()
    {
        // Checked again because this runs later than SetTimer, and the member or the config row
        // may be absent by then.
        if (Energy is not { } energy || m_energyResponse is null)
            return;
        // The end time is the last energy time plus the refill length: 1000 and 600 give 1600.
        m_time = SpecialHandler.Instance.RegisterTimer(
            txtTimeToNextFree,
            energy.lastunix + m_energyResponse.LenTime,
            Init,
            TimerType.ToClock
        );
    }

    public void ResetTimer()
    {
        m_time?.Dispose();
        m_time = null;
    }

    protected override void OnDisable() => ResetTimer();

    protected override Element Build() =>
        Kit.Surface(
                new Column(
                    12,
                    Kit.Icon("emoji:high-voltage", 84),
                    Kit.Label().Heading().Centered().Ref(out lseCountFreeEnergy),
                    Kit.Text("FreeEnergyNext").Muted().Centered(),
                    Kit.Chip(Kit.Icon("emoji:stopwatch", 24), Kit.Label().Strong().Ref(out txtTimeToNextFree))
                )
                    .Aligned(Align.Center)
                    .Padded(16)
            )
            .Size(ItemShop.Width, 456);
}
