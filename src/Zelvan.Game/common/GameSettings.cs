namespace Zelvan.Game;

/// <summary>What a publisher sets, in content/settings.json beside the executable. The shipped links are placeholders.</summary>
public sealed record GameSettings
{
    static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static GameSettings Current
    {
        get => field ??= Load();
        set;
    }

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

    public string PackageId { get; init; } = "";

    /// <summary>What the store's comment, developer and update links begin with.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>Followed by the package id, the game's page in the store.</summary>
    public string StoreAppPages { get; init; } = "";

    public string SupportMail { get; init; } = "";
    public string SupportLink { get; init; } = "";
    public string CommunityLink { get; init; } = "";

    /// <summary>A file that cannot be read, or that misspells a setting, is refused with its name and the reason.</summary>
    public static GameSettings Load(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "content", "settings.json");
        try
        {
            return JsonConvert.DeserializeObject<GameSettings>(File.ReadAllText(path), Strict) ?? new();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
