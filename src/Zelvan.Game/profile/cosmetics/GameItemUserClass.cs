/*
 * Represents one owned cosmetic item by kind and id, built from the various shapes in which
 * rewards, inventory entries and catalogue items arrive. Select asks the server to show the item
 * and then writes what the server answered into the signed-in player's team and favourite tags.
 * The logo in the team changes only through that answer, so a failed request leaves it as it was.
 */
namespace Zelvan.Game;

/// <summary>A cosmetic item that the player owns.</summary>
public class GameItemUserClass
{
    public GameItemUserClass() { }

    public GameItemUserClass(GameItemType type, string itemId) => (Type, ItemId) = (type, itemId);

    public GameItemUserClass(GameItemResponse item) => Clone(item);

    public GameItemUserClass(GameItemProfileReward item)
        : this(item.type, item.item_id) { }

    public GameItemUserClass(GameItemMetaClass item)
        : this(item.Type, item.Item_id) { }

    public GameItemUserClass(EarnShopGameItemResponse item)
        : this(item.type, item.itemId) { }

    public GameItemUserClass(GameItemUserClass item)
        : this(item.Type, item.ItemId) { }

    public GameItemType Type { get; set; }
    public string ItemId { get; set; } = "";

    /// <summary>
    /// Overwrites this item with the entry's kind and id; the entry's price and availability are
    /// not kept. The result is true in every case.
    /// </summary>
    public bool Clone(GameItemResponse response)
    {
        (Type, ItemId) = (response.type, response.item_id);
        return true;
    }

    /// <summary>Makes this the item that the club shows. Only logos can be chosen so far.</summary>
    public void Select(Action<HttpResponse<GameItemSelectResponse, ErrorResponse>>? callback = null)
    {
        // Profile and team are read before the request, so the answer is written to the same
        // objects that the request was made for.
        var profile = ProfileHandler.Instance.Profile;
        var team = profile.team;
        var request = new GameItemSelectRequest();
        // Any other kind leaves the selection empty, and the request is still sent.
        if (Type == GameItemType.Logo)
        {
            request.items.Logo = ItemId;
            request.favorite = profile.userMetaData.UpdateAndGetTopFavoriteTag(logo: ItemId);
        }

        HalvexBackend.Instance.Patch<GameItemSelectRequest, GameItemSelectResponse, ErrorResponse>(
            "/api/inventories/select/",
            request,
            response =>
            {
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                {
                    // Goes by the server's answer and not by this item's id. The team keeps logos
                    // as numbers: "12" becomes 12, while an id that is not a number is skipped and
                    // the logo stays.
                    foreach (var item in answer.items)
                        if (item.type == GameItemType.Logo && int.TryParse(item.item_id, out var logo))
                            team.logo = logo;
                    profile.userMetaData.SetFavoriteTag(answer.favorites);
                }
                else
                    UiHandler.Instance.MsgBox.Show();
                // Runs after success and failure alike. On success the team and the tags are
                // already updated, so a callback can redraw from them.
                callback?.Invoke(response);
            }
        );
    }
}
