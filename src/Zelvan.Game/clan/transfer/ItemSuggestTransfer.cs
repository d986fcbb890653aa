namespace Zelvan.Game;

/// <summary>A suggested clan, with its join button, on the transfer screen.</summary>
public sealed class ItemSuggestTransfer : ActiveHandler
{
    [Wired]
    public ItemClanVisualUI ItemClanVisualUI;

    Clan? m_clan;

    public void Init(Clan clan)
    {
        m_clan = clan;
        ItemClanVisualUI.Init(clan, true);
        SetActive(true);
    }

    public void OnClick_Show()
    {
        if (m_clan is { } clan)
            UiHandler.Instance.ChangeMenu<ClanProfileMenu>().Init(clan.Pk, true);
    }

    protected override Element Build() =>
        new ItemClanVisualUI().Ref(out ItemClanVisualUI).With(row => row.Tapped = OnClick_Show);
}

/// <summary>Tells the player, once a window, that clans may be changed now.</summary>
public sealed class TransferMessageOpeningPopup : BasePopup
{
    public void OnClick() => DeActive(true);

    protected override Element Build() =>
        Dialog(
            "ClanGame/TransferTitlenMessagePopup",
            520,
            new Row(0, Kit.Icon("emoji:handshake", 90)).Aligned(Align.Center),
            Kit.Text("ClanGame/TransferDescriptionMessagePopup").Centered().Wrapped(),
            Kit.Button("ClanGame/Ok", Tone.Go, OnClick).Width(200)
        );
}
