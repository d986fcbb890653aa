/*
 * Describes one cosmetic item and carries out its purchase. Buy posts the item's kind and id and
 * hands the answer to the caller, who is expected to pass it to ApplyBought, which books the cost
 * and the grant into the profile. Neither step does the other's work: Buy leaves the profile
 * alone, and ApplyBought ignores answers that are not a success.
 */
namespace Zelvan.Game;

public enum Colors
{
    None = 0,
    White = 1,
    Red = 2,
}

/// <summary>A cosmetic item of the catalogue.</summary>
public class GameItemMetaClass
{
    public GameItemMetaClass() { }

    /// <summary>
    /// Takes the id and the price only. Type and IsActive keep their defaults, so the item is
    /// inactive until something sets them.
    /// </summary>
    public GameItemMetaClass(GameItemResponse response) => (Item_id, Cost) = (response.item_id, response.cost);

    /// <summary>
    /// A shop pack shown as a catalogue item: active at once and titled with its Sku. Item_id stays
    /// empty, so it cannot be told from another pack by id.
    /// </summary>
    public GameItemMetaClass(ShopItemClass item) =>
        (Title, IsActive, Type, Cost) = ($"{item.Sku}", true, GameItemType.Pack, item.Cost);

    public string Title { get; set; } = "";
    public string Description { get; set; } = "";

    /// <summary>For a logo, its number.</summary>
    public string Item_id { get; set; } = "";
    public string AssetId { get; set; } = "";
    public string ColorId { get; set; } = "";
    public GameItemType Type { get; set; }
    public Colors Color { get; set; } = Colors.White;
    public bool IsActive { get; set; }
    public CostShopClass Cost { get; set; } = new();

    /// <summary>
    /// Creates nothing: it overwrites this item with the other's values. Both then hold the same
    /// Cost object, so a price changed through one shows in the other. The result is true in every
    /// case.
    /// </summary>
    public bool Clone(GameItemMetaClass other)
    {
        (Title, Description, Item_id, AssetId) = (other.Title, other.Description, other.Item_id, other.AssetId);
        (Type, Color, IsActive, Cost) = (other.Type, other.Color, other.IsActive, other.Cost);
        return true;
    }

    /// <summary>Takes a paid purchase's cost and grant into the profile; false for an answer that paid nothing.</summary>
    public static bool ApplyBought(HttpResponse<GameItemAddResponse> response)
    {
        // Needs both a success status and a body. A 200 without a body gives false and leaves the
        // profile untouched.
        if (
            response
            is not { StatusCode: StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created, SerializedBody: { } answer }
        )
            return false;
        ProfileHandler.Instance.ApplyItem(answer.cost, false, false, false, true, false, false);
        ProfileHandler.Instance.ApplyItem(answer.earn, false, false, false, true, false, false);
        return true;
    }

    /// <summary>The caller applies the answer's lines. A refusal is shown here and never reaches it.</summary>
    public void Buy(Action<HttpResponse<GameItemAddResponse>> callback) =>
        HalvexBackend.Instance.Post<GameItemAddRequest[], GameItemAddResponse>(
            "/api/inventories/add/",
            [new() { type = $"{Type}", item_id = Item_id }],
            response =>
            {
                // Ends here without the callback, so a caller must not count on it to finish a
                // waiting state.
                if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                {
                    MsgHandler.Instance.ShowError(response.ErrorResponse, null, true);
                    return;
                }
                // Failures other than 400 arrive here too: a 500 goes to the callback first and
                // then brings up the general message. The callback therefore has to check the
                // answer, as ApplyBought does.
                callback(response);
                if (response.StatusCode is not (StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created))
                    UiHandler.Instance.MsgBox.Show();
            }
        );
}
