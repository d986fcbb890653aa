using Microsoft.AspNetCore.DataProtection;

namespace Zelvan.Engine;

/// <summary>Everything the game takes from the machine it runs on. The desktop has one kind, tests another.</summary>
public abstract class Host
{
    static Host? current;
    SettingsFile? settings;
    IDataProtector? protector;

    protected Host(string dataFolder) => DataFolder = Directory.CreateDirectory(dataFolder).FullName;

    public static Host Current
    {
        get => current ?? throw new InvalidOperationException("There is no host: start a stage first.");
        set => current = value;
    }

    public string DataFolder { get; }

    /// <summary>The wall clock and the time zone.</summary>
    public abstract TimeProvider Clock { get; }
    public abstract string Clipboard { get; set; }

    /// <summary>Where the game's server listens. One that runs beside the game takes a moment to come up.</summary>
    public Task<Uri> ServerAddress { get; set; } = new TaskCompletionSource<Uri>().Task;
    public int TargetFrameRate { get; set; } = 60;
    public bool IsQuitRequested { get; set; }

    /// <summary>
    /// Whether <see cref="App.GiveBackMemory"/> collects. A player's game has its process to itself; a test shares its
    /// with others, whose heaps a whole collection would walk too.
    /// </summary>
    public bool GivesBackMemory { get; set; }

    public SettingsFile Settings => settings ??= new(Path.Combine(DataFolder, "settings.json"));

    internal IDataProtector Protector =>
        protector ??= DataProtectionProvider
            .Create(PrivateFiles.CreateFolder(Path.Combine(DataFolder, "keys")), b => b.SetApplicationName("Zelvan"))
            .CreateProtector("Secrets");

    /// <summary>Hands the link to the system's opener; false when there is none to take it.</summary>
    public abstract bool OpenLink(Uri link);

    /// <summary>Sounds a voice until it runs out or is stopped.</summary>
    public abstract void Play(Voice voice);

    /// <summary>Saves the settings and forgets them, as the end of the process would.</summary>
    public void Close()
    {
        settings?.Save();
        (settings, protector) = (null, null);
    }
}
