/*
 * Copies the catalogue abilities before scaling them to the rate, so the shared catalogue entry
 * stays unchanged. Power in another post is worked out on a further copy, from which the
 * configured penalty is taken.
 */
namespace Zelvan.Rules;

/// <summary>A catalogue player at a type and rate, ready for the lineup rules. Derive from it to carry an identity.</summary>
public class CardPower : ICard
{
    readonly PlayerPowerData config;
    readonly IReadOnlyList<PlayerPost> posts;

    public CardPower(
        PlayerPowerData config,
        Abilities catalogue,
        IReadOnlyList<PlayerPost> posts,
        PlayerType type,
        int rate
    )
    {
        this.config = config;
        this.posts = posts;
        Abilities.Clone(catalogue);
        Abilities.ScaleToRate(config, OrginalPost, type, rate);
    }

    public Abilities Abilities { get; } = new();
    public PlayerPost OrginalPost => posts.MainPost();
    public float OverallPower => Abilities.GetOverall(OrginalPost);

    /// <summary>
    /// None makes the config's ability order fall back to the main post.
    /// </summary>
    PlayerPost ICard.CurrentPost => PlayerPost.None;

    public Abilities GetPowerInPost(PlayerPost post)
    {
        var inPost = new Abilities();
        inPost.Clone(Abilities);
        // A null penalty changes nothing; a share of 0.25 and a constant of 2 turn an 80 into 58.
        inPost.SetAbility(config.Penalty(posts, post));
        return inPost;
    }

    public float GetOverallPowerInPost(PlayerPost post) => GetPowerInPost(post).GetOverallInt(post);
}
