namespace Zelvan.Game;

/// <summary>What differs from one publisher's build to another's. The default links are placeholders that lead nowhere.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    public Server Server { get; init; } = Server.Remote;

    /// <summary>The development server. The remote one's address comes from the executable: <see cref="App.ServerAddress"/>.</summary>
    public string LocalServerAddress { get; init; } = "http://127.0.0.1:5080";

    /// <summary>What <see cref="Server.File"/> answers: an object of path to { "StatusCode", "Body" }.</summary>
    public string CannedAnswers { get; init; } = "{}";

    /// <summary>Logs every request and shows the debug panels; analytics are off.</summary>
    public bool Debug { get; init; }
    public bool Test { get; init; }

    /// <summary>Shows the log console without the rest of debug mode.</summary>
    public bool ShowsLog { get; init; }

    public string PackageId { get; init; } = "example.zelvan";

    /// <summary>What the store's comment, developer and update links begin with.</summary>
    public string StoreAddress { get; init; } = "https://store.example/";

    /// <summary>Followed by the package id, the game's page in the store.</summary>
    public string StoreAppPages { get; init; } = "https://store.example/app/";

    public string SupportMail { get; init; } = "support@zelvan.example";
    public string SupportLink { get; init; } = "https://zelvan.example/support";
    public string CommunityLink { get; init; } = "https://zelvan.example/community";
}
