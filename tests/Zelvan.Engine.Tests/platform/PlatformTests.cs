/*
 * Exercises settings, secrets and link opening against a TestHost with its own data folder.
 * Closing the host stands for quitting the app, so what is read afterwards must have been stored.
 */
namespace Zelvan.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    readonly TestHost host = new();

    string SettingsPath => Path.Combine(host.DataFolder, "settings.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void SettingsSurviveARestartAndKeepTheirTypes()
    {
        Prefs.SetString("name", "زلوان");
        Prefs.SetInt("level", 7);
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        host.Close();

        Assert.Equal(("زلوان", 7, false), (Prefs.GetString("name"), Prefs.GetInt("level"), Prefs.Has("gone")));
        // A value of the other type counts as absent, so the caller's fallback comes back instead
        // of a conversion.
        Assert.Equal((-1, "none"), (Prefs.GetInt("name", -1), Prefs.GetString("level", "none")));
    }

    /// <summary>
    /// Cut-off JSON, an array at the root and a key given twice all make the whole file unreadable:
    /// even a complete "level" is dropped, while the contents are kept beside it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 7, \"na")]
    [InlineData("[7]")]
    [InlineData("{\"level\": 7, \"level\": 8}")]
    public void ACorruptSettingsFileIsSetAside(string contents)
    {
        File.WriteAllText(SettingsPath, contents);

        Assert.False(Prefs.Has("level"));
        Assert.Equal(contents, File.ReadAllText(SettingsPath + ".corrupt"));
    }

    [Fact]
    public void SecretsAreStoredEncryptedAndGoWithTheSettingsWhileTheDeviceIdStays()
    {
        string device = App.DeviceId;
        Secrets.Set("token", "open-sesame");
        // Read before the host closes, so Set must already have written the file.
        Assert.DoesNotContain("open-sesame", File.ReadAllText(SettingsPath));
        host.Close();
        Assert.Equal("open-sesame", Secrets.Get("token"));

        Prefs.DeleteAll();
        host.Close();
        Assert.Null(Secrets.Get("token"));
        Assert.Equal(device, App.DeviceId);
    }

    [Fact]
    public void ASecretWhoseKeyIsLostReadsAsMissing()
    {
        Secrets.Set("token", "open-sesame");
        host.Close();
        // The keys live apart from settings.json, so the encrypted value is still there but can't
        // be read; Get answers null instead of throwing.
        Directory.Delete(Path.Combine(host.DataFolder, "keys"), recursive: true);

        Assert.Null(Secrets.Get("token"));
    }

    /// <summary>
    /// An accepted link reaches the host unchanged, with %20 still escaped. Others, null included,
    /// are ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/news?id=1", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void OnlyWebAndMailLinksAreOpened(string? link, bool opens)
    {
        App.OpenLink(link);

        Assert.Equal(opens ? [link!] : [], host.Links);
    }
}
