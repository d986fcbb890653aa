namespace Zelvan.Rules;

/// <summary>The "playersPowerConfig" section. Members are spelt as on the wire, so read it without a naming policy.</summary>
public sealed class PlayerPowerData
{
    public Dictionary<PlayerPost, PostAbilityResponse> postAbilityOrder { get; set; } = [];
    public PlayerPowerDataResponse? data { get; set; }

    public PostAbilityResponse GetPostAbilityOrderList(ICard card) =>
        postAbilityOrder.GetValueOrDefault(card.CurrentPost == PlayerPost.None ? card.OrginalPost : card.CurrentPost)
        ?? new();

    /// <summary>What a player of <paramref name="posts"/> loses in <paramref name="post"/>; null when nothing.</summary>
    public IReadOnlyList<float>? Penalty(IReadOnlyList<PlayerPost> posts, PlayerPost post)
    {
        if (data is null || post == PlayerPost.None || posts.Count == 0 || posts[0] == post)
            return null;
        if (posts[0] == PlayerPost.GK || post == PlayerPost.GK)
            return data.PostGkFactors;
        return posts.ElementAtOrDefault(1) == post ? data.Post2Factors
            : posts.ElementAtOrDefault(2) == post ? data.Post3Factors
            : posts.ElementAtOrDefault(3) == post ? data.Post4Factors
            : data.Post5Factors;
    }
}

/// <summary>The ability and group codes a post relies on, in the order a card shows them.</summary>
public sealed class PostAbilityResponse
{
    public List<string> main { get; set; } = [];
    public List<string> secondary { get; set; } = [];
}

public sealed class PlayerPowerDataResponse
{
    public int baseRate { get; set; }
    public int AMTmainFactor { get; set; }
    public int AMTsecondaryFactor { get; set; }
    public int SEMmainFactor { get; set; }
    public int SEMsecondaryFactor { get; set; }
    public int PROmainFactor { get; set; }
    public int PROsecondaryFactor { get; set; }
    public List<float> Post2Factors { get; set; } = [];
    public List<float> Post3Factors { get; set; } = [];
    public List<float> Post4Factors { get; set; } = [];
    public List<float> PostGkFactors { get; set; } = [];
    public List<float> Post5Factors { get; set; } = [];

    /// <summary>Ability points for each rate step.</summary>
    public (int Main, int Secondary) Growth(PlayerType type) =>
        type.Choose(
            (AMTmainFactor, AMTsecondaryFactor),
            (SEMmainFactor, SEMsecondaryFactor),
            (PROmainFactor, PROsecondaryFactor)
        );
}
