namespace Zelvan.Game;

/// <summary>The emblems a clan may wear. Founding, choosing one founds the clan; editing, it goes back to the editor.</summary>
public sealed class ClanLogoBuyPopup : BasePopup
{
    [Wired]
    internal List<ItemClanLogo> logoCollection;

    Clan m_clan = new();
    bool m_isCreate;
    bool isSending;

    public void Init(Clan clan, bool isCreate)
    {
        (m_clan, m_isCreate, isSending) = (clan, isCreate, false);
        var owned = ClanManager.Current.Clan.InventoryLogo;
        var logos = DataController.Instance.DSOUI.ClanData;
        logoCollection.ForEach(item => item.SetActive(false));
        int shown = 0;
        foreach (var logo in logos)
        {
            int id = int.Parse(logo.Logo.Name);
            if (!logo.IsFree && !owned.Contains(id))
                continue;
            logoCollection.GetItem(shown++).Init(id, logo.Logo, clan.Visual?.Logo == id, Choose);
        }
    }

    void Choose(int logo)
    {
        (m_clan.Visual ??= new()).Logo = logo;
        if (m_isCreate)
            Found().Forget();
        else
        {
            DeActive(true);
            UiHandler.Refresher(false);
        }
    }

    async Task Found()
    {
        if (isSending)
            return;
        isSending = true;
        var response = await m_clan.CreateClan(true, Lifetime);
        isSending = false;
        if (!response.Answered())
            return;
        var clans = ClanManager.Current;
        clans.Clan.Clone(m_clan);
        clans.SetUser();
        HalvexWebSocket.SaveClan();
        UiHandler.DeActivePopups();
        UiHandler.ChangeMenu<ClanProfileMenu>().Init(clans.Clan.Pk);
        UiHandler.GoPopup<CaptainPopup>().Init(clans.Clan);
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/ChooseEmblem",
            640,
            new Grid(new(120), 16, 4, Kit.Rows(out logoCollection, () => new ItemClanLogo())).Aligned(Align.Center)
        );
}

/// <summary>One emblem to choose.</summary>
public sealed class ItemClanLogo : ActiveHandler
{
    [Wired]
    Image picture;

    [Wired]
    Node selected;

    int m_logo;
    Action<int>? m_choose;

    public int Logo => m_logo;

    public void Init(int logo, Sprite sprite, bool isSelected, Action<int> choose)
    {
        (m_logo, m_choose, picture.Sprite) = (logo, choose, sprite);
        selected.SetActive(isSelected);
        SetActive(true);
    }

    public void OnClick() => m_choose?.Invoke(m_logo);

    protected override Element Build() =>
        Kit.Tappable(
            Kit.Well(
                Kit.Picture().Fill(10).Ref(out picture),
                Kit.Outline(Theme.Highlight, Theme.ControlRadius, 3).Fill().Hidden().RefNode(out selected)
            ),
            OnClick
        );
}
