using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

/// <summary>The client of the server's REST interface, and the owner of the session and the remote configuration.</summary>
public sealed partial class HalvexBackend : Component
{
    public const string CurrentUserSavePath = "HalvexUserData";

    public static HalvexBackend Instance { get; private set; }

    public bool DEBUG { get; set; } = GameSettings.Current.Debug;
    public bool TEST { get; set; } = GameSettings.Current.Test;

    /// <summary>Shows the log console even outside debug mode.</summary>
    public bool IsLog { get; set; } = GameSettings.Current.ShowsLog;

    public Server Server { get; set; } = GameSettings.Current.Server;
    public Task<string> LocalServerAddress { get; init; } = ServerAddresses.Local;
    public Task<string> RemoteServerAddress { get; init; } = ServerAddresses.Remote;
    public Task<string> ServerAddress => Server == Server.Local ? LocalServerAddress : RemoteServerAddress;
    public string FileBaseServerTxt { get; init; } = GameSettings.Current.CannedAnswers;
    public JObject FileBaseServerJS { get; private set; }

    public UserClass CurrentUser { get; set; }
    public ConfigClass RemoteConfig { get; } = new() { DEBUG = GameSettings.Current.Debug };

    /// <summary>The text of the initial configuration, kept for inspection while the cache logs.</summary>
    public string? ConfigData { get; set; }

    public ApkType ApkName => MarketConnector.Instance.ApkType;

    protected override void Awake()
    {
        if (Server == Server.Local || DEBUG || IsLog)
            Node.GetOrAttach<ConsoleLogHandler>().Enabled = true;
        Instance = this;
        CurrentUser = new(CurrentUserSavePath);
        FileBaseServerJS = JObject.Parse(FileBaseServerTxt);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Ends the session on the server, forgets everything stored on the device and starts the game over.</summary>
    public void LogoutAction()
    {
        // Sent off without waiting: the device forgets the session whether or not the server hears of it.
        if (Server != Server.File && CurrentUser.RefreshToken is { Length: > 0 } refresh)
        {
            string body = Wire.Write(new GetNewTokenRequest(refresh));
            Web.Call(Method.POST, ServerAddress, UserClass.LogoutPath, body, "Bearer", CancellationToken.None).Forget();
        }
        Prefs.DeleteAll();
        Prefs.Save();
        Scene.Reload();
    }
}
