namespace Zelvan.Game;

/// <summary>Names the clan in the editor's working copy; the editor saves it.</summary>
public sealed class MSGClanNamePopup : BasePopup
{
    [Wired]
    internal InputField inputName;

    [Wired]
    Label countInputField;

    [Wired]
    internal KitButton buttonConfirm;

    Clan m_clan = new();
    bool isFirstClick;

    public void Init(Clan clan)
    {
        (m_clan, isFirstClick) = (clan, false);
        inputName.SetTextSilently(clan.Name ?? "");
        OnUpdateInput();
    }

    public void OnUpdateInput() => ClanNames.ShowCount(countInputField, inputName.Text, isFirstClick);

    public void OnClick()
    {
        isFirstClick = true;
        if (ClanNames.Check(inputName.Text))
        {
            m_clan.Name = inputName.Text;
            DeActive(true);
            UiHandler.Refresher(false);
        }
        OnUpdateInput();
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/EditClanName",
            520,
            Kit.Field(out inputName, "ClanGame/ClanNamePlaceholder", Kit.Label().Muted().Ref(out countInputField)),
            Kit.Button("ClanGame/SaveName", Tone.Go, OnClick).Width(240).Ref(out buttonConfirm)
        );

    protected override void OnAttached() => inputName.Changed += _ => OnUpdateInput();
}

/// <summary>Renames the player's member, saved at once. A refused name leaves the old one.</summary>
public sealed class MSGClanNamePlayerPopup : BasePopup
{
    [Wired]
    internal InputField inputName;

    [Wired]
    Label countInputField;

    [Wired]
    internal KitButton buttonConfirm;

    Member m_member = new();
    bool isFirstClick;

    public void Init(Member member)
    {
        (m_member, isFirstClick) = (member, false);
        inputName.SetTextSilently(member.Name ?? "");
        OnUpdateInput();
    }

    public void OnUpdateInput() => ClanNames.ShowCount(countInputField, inputName.Text, isFirstClick);

    public async void OnClick()
    {
        isFirstClick = true;
        if (!ClanNames.Check(inputName.Text))
        {
            OnUpdateInput();
            return;
        }
        var old = m_member.Name;
        m_member.Name = inputName.Text;
        if ((await m_member.SetMember(Lifetime)).Answered())
            DeActive(true);
        else
            m_member.Name = old;
        UiHandler.Refresher(false);
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/EditMemberName",
            520,
            Kit.Field(out inputName, "ClanGame/MemberNamePlaceholder", Kit.Label().Muted().Ref(out countInputField)),
            Kit.Button("ClanGame/SaveName", Tone.Go, OnClick).Width(240).Ref(out buttonConfirm)
        );

    protected override void OnAttached() => inputName.Changed += _ => OnUpdateInput();
}
