/*
 * Keeps the cosmetic items by kind and answers lookups, counts and purchases from them. SyncData
 * lays the remote section over the items already in Data, matching by id, and never adds or
 * removes an item. It also gives an item its kind, which the logo lists and the free items depend
 * on: an item left at None can be found by id but is missing from both. Run SyncData before
 * relying on indexes, counts or the free items.
 */
namespace Zelvan.Game;

/// <summary>The cosmetic catalogue: built in, with prices and availability from the remote configuration.</summary>
public class GameItemDataControl
{
    public const string Section = "gameItemData";

    /// <summary>
    /// Also the source of GetFreeGameItems, so a kind added here is both synced and offered among
    /// the free items.
    /// </summary>
    static readonly GameItemType[] SyncedKinds =
    [
        GameItemType.Kit,
        GameItemType.Logo,
        GameItemType.ClanLogo,
        GameItemType.Ball,
        GameItemType.Skin,
    ];

    public KeyValueCollection<GameItemType, List<GameItemMetaClass>> Data = new();

    /// <summary>A kind that the section leaves out keeps its built-in values.</summary>
    public void SyncData()
    {
        var section = HalvexBackend.Instance.RemoteConfig.GetKey<Dictionary<GameItemType, List<GameItemResponse>>>(
            Section
        );
        // Without a section every answer is null and the loop changes nothing.
        foreach (var kind in SyncedKinds)
            if (section?.GetValueOrDefault(kind) is { } answer)
                SyncList(kind, Items(kind), answer);
    }

    public void SyncList(GameItemType type, List<GameItemMetaClass> list, List<GameItemResponse> answer)
    {
        // Goes through the catalogue, not the answer, so ids that the catalogue lacks are ignored.
        // When the answer repeats an id, the last entry wins. The kind comes from the parameter;
        // the entry's own type is not read.
        foreach (var item in list)
            if (answer.FindLast(entry => entry.item_id == item.Item_id) is { } entry)
                (item.Cost, item.Type, item.IsActive) = (entry.cost, type, entry.is_active);
    }

    public GameItemMetaClass? GetGameItem(GameItemType type, string itemId) =>
        Items(type).Find(item => item.Item_id == itemId);

    public GameItemMetaClass? GetGameItem(GameItemUserClass owned) => GetGameItem(owned.Type, owned.ItemId);

    public GameItemMetaClass? GetLogo(string logo) => GetGameItem(GameItemType.Logo, logo);

    /// <summary>
    /// The index counts listed logos only. With logos A, B and C of which B is still None, index 1
    /// gives C and GetCountLogo gives 2. An index outside the range gives null.
    /// </summary>
    public GameItemMetaClass? GetLogo(int index) => Listed(GameItemType.Logo).ElementAtOrDefault(index);

    public GameItemMetaClass? GetClanLogo(int index) => Listed(GameItemType.ClanLogo).ElementAtOrDefault(index);

    public int GetCountLogo() => Listed(GameItemType.Logo).Count();

    public int GetCountClanLogo() => Listed(GameItemType.ClanLogo).Count();

    /// <summary>
    /// The check for None matters because a new item's price starts at 0: without it, items that
    /// the server never listed would count as free. Clan logos are left out.
    /// </summary>
    public List<GameItemMetaClass> GetFreeGameItems() =>
        [
            .. SyncedKinds
                .Except([GameItemType.ClanLogo])
                .SelectMany(Items)
                .Where(item => item.Cost.price == 0 && item.Type != GameItemType.None),
        ];

    /// <summary>
    /// An id missing from the catalogue sends nothing, and the callback is then never called.
    /// </summary>
    public void Buy(GameItemType type, string itemId, Action<HttpResponse<GameItemAddResponse>> callback) =>
        GetGameItem(type, itemId)?.Buy(callback);

    // Kits, balls and cosmetic packs are not on sale, so these four have nothing to find or keep.
    public GameItemMetaClass? GetKit(string kitId) => null;

    public GameItemMetaClass? GetBall(string ballId) => null;

    public ShopItemClass? IsInPack(GameItemMetaClass item, List<ShopItemClass> shopItems) => null;

    public void SetPackList(List<ShopItemClass> items) { }

    /// <summary>
    /// A kind without a list gives a new empty one, so callers need no null check. That list is not
    /// stored in Data, and anything added to it is lost.
    /// </summary>
    List<GameItemMetaClass> Items(GameItemType type) => Data.GetValueOrDefualt(type) ?? [];

    // An item that the server has never listed still has the kind None.
    IEnumerable<GameItemMetaClass> Listed(GameItemType type) => Items(type).Where(item => item.Type == type);
}
