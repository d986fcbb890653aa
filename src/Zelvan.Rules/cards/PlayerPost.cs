/*
 * Sorts posts into lines of play for the lineup rules. Group answers None for a post outside them,
 * while GroupOrGoalkeeper turns that into Goalkeeper for callers that need a real group.
 */
namespace Zelvan.Rules;

public enum PlayerPost
{
    None,
    GK,
    CB,
    LB,
    RB,
    DM,
    CM,
    AM,
    LM,
    RM,
    LW,
    RW,
    CF,
    SS,
}

public enum PlayerPostType
{
    None,
    Goalkeeper,
    Defender,
    Midfielder,
    Attacker,
}

public static class PostGroups
{
    public static PlayerPostType Group(this PlayerPost post) =>
        post switch
        {
            PlayerPost.GK => PlayerPostType.Goalkeeper,
            PlayerPost.CB or PlayerPost.LB or PlayerPost.RB => PlayerPostType.Defender,
            PlayerPost.DM or PlayerPost.CM or PlayerPost.AM or PlayerPost.LM or PlayerPost.RM =>
                PlayerPostType.Midfielder,
            PlayerPost.LW or PlayerPost.RW or PlayerPost.CF or PlayerPost.SS => PlayerPostType.Attacker,
            _ => PlayerPostType.None,
        };

    /// <summary>Every card and every lineup slot belongs to a group, so no post counts as keeping goal.</summary>
    public static PlayerPostType GroupOrGoalkeeper(this PlayerPost post) =>
        post.Group() is var group and not PlayerPostType.None ? group : PlayerPostType.Goalkeeper;

    /// <summary>
    /// The list's order carries meaning: the first post is the main one, and Penalty grades the
    /// next three by their place. An empty list counts as a goalkeeper's.
    /// </summary>
    public static PlayerPost MainPost(this IReadOnlyList<PlayerPost> posts) =>
        posts.Count > 0 ? posts[0] : PlayerPost.GK;
}
