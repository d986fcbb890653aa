/*
 * Builds the members and friends tabs of the clan frame. ClanMenu places two tiles side by side:
 * PreviewMenuClanMember is filled from ClanManager when the menu's Init runs, while
 * PreviewTransferClan sets itself up whenever it is enabled. Taps lead to the clan's profile or to
 * the screen for changing clans. The transfer tile owns a Countdown that must be disposed when the
 * tile is disabled or starts a new one.
 */
namespace Zelvan.Game;

/// <summary>The members tab: the player's clan in one tile, and the transfer window in another.</summary>
public sealed class ClanMenu : BaseMenu
{
    [Wired]
    internal PreviewMenuClanMember PreviewMenuClanMember;

    [Wired]
    internal PreviewTransferClan PreviewTransferClan;

    /// <summary>
    /// Only the clan tile is filled here; the transfer tile picks its text in its own OnEnable.
    /// </summary>
    public override void Init() => PreviewMenuClanMember.Init();

    protected override Element Build()
    {
        IsMainMenu = false;
        return Page(
            NameMenu.ClanMembers,
            new Row(
                Theme.Gap,
                new PreviewMenuClanMember().Grow().Ref(out PreviewMenuClanMember),
                new PreviewTransferClan().Grow().Ref(out PreviewTransferClan)
            ).Fill()
        );
    }
}

/// <summary>The player's clan: its emblem, members and levels; a tap opens it.</summary>
public sealed class PreviewMenuClanMember : Component
{
    [Wired]
    ProfileClanNameUI profileClan;

    [Wired]
    Label lseCountMember,
        lseTotalLevel;

    [Wired]
    internal Button button;

    public void Init()
    {
        var clan = ClanManager.Current.Clan;
        // A Pk of 0 or less counts as having no clan, and the name view then gets null instead of
        // an empty clan.
        profileClan.Init(clan.Pk > 0 ? clan : null);
        lseCountMember.Text = Kit.Entry("Menu/CountClanMember", clan.MemberCount, ClanManager.MaximumMember).Text;
        lseTotalLevel.Text = Kit.Entry("Menu/TotalLevelMemberClans", clan.TotalLevel).Text;
        // Both figures sit in the same row, so switching the label's parent hides the member count
        // and the total level together.
        lseCountMember.Node.Parent!.SetActive(clan.Pk > 0);
    }

    public void OnClick()
    {
        // Without a clan there is no profile to open, so the tap leads to the clans to join
        // instead.
        if (ClanManager.Current.HasClan)
            UiHandler.Instance.ChangeMenu<ClanProfileMenu>().Init(ClanManager.Current.Clan.Pk);
        else
            UiHandler.Instance.ChangeMenu<TransferToAnotherClan>().Init();
    }

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Surface(
                    new Column(
                        12,
                        Kit.Text("ClanGame/MyClan").Heading(),
                        new Column(
                            12,
                            new Row(0, new ProfileClanNameUI { FollowsOnline = true }.Ref(out profileClan)).Aligned(
                                Align.Center
                            ),
                            new Row(
                                24,
                                Kit.Label().Muted().Ref(out lseCountMember),
                                Kit.Label().Muted().Ref(out lseTotalLevel)
                            ).Aligned(Align.Center)
                        )
                            .Aligned(Align.Center)
                            .Grow()
                    ).Padded(Theme.Padding)
                ),
                OnClick
            )
            .Ref(out button);
}

/// <summary>Whether clans may be changed now, counting down to the next change of that.</summary>
public sealed class PreviewTransferClan : Component
{
    [Wired]
    Label lseTransferStats;

    [Wired]
    internal Button button;

    Countdown? m_timer;

    static TransferWindowMetaData Window => MetaHandler.Instance.ClanMetaData.LeagueData.transferWindow;

    public void OnClick() => UiHandler.Instance.ChangeMenu<TransferToAnotherClan>().Init(false);

    protected override void OnEnable()
    {
        // The tile can be enabled many times; the previous countdown is dropped first so that two
        // never write to the same label. The field is not cleared after disposal, so Countdown has
        // to accept a repeated Dispose.
        m_timer?.Dispose();
        long now = TimeExtensions.Now;
        // With both ends in the past there is nothing left to count down to, so a fixed text is
        // shown. For a window from 100 to 200, a now of 250 stops here, while 50 goes on to the
        // countdown.
        if (Window.Start < now && Window.End <= now)
        {
            lseTransferStats.Text = Kit.Entry("ClanGame/TransferTimeCloseed").Text;
            return;
        }
        // An open window counts down to its end, any other to its start: with a window from 100 to
        // 200 and a now of 50, the label counts towards 100.
        m_timer = Window.IsOpen
            ? new(lseTransferStats, "TransferTimeClose", Window.End, null)
            : new(lseTransferStats, "TransferTimeOpen", Window.Start, null);
    }

    /// <summary>
    /// Stops the countdown from writing to a label that is no longer on show; OnEnable creates a
    /// new one.
    /// </summary>
    protected override void OnDisable() => m_timer?.Dispose();

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Surface(
                    new Column(
                        12,
                        Kit.Text("ClanGame/TransferTile").Heading(),
                        new Column(
                            12,
                            new Row(0, Kit.Icon("emoji:handshake", 96)).Aligned(Align.Center),
                            Kit.Label().Strong().Centered().Ref(out lseTransferStats)
                        )
                            .Aligned(Align.Center)
                            .Grow()
                    ).Padded(Theme.Padding)
                ),
                OnClick
            )
            .Ref(out button);
}

/// <summary>The friends tab, which has nothing in it yet.</summary>
public sealed class FriendsMenu : BaseMenu
{
    protected override Element Build()
    {
        IsMainMenu = false;
        return Page(NameMenu.Firneds, Kit.Empty("ClanGame/NoFriends", "emoji:busts-in-silhouette"));
    }
}
