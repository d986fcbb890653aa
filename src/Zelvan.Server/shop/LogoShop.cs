/*
 * Sells club and clan emblems and sets the emblem a club wears. A purchase looks each item up in
 * the catalogue of its type, charges for it, records it as owned and, for a clan emblem, unlocks
 * it for the buyer's clan too. Wearing one costs nothing, but the emblem must already be among the
 * club's owned logos.
 */
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>Club emblems: bought once with game currency, then worn or put away at will.</summary>
static class LogoShop
{
    public static void Map(Api api)
    {
        api.Post<List<ItemRequest>>("/api/inventories/add/", Add);
        api.Patch<SelectRequest>("/api/inventories/select/", Select);
    }

    static object Add(Call call, List<ItemRequest> request)
    {
        var club = call.Club;
        Refusal.Unless(request.Count > 0, Errors.InvalidData);
        List<RewardLine> cost = [];
        List<RewardLine> earn = [];
        foreach (var item in request)
        {
            // The type picks the price list and the owned set together, so one set of checks below
            // serves both kinds.
            var (catalogue, owned) = item.Type switch
            {
                GameItemType.Logo => (call.Content.Shop.Logos, club.OwnedLogos),
                GameItemType.ClanLogo => (call.Content.Clans.Logos, club.OwnedClanLogos),
                _ => throw new Refusal(Errors.InvalidData),
            };
            // Ownership is recorded within this loop, so an id repeated in one request is refused
            // at its second turn.
            if (
                !int.TryParse(item.ItemId, out var number)
                || !catalogue.TryGetValue(number, out var logo)
                || owned.Contains(number)
            )
                throw new Refusal(Errors.InvalidData);
            // A free emblem adds no cost line.
            if (logo.Cost.Price > 0)
                cost.Add(call.Charge(club, logo.Cost.Currency, logo.Cost.Price));
            owned.Add(number);
            if (item.Type == GameItemType.ClanLogo)
                UnlockForClan(call, number);
            // The parsed number is answered, not the text sent: "07" comes back as "7".
            earn.Add(new(CurrencyType.GameItem, 1, 1, GameItemData: new InventoryItem(item.Type, $"{number}")));
        }
        return new { Cost = cost, Earn = earn };
    }

    /// <summary>A clan emblem bought by a member is the clan's too, as the client counts it at once.</summary>
    static void UnlockForClan(Call call, int logo)
    {
        // A buyer without a clan changes nothing here, and the clan is saved only when its list
        // has grown.
        var store = new ClanStore(call.Db);
        if (
            store.MemberOf(call.UserId) is { } member
            && store.FindClan(member.ClanId) is { } clan
            && !clan.UnlockedLogos.Contains(logo)
        )
        {
            clan.UnlockedLogos.Add(logo);
            store.Save(clan);
        }
    }

    static object Select(Call call, SelectRequest request)
    {
        var club = call.Club;
        // A missing logo fails to parse, so it is refused before the club is changed.
        Refusal.Unless(
            int.TryParse(request.Items.Logo, out var logo) && club.OwnedLogos.Contains(logo),
            Errors.InvalidData
        );
        club.Logo = logo;
        var favorites = club.History.AddFavorite(request.Favorite);
        return new { Items = new[] { new InventoryItem(GameItemType.Logo, $"{logo}") }, Favorites = favorites };
    }

    sealed record ItemRequest(GameItemType Type, string ItemId);

    sealed record SelectRequest(Selection Items, string? Favorite = null);

    sealed record Selection([property: JsonPropertyName("Logo")] string? Logo = null);
}
