namespace Zelvan.Server;

partial record ProfileView
{
    public ClanView? Clan { get; init; }
    public List<RequestView>? Requests { get; init; }

    /// <summary>Adds the player's clan, or the shell of his member, and the applications he is waiting on.</summary>
    public ProfileView WithClan(Call call)
    {
        var (clan, requests) = ClanCall.Own(call);
        return this with
        {
            Clan = clan,
            Requests = requests,
            Inventory =
            [
                .. Inventory,
                .. call.Club.OwnedClanLogos.Select(logo => new InventoryItem(GameItemType.ClanLogo, $"{logo}")),
            ],
        };
    }
}
