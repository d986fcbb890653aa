namespace Zelvan.Game;

/// <summary>What differs from one publisher's build to another's. The defaults are placeholders that lead nowhere.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    public string PackageId { get; init; } = "example.zelvan";

    /// <summary>What the store's comment, developer and update links begin with.</summary>
    public string StoreAddress { get; init; } = "https://store.example/";

    /// <summary>Followed by the package id, the game's page in the store.</summary>
    public string StoreAppPages { get; init; } = "https://store.example/app/";

    public string SupportMail { get; init; } = "support@zelvan.example";
    public string SupportLink { get; init; } = "https://zelvan.example/support";
    public string CommunityLink { get; init; } = "https://zelvan.example/community";
}
