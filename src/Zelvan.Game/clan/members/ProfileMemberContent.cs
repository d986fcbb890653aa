/*
 * Draws a member's profile from one server answer, which Init stores and RefreshContent turns into
 * views. Without a member, RefreshContent shows a note and stops; otherwise it fills the header,
 * the clan, the career and the seasons. The edit buttons open popups and raise m_edited, so that a
 * later RefreshContent brings the player's edited look into the stored answer before drawing it.
 */
namespace Zelvan.Game;

/// <summary>A member's profile: name, shirt, level, clan, career and seasons; the player may edit his own.</summary>
public sealed class ProfileMemberContent : Component
{
    [Wired]
    Node HasMember,
        HasNotMember;

    [Wired]
    internal Label txtName;

    [Wired]
    internal KitButton editTshirt,
        editName;

    [Wired]
    internal TShirtProfileViewer m_shirtProfileViewer;

    [Wired]
    ItemClanVisualUI m_itemClanVisual;

    [Wired]
    ItemLevelMemberUI m_levelUI;

    [Wired]
    internal ItemTrophyUI m_trophyHandler;

    [Wired]
    SeasonTrophyHandler m_seasonTrophyHandler;

    MemberProfileResponse? m_res;

    // The edit popups save the player's member as the clan state holds it, not the copy this answer brought.
    bool m_edited;

    /// <summary>
    /// Read from the answer on each use, so it is null both before Init and when the answer has no
    /// member.
    /// </summary>
    Member? m_member => m_res?.Member;
    bool IsMyMember => m_member is not null && ClanManager.Current.IsMyMember(m_member);

    public void Init(MemberProfileResponse? response)
    {
        m_res = response;
        m_edited = false;
        RefreshContent();
    }

    public void RefreshContent()
    {
        HasMember.SetActive(m_member is not null);
        HasNotMember.SetActive(m_member is null);
        if (m_member is not { } member)
            return;
        // Must run before the name and shirt are drawn, or they would show the answer's older
        // values. The copy is skipped when both are the same object, as there is nothing to bring
        // over.
        if (m_edited && IsMyMember && ClanManager.Current.CurrentMember is { } mine && !ReferenceEquals(mine, member))
            member.UpdateVisual(mine);
        // Being the player's own member is not enough: the buttons also need UiHandler to report
        // the menu as active.
        bool editable = IsMyMember && UiHandler.Instance.IsActiveMenu;
        editTshirt.SetActive(editable);
        editName.SetActive(editable);
        txtName.Text = member.Name;
        m_shirtProfileViewer.Init(member);
        m_itemClanVisual.Init(m_res!.Clan, false);
        m_levelUI.Init(member);
        // A blank record is drawn when there is no career, so the figures of a profile shown
        // before do not remain.
        if (m_res.Career is { } career)
            m_trophyHandler.Init(career);
        else
            m_trophyHandler.Init(new MemberInLeague());
        // Called even with no seasons, so that the pager drops the last member's records; the
        // block is then hidden.
        m_seasonTrophyHandler.Init(m_res.SeasonRecords);
        m_seasonTrophyHandler.Node.SetActive(m_res.SeasonRecords.Count > 0);
    }

    public void OnClick_EditName()
    {
        if (!IsMyMember)
            return;
        // Raised when the popup opens, whether or not anything gets saved, and lowered again by
        // Init alone.
        m_edited = true;
        UiHandler.Instance.GoPopup<MSGClanNamePlayerPopup>().Init(ClanManager.Current.CurrentMember ?? m_member!);
    }

    public void OnClick_EditTshirt()
    {
        if (!IsMyMember || m_member is not { } member)
            return;
        m_edited = true;
        UiHandler.Instance.GoPopup<EditPlayerDetails>().Init(member, false);
    }

    protected override Element Build() =>
        new Node(
            new Column(
                Theme.Gap,
                new Row(
                    Theme.Gap,
                    new TShirtProfileViewer().Size(96).Ref(out m_shirtProfileViewer),
                    new Column(
                        8,
                        new Row(
                            10,
                            Kit.PlainLabel().Heading().Ref(out txtName),
                            Kit.Button("ClanGame/EditMemberName", Tone.Neutral, OnClick_EditName)
                                .Small()
                                .Ref(out editName),
                            Kit.Button("ClanGame/TitleEditMember", Tone.Neutral, OnClick_EditTshirt)
                                .Small()
                                .Ref(out editTshirt)
                        ),
                        new ItemLevelMemberUI().Width(360).Ref(out m_levelUI)
                    ).Grow()
                ),
                new ItemClanVisualUI().Ref(out m_itemClanVisual),
                new ItemTrophyUI().Ref(out m_trophyHandler),
                new SeasonTrophyHandler().Ref(out m_seasonTrophyHandler)
            ).RefNode(out HasMember),
            Kit.Empty("ClanGame/NoMember", "emoji:bust-in-silhouette").Hidden().RefNode(out HasNotMember)
        );
}
