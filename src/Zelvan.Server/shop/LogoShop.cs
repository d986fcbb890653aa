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
        var (club, logos) = (call.Club, call.Content.Shop.Logos);
        Refusal.Unless(request.Count > 0, Errors.InvalidData);
        List<RewardLine> cost = [];
        List<RewardLine> earn = [];
        foreach (var item in request)
        {
            if (
                item.Type != GameItemType.Logo
                || !int.TryParse(item.ItemId, out var number)
                || !logos.TryGetValue(number, out var logo)
                || club.OwnedLogos.Contains(number)
            )
                throw new Refusal(Errors.InvalidData);
            if (logo.Cost.Price > 0)
                cost.Add(call.Charge(club, logo.Cost.Currency, logo.Cost.Price));
            club.OwnedLogos.Add(number);
            earn.Add(new(CurrencyType.GameItem, 1, 1, GameItemData: new InventoryItem(GameItemType.Logo, $"{number}")));
        }
        return new { Cost = cost, Earn = earn };
    }

    static object Select(Call call, SelectRequest request)
    {
        var club = call.Club;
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
