/*
 * Holds the goal chance settings read from JSON and sorts players into broad post types. Json.NET
 * fills the fields by key, and a key that is absent leaves the initializer's empty object or list,
 * or 0 for a number. The methods keep no state of their own: GetPostOrder takes a player's type
 * from GetPostType and returns the matching list in CardVisual, or null for None, so its callers
 * must handle null.
 */
namespace Zelvan.Game;

/// <summary>
/// None stands first and so is the default value; a member inserted before others shifts their
/// numbers.
/// </summary>
public enum PlayerPostTypeShort
{
    None,
    GK,
    DEF,
    MID,
    ATT,
}

/// <summary>The section "goalChanceMode". The prizes and the comparison tables are there for the server.</summary>
public sealed class GoalChanceData
{
    [JsonProperty("cost")]
    public CostShopClass Cost = new();

    [JsonProperty("prize")]
    public GoalChancePrizeData Prize = new();

    [JsonProperty("card_visual")]
    public GoalChanceCardVisual CardVisual = new();

    [JsonProperty("compare_base")]
    public List<List<PredictionAbility>> CompareBase = [];

    [JsonProperty("compare_list")]
    public List<GoalChanceCompareList> CompareList = [];

    [JsonProperty("diff_to_chance")]
    public List<GoalChanceDiffToChance> DiffToChance = [];

    /// <summary>From 0 to 1: the chance shown until the server has given its own.</summary>
    [JsonProperty("base_in_chance")]
    public float InBoxChance;

    [JsonProperty("base_out_chance")]
    public float OutBoxChance;

    /// <summary>
    /// Goes by OrginalPost, not the CurrentPost that requests send, so a player fielded out of
    /// position keeps the type of his original post.
    /// </summary>
    public PlayerPostTypeShort GetPostType(PlayerClass player) => GetPostType(player.OrginalPost);

    /// <summary>
    /// Keeps midfielders apart, where GetPostTypeGoalChance folds them into DEF or ATT. A post
    /// outside the four groups gives None instead of throwing.
    /// </summary>
    public PlayerPostTypeShort GetPostType(PlayerPost post) =>
        post.Group() switch
        {
            PlayerPostType.Goalkeeper => PlayerPostTypeShort.GK,
            PlayerPostType.Defender => PlayerPostTypeShort.DEF,
            PlayerPostType.Midfielder => PlayerPostTypeShort.MID,
            PlayerPostType.Attacker => PlayerPostTypeShort.ATT,
            _ => PlayerPostTypeShort.None,
        };

    /// <summary>In a goal chance there is no midfield: an outfield player either attacks or defends.</summary>
    public PlayerPostTypeShort GetPostTypeGoalChance(PlayerPost post) =>
        post switch
        {
            PlayerPost.GK => PlayerPostTypeShort.GK,
            PlayerPost.None or PlayerPost.CB or PlayerPost.LB or PlayerPost.RB or PlayerPost.DM =>
                PlayerPostTypeShort.DEF,
            _ => PlayerPostTypeShort.ATT,
        };

    /// <summary>The ability codes of a card's rows, in the order this mode shows them.</summary>
    public List<string>? GetPostOrder(PlayerClass player) =>
        GetPostType(player) switch
        {
            PlayerPostTypeShort.GK => CardVisual.GK,
            PlayerPostTypeShort.DEF => CardVisual.DEF,
            PlayerPostTypeShort.MID => CardVisual.MID,
            PlayerPostTypeShort.ATT => CardVisual.ATT,
            _ => null,
        };
}

public sealed class GoalChancePrizeData
{
    [JsonProperty("win")]
    public EarnShopClass Win = new();

    [JsonProperty("draw")]
    public EarnShopClass Draw = new();

    [JsonProperty("loss")]
    public EarnShopClass Loss = new();
}

public sealed class GoalChanceCardVisual
{
    /// <summary>
    /// With no JsonProperty, these field names are themselves the JSON keys, so renaming one leaves
    /// its list empty, and GetPostOrder then returns no codes for that type.
    /// </summary>
    public List<string> GK = [];
    public List<string> ATT = [];
    public List<string> MID = [];
    public List<string> DEF = [];
}

public sealed class GoalChanceCompareList
{
    [JsonProperty("post")]
    public List<PlayerPostTypeShort> Post = [];

    [JsonProperty("ability")]
    public List<List<PredictionAbility>> Ability = [];
}

public sealed class GoalChanceDiffToChance
{
    [JsonProperty("diff")]
    public int Diff;

    [JsonProperty("chance")]
    public float Chance;
}
