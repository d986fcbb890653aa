namespace Zelvan.Server;

partial record ProfileView
{
    public ClanView? Clan { get; init; }
    public List<RequestView>? Requests { get; init; }

    /// <summary>Adds the player's clan, or the shell of his member, and the applications he is waiting on.</summary>
    public ProfileView WithClan(Call call) =>
        this with
        {
            Clan = ClanCall.OwnClan(call),
            Requests = ClanCall.OwnRequests(call),
            Inventory =
            [
                .. Inventory,
                .. call.Club.OwnedClanLogos.Select(logo => new InventoryItem(GameItemType.ClanLogo, $"{logo}")),
            ],
        };
}
