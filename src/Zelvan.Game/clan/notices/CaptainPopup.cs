namespace Zelvan.Game;

/// <summary>A word to the player about his clan, under its emblem and name, closed by one button.</summary>
public abstract class ClanNoticePopup(string title) : BasePopup
{
    [Wired]
    internal ProfileClanNameUI profileClan;

    [Wired]
    internal Label message;

    protected Clan? m_clan;

    /// <param name="text">Shown as it stands, since it may hold the clan's name.</param>
    protected void Show(Clan clan, string text)
    {
        m_clan = clan;
        profileClan.Init(clan);
        message.Text = text;
    }

    public virtual void OnClick() => DeActive(false);

    protected override Element Build() =>
        Dialog(
            title,
            520,
            OnClick,
            new Row(0, new ProfileClanNameUI().Ref(out profileClan)).Aligned(Align.Center),
            Kit.PlainLabel().Centered().Wrapped().Ref(out message),
            Kit.Button("ClanGame/Ok", Tone.Go, OnClick).Width(200)
        );
}

/// <summary>Tells the player that he is now his clan's captain.</summary>
public sealed class CaptainPopup() : ClanNoticePopup("ClanGame/CaptainTitle")
{
    public void Init(Clan clan) => Show(clan, Kit.Entry("ClanGame/CaptainDescription").Text);
}

/// <summary>Welcomes a new member into his clan.</summary>
public sealed class WellcomeToClanPopup() : ClanNoticePopup("ClanGame/WellcomeTitle")
{
    public void Init(Clan clan) => Show(clan, Kit.Entry("ClanGame/WellcomeToClan", clan.Name).Text);

    public override void OnClick()
    {
        DeActive(true);
        UiHandler.Instance.ChangeMenu<ClanGameMenu>();
    }
}

/// <summary>Tells a player that his captain has removed him from the clan.</summary>
public sealed class MessageKickedMemberPopup() : ClanNoticePopup("ClanGame/KickMessageTitle")
{
    public void Init(Clan clan) => Show(clan, Kit.Entry("ClanGame/KickMessageDescription", clan.Name).Text);
}
