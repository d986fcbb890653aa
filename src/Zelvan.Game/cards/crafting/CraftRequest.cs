namespace Zelvan.Game;

public sealed class CraftRequest(string craft_type, List<string> players, CurrencyPostProfile? currency_post)
{
    public const string Path = "/api/player/craft/";

    public string craft_type = craft_type;
    public List<string> players = players;
    public CurrencyPostProfile? currency_post = currency_post;
    public string? upgrade_player;
    public string? favorite;
}

public sealed class CraftResponse
{
    public List<ItemReward> cost = [];
    public List<ItemReward> earn = [];
    public List<UserQuestClass>? quest;
    public List<string> favorites = [];

    /// <summary>The recipe's crafts that came out at their worst, which may bring its offer.</summary>
    public int failed_crafts;
}
