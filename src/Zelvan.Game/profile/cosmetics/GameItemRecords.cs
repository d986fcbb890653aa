using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>An entry of the profile's inventory, or of the "gameItemData" section.</summary>
public class GameItemResponse
{
    public GameItemType type;
    public string item_id = "";
    public bool is_active = true;
    public CostShopClass cost = new();
}

/// <summary>The "gameItemData" section read as catalogue items.</summary>
public class GameItemMeta
{
    public List<GameItemMetaClass> Kit = [];
    public List<GameItemMetaClass> Logo = [];
}

/// <summary>The cosmetic item of a reward line or of a select answer. An unreadable kind stays None.</summary>
public class GameItemProfileReward
{
    public GameItemType type;
    public string item_id;

    [OnError]
    void Skip(StreamingContext context, ErrorContext error) => error.Handled = true;
}

/// <summary>A cosmetic item in a pack. An unreadable kind stays None.</summary>
public class EarnShopGameItemResponse
{
    public GameItemType type;
    public string itemId;

    [OnError]
    void Skip(StreamingContext context, ErrorContext error) => error.Handled = true;
}

public class GameItemAddRequest
{
    public string type;
    public string item_id;
}

public class GameItemAddResponse
{
    public List<ItemReward> cost = [];
    public List<ItemReward> earn = [];
}

public class GameItemSelectRequest
{
    public Selection items = new();
    public string? favorite;

    public class Selection
    {
        public string? Kit1;
        public string? Kit2;
        public string? Logo;
        public string? Ball;
        public string? Skin;
    }
}

public class GameItemSelectResponse
{
    public List<GameItemProfileReward> items = [];
    public List<string>? favorites;
}

public class RequestBuyGameItem
{
    public GameItemType type;
    public string item_id;
}

public class GameItemDataResponse
{
    public KeyValueCollection<GameItemType, List<GameItemResponse>> data = new();
}
