/*
 * Edits a detached copy of the player's clan and touches the live one only after the save has been
 * answered. Init makes the copy and hands the same object on to the name, emblem and design
 * popups, so what they change in it shows up here when SetContent redraws, through Refresh or the
 * designer's callback. OnClick_Confirm sends the copy and then mirrors it into
 * ClanManager.Current.Clan.
 */
namespace Zelvan.Game;

/// <summary>The captain's editor: name, emblem and whether anyone may join, saved with one call.</summary>
public sealed class EditClanPopup : BasePopup
{
    [Wired]
    ProfileClanNameUI profileClanNameUI;

    [Wired]
    internal Dropdown dropdownStats;

    [Wired]
    internal KitButton buttonConfirm;

    Clan m_clan = new();

    public void Init(Clan clan)
    {
        m_clan = new Clan().Clone(ClanManager.Current.Clan);
        // The copy gets a ClanVisual object of its own, so designing the emblem cannot alter the
        // live clan before the save. A clan without a visual starts from a new one, which is why
        // OnClick_Confirm can rely on Visual being set.
        m_clan.Visual = new ClanVisual().Clone(ClanManager.Current.Clan.Visual ?? new());
        dropdownStats.SetOptions(ClanStates.Options());
        SetContent();
    }

    void SetContent()
    {
        profileClanNameUI.Init(m_clan);
        // Index 0 means open and 1 means closed; OnClick_ChangeStats reads the index back by the
        // same rule, so the order of the options must match.
        dropdownStats.SetIndexSilently(m_clan.IsOpen ? 0 : 1);
    }

    public override void Refresh(bool _OnBack = false)
    {
        SetContent();
        base.Refresh(_OnBack);
    }

    public void OnClick_EditName() => UiHandler.GoPopup<MSGClanNamePopup>().Init(m_clan);

    public void OnClick_EditLogo() => UiHandler.GoPopup<ClanLogoBuyPopup>().Init(m_clan, false);

    /// <summary>Designs the emblem's colours and layers on the working copy; the save sends them with the rest.</summary>
    public void OnClick_DesignEmblem()
    {
        var designer = UiHandler.GoPopup<EditClanDetails>();
        designer.Init(m_clan);
        designer.OnEdit = SetContent;
    }

    public void OnClick_ChangeStats(int index)
    {
        m_clan.IsOpen = index == 0;
        SetContent();
    }

    public async void OnClick_Confirm()
    {
        var response = await m_clan.SetClan(true, Lifetime);
        if (!response.Answered())
            return;
        // Reached only after an answered save, so a failed one leaves the live clan as it was and
        // the popup open for another try.
        var mine = ClanManager.Current.Clan;
        (mine.Name, mine.IsOpen) = (m_clan.Name, m_clan.IsOpen);
        (mine.Visual ??= new()).Clone(m_clan.Visual!);
        HalvexWebSocket.SaveClan();
        DeActive(true);
        UiHandler.Refresher(false);
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/EditClan",
            560,
            new Row(
                Theme.Gap,
                new ProfileClanNameUI { FollowsOnline = true }.Ref(out profileClanNameUI),
                new Column(
                    10,
                    Kit.Button("ClanGame/EditClanName", Tone.Neutral, OnClick_EditName).Small(),
                    Kit.Button("ClanGame/ChooseEmblem", Tone.Neutral, OnClick_EditLogo).Small(),
                    Kit.Button("ClanGame/DesignEmblem", Tone.Neutral, OnClick_DesignEmblem).Small(),
                    Kit.Dropdown().Ref(out dropdownStats)
                ).Grow()
            ),
            Kit.Button("ClanGame/SaveClan", Tone.Go, OnClick_Confirm).Width(240).Ref(out buttonConfirm)
        );

    protected override void OnAttached() => dropdownStats.Changed += OnClick_ChangeStats;
}
