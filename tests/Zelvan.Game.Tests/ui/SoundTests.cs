/*
 * Follows the sound player through the voices the test host records, from the hub's boot through
 * track changes, the settings switch and a restart. Music filters those voices down to the loops
 * still playing, so a replaced track must be stopped, not just joined by the next.
 */
namespace Zelvan.Game.Tests;

public class SoundTests : HubTest
{
    List<string> Music =>
        [
            .. Game
                .Host.Sounds.Where(voice => voice is { Loops: true, IsStopped: false })
                .Select(voice => voice.Clip.Name),
        ];

    [Fact]
    public void TheMenuMusicStartsAtBootAndGivesWayToTheNext()
    {
        Assert.Equal(["MusicBackMenu"], Music);
        AudioHanlder.Instance.ChangeAudio(0, SourceMusicType.BackGamePlay, true);
        Assert.Equal(["BackGamePlay"], Music);
        AudioHanlder.Instance.ChangeAudio(0, false, SourceMusicType.None, true);
        Assert.Empty(Music);
        // None names no new track, so switching on again must bring back the one played last.
        AudioHanlder.Instance.ChangeAudio(0, true, SourceMusicType.None, true);
        Assert.Equal(["BackGamePlay"], Music);
    }

    [Fact]
    public void TheSwitchSilencesEverythingAlsoAfterARestart()
    {
        // The switch lives in the settings, which bind it to the sound player when they are set up.
        ToggleUI Switch()
        {
            var settings = Ui.GetPopup<SettingMenu>();
            settings.Init();
            return settings.MenuSoundSetting;
        }
        Switch().Click();
        Assert.Empty(Music);

        // Clearing the record first means any voice found after the restart, even a stopped or
        // one-shot one, was started despite the switch.
        Game.Host.Sounds.Clear();
        Game.Restart();
        Game.WaitForHub();
        Box.Show();
        Answer(Box.btnOk);
        Assert.Empty(Game.Host.Sounds);

        Switch().Click();
        Assert.Equal(["MusicBackMenu"], Music);
    }
}
