/*
 * Checks the settings the game ships with and those read from a given file, where an unknown name
 * must stop the load instead of being ignored.
 */
namespace Zelvan.Game.Tests;

public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// GetTempFileName creates the file on disk, so Dispose has to delete it after each test.
    /// </summary>
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void TheShippedSettingsUseOurServerWithoutDebugging() =>
        Assert.True(
            GameSettings.Load()
                is { Server: Server.Remote, Debug: false, Test: false, ShowsLog: false, SupportMail: not "" }
        );

    [Fact]
    public void APublishersFileIsReadAndAMisspeltSettingIsNamed()
    {
        File.WriteAllText(file, """{ "SupportMail": "help@club.example", "SupportLink": null }""");
        // Equality is by value, so the null SupportLink must end up like that of a default
        // instance.
        Assert.Equal(new() { SupportMail = "help@club.example" }, GameSettings.Load(file));

        File.WriteAllText(file, """{ "SuportMail": "" }""");
        string complaint = Assert.Throws<InvalidDataException>(() => GameSettings.Load(file)).Message;
        Assert.Contains(file, complaint);
        Assert.Contains("SuportMail", complaint);
    }
}
