namespace Zelvan.Game;

/// <summary>A name typed for the clan or for a member: counted as it is typed, and checked before it is kept.</summary>
public abstract class ClanNameInput(string title, string placeholder) : BasePopup
{
    [Wired]
    internal InputField inputName;

    [Wired]
    Label countInputField;

    [Wired]
    internal KitButton buttonConfirm;

    protected bool isFirstClick;

    protected void Open(string? name)
    {
        isFirstClick = false;
        inputName.SetTextSilently(name ?? "");
        OnUpdateInput();
    }

    public void OnUpdateInput() => ClanNames.ShowCount(countInputField, inputName.Text, isFirstClick);

    public void OnClick()
    {
        isFirstClick = true;
        if (ClanNames.Check(inputName.Text))
            Keep(inputName.Text);
        OnUpdateInput();
    }

    /// <summary>Takes a name that passed the checks.</summary>
    protected abstract void Keep(string name);

    protected override Element Build() =>
        Dialog(
            title,
            520,
            Kit.Field(out inputName, placeholder, Kit.Label().Muted().Ref(out countInputField)),
            Kit.Button("ClanGame/SaveName", Tone.Go, OnClick).Width(240).Ref(out buttonConfirm)
        );

    protected override void OnAttached() => inputName.Changed += _ => OnUpdateInput();
}

/// <summary>Names the clan in the editor's working copy; the editor saves it.</summary>
public sealed class MSGClanNamePopup() : ClanNameInput("ClanGame/EditClanName", "ClanGame/ClanNamePlaceholder")
{
    Clan m_clan = new();

    public void Init(Clan clan)
    {
        m_clan = clan;
        Open(clan.Name);
    }

    protected override void Keep(string name)
    {
        m_clan.Name = name;
        DeActive(true);
        UiHandler.Refresher(false);
    }
}

/// <summary>Renames the player's member, saved at once. A refused name leaves the old one.</summary>
public sealed class MSGClanNamePlayerPopup()
    : ClanNameInput("ClanGame/EditMemberName", "ClanGame/MemberNamePlaceholder")
{
    Member m_member = new();

    public void Init(Member member)
    {
        m_member = member;
        Open(member.Name);
    }

    protected override async void Keep(string name)
    {
        var old = m_member.Name;
        m_member.Name = name;
        if ((await m_member.SetMember(Lifetime)).Answered())
            DeActive(true);
        else
            m_member.Name = old;
        UiHandler.Refresher(false);
    }
}
