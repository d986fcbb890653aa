/*
 * The body posted to buy a shop item, and the server's answer that ShopHandler.Deliver applies to
 * the player's profile.
 */
namespace Zelvan.Game;

public readonly record struct CreatePurchaseRequest(string sku, string apk_name, int? offer_id, string? favorite);

public sealed class CreatePurchaseResponse
{
    public List<ItemReward> cost = [];
    public List<ItemReward> earn = [];

    /// <summary>The one new entry of the purchase history.</summary>
    public PurchaseClass? purchases;
    public List<UserQuestClass>? quest;
    public List<string>? favorites;
}
