namespace Zelvan.Game;

/// <summary>The game's static data: the built-in catalogues and the remote configuration as typed records.</summary>
public sealed partial class MetaHandler : Component
{
    // One malformed entry must not cost a whole catalogue.
    static readonly JsonSerializerSettings SkipErrors = new() { Error = (_, args) => args.ErrorContext.Handled = true };

    public PlayerDataControl PlayerDataControl = new();
    public PlayerPowerData PlayerPowerData = new();
    public TeamDataControl TeamDataControl = new();
    public GameItemDataControl GameItemDataControl = new();
    public OfferDataControl OfferDataControl = new();
    public GetPlayerLevelDataResponse? PlayerLevelData;
    public NotificationVisualManager NotificationVisual = new();
    public RateUs RateUs = new();

    public static MetaHandler Instance { get; private set; }

    /// <summary>The player catalogue to fall back on when the server's cannot be had.</summary>
    public string PlayerData
    {
        get => field ??= BuiltIn("players.json");
        set;
    }
    public string TeamData
    {
        get => field ??= BuiltIn("teams.json");
        set;
    }
    public string GameItemData
    {
        get => field ??= BuiltIn("game-items.json");
        set;
    }

    /// <summary>The names that each club goes by.</summary>
    public string TagData
    {
        get => field ??= BuiltIn("club-tags.json");
        set;
    }

    public string SupportMail { get; } = GameSettings.Current.SupportMail;
    public string SupportLink { get; } = GameSettings.Current.SupportLink;
    public string CommunityLink { get; } = GameSettings.Current.CommunityLink;

    protected override void Awake()
    {
        Instance = this;
        RateUs.Init();
        TeamDataControl = ReadCatalogue<TeamDataControl>(TeamData);
        GameItemDataControl = ReadCatalogue<GameItemDataControl>(GameItemData);
    }

    public void LoadPlayer(string text) => LoadPlayer(ReadCatalogue<PlayerDataControl>(text));

    /// <summary>Reads the catalogue off the frame thread, which a file of that size would hold up.</summary>
    public async Task LoadPlayerAsync(string text) =>
        LoadPlayer(await Background.Run(() => Task.FromResult(ReadCatalogue<PlayerDataControl>(text))));

    void LoadPlayer(PlayerDataControl catalogue)
    {
        PlayerDataControl = catalogue;
        PlayerDataControl.SetTranslateName();
        Read("playersPowerConfig", ref PlayerPowerData);
    }

    public ItemCrafting? GetCraftingClass(PackType packType) => CraftingClass.GetItemCrafting(packType);

    /// <summary>The table is read on first use and kept for the rest of the run.</summary>
    public PlayerLevelDataResponse? GetPlayerLevelData(PlayerRarity rarity, int level)
    {
        if (PlayerLevelData is null)
            Read("playerLevelData", ref PlayerLevelData);
        return (PlayerLevelData ??= new()).GetData(rarity, level);
    }

    static T ReadCatalogue<T>(string text)
        where T : new() => JsonConvert.DeserializeObject<T>(text, SkipErrors) ?? new();

    static string BuiltIn(string file)
    {
        using var reader = new StreamReader(
            typeof(MetaHandler).Assembly.GetManifestResourceStream($"catalogue/{file}")!
        );
        return reader.ReadToEnd();
    }
}
