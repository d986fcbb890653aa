namespace Zelvan.Rules;

/// <summary>What the power and lineup rules need to know of a card.</summary>
public interface ICard
{
    PlayerPost OrginalPost { get; }

    /// <summary>The post it fills in a lineup, or None.</summary>
    PlayerPost CurrentPost { get; }

    /// <summary>In its current post, or else its main one; not rounded.</summary>
    float OverallPower { get; }

    /// <summary>Rounded up.</summary>
    float GetOverallPowerInPost(PlayerPost post);
}
