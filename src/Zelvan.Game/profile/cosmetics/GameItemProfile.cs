/*
 * Holds the items a player owns and adds newly won ones. Lookups and Set work on the instance they
 * are called on, whereas the AddToInventory and AddRangeToInventory methods write to the signed-in
 * player's inventory whichever instance is used. Single additions skip an item already owned; bulk
 * additions do not look for duplicates but drop items of kind None.
 */
namespace Zelvan.Game;

/// <summary>The cosmetic items that a player owns, in the order acquired.</summary>
public class GameItemProfile
{
    public List<GameItemUserClass> InventoryCollection = [];

    public GameItemProfile() { }

    public GameItemProfile(List<GameItemResponse> inventory) =>
        InventoryCollection = inventory.ConvertAll(item => new GameItemUserClass(item));

    /// <summary>A lone entry is no inventory: this one starts empty.</summary>
    public GameItemProfile(GameItemResponse ignored) { }

    // Winnings always go to the signed-in player, also when they are added through somebody else's inventory.
    static GameItemProfile Own => ProfileHandler.Instance.Profile.gameItem;

    /// <summary>
    /// Kind and id must both match, because the same id may occur under two kinds. Duplicates give
    /// the one acquired first.
    /// </summary>
    public GameItemUserClass? GetGameItem(GameItemType type, string itemId) =>
        InventoryCollection.Find(item => item.Type == type && item.ItemId == itemId);

    public bool HasGameItem(GameItemType type, string itemId) => GetGameItem(type, itemId) is not null;

    public bool HasGameItem(GameItemMetaClass item) => HasGameItem(item.Type, item.Item_id);

    /// <summary>
    /// Stores the given object itself, so later changes to it show in the inventory.
    /// </summary>
    public void AddToInventory(GameItemUserClass item)
    {
        if (!Own.HasGameItem(item.Type, item.ItemId))
            Own.InventoryCollection.Add(item);
    }

    public void AddToInventory(GameItemResponse item) => AddToInventory(new GameItemUserClass(item));

    public void AddToInventory(GameItemProfileReward item) => AddToInventory(new GameItemUserClass(item));

    public void AddToInventory(GameItemMetaClass item) => AddToInventory(new GameItemUserClass(item));

    public void AddDefaultsToInventory(TeamClass team) =>
        AddToInventory(new GameItemUserClass(GameItemType.Logo, $"{team.logo}"));

    /// <summary>
    /// Appends to this instance and does not clear it first; calling it twice with the same rewards
    /// doubles them.
    /// </summary>
    public void Set(IEnumerable<GameItemProfileReward> rewards) =>
        Append(rewards.Select(item => new GameItemUserClass(item)));

    public void AddRangeToInventory(IEnumerable<GameItemMetaClass> items) =>
        Own.Append(items.Select(item => new GameItemUserClass(item)));

    /// <summary>
    /// Copies each item, so the inventory does not share objects with the list it came from.
    /// </summary>
    public void AddRangeToInventory(IEnumerable<GameItemUserClass> items) =>
        Own.Append(items.Select(item => new GameItemUserClass(item)));

    /// <summary>
    /// ToList finishes reading before anything is added. Items drawn lazily from this same
    /// collection would otherwise make the enumeration fail once the list grows.
    /// </summary>
    void Append(IEnumerable<GameItemUserClass> items) =>
        InventoryCollection.AddRange(items.Where(item => item.Type != GameItemType.None).ToList());
}
