namespace Zelvan.Game;

/// <summary>Tells the player that he is now his clan's captain.</summary>
public sealed class CaptainPopup : BasePopup
{
    [Wired]
    ProfileClanNameUI profileClanVisualUI;

    Clan? m_clan;

    public void Init(Clan clan)
    {
        m_clan = clan;
        profileClanVisualUI.Init(clan);
    }

    public void OnClick_Ok() => DeActive(false);

    protected override Element Build() =>
        Dialog(
            "ClanGame/CaptainTitle",
            520,
            OnClick_Ok,
            new Row(0, new ProfileClanNameUI().Ref(out profileClanVisualUI)).Aligned(Align.Center),
            Kit.Text("ClanGame/CaptainDescription").Centered().Wrapped(),
            Kit.Button("ClanGame/Ok", Tone.Go, OnClick_Ok).Width(200)
        );
}

/// <summary>Welcomes a new member into his clan.</summary>
public sealed class WellcomeToClanPopup : BasePopup
{
    [Wired]
    ProfileClanNameUI profileClan;

    [Wired]
    Label lseMessage;

    Clan? m_clan;

    public void Init(Clan clan)
    {
        m_clan = clan;
        profileClan.Init(clan);
        lseMessage.Text = Kit.Entry("ClanGame/WellcomeToClan", clan.Name).Text;
    }

    public void OnClick()
    {
        DeActive(true);
        UiHandler.Instance.ChangeMenu<ClanGameMenu>();
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/WellcomeTitle",
            520,
            OnClick,
            new Row(0, new ProfileClanNameUI().Ref(out profileClan)).Aligned(Align.Center),
            Kit.PlainLabel().Centered().Wrapped().Ref(out lseMessage),
            Kit.Button("ClanGame/Ok", Tone.Go, OnClick).Width(200)
        );
}

/// <summary>Tells a player that his captain has removed him from the clan.</summary>
public sealed class MessageKickedMemberPopup : BasePopup
{
    [Wired]
    ProfileClanNameUI profileClan;

    [Wired]
    Label lseDescription;

    Clan? m_clan;

    public void Init(Clan clan)
    {
        m_clan = clan;
        profileClan.Init(clan);
        lseDescription.Text = Kit.Entry("ClanGame/KickMessageDescription", clan.Name).Text;
    }

    public void OnClick() => DeActive(false);

    protected override Element Build() =>
        Dialog(
            "ClanGame/KickMessageTitle",
            520,
            OnClick,
            new Row(0, new ProfileClanNameUI().Ref(out profileClan)).Aligned(Align.Center),
            Kit.PlainLabel().Centered().Wrapped().Ref(out lseDescription),
            Kit.Button("ClanGame/Ok", Tone.Go, OnClick).Width(200)
        );
}
