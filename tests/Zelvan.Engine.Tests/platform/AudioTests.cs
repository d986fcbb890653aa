/*
 * Plays clips through one AudioSource and reads the test host's voices to see what is still
 * sounding. xUnit builds the class anew for each test, so the source and driver start fresh.
 */
namespace Zelvan.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    static readonly AudioClip Music = new("Music", 2, _ => { });
    static readonly AudioClip Click = new("Click", 0.1f, _ => { });

    readonly AudioSource source = new();
    readonly Driver driver;

    public AudioTests() => driver = new(() => new Node().Holding(source));

    IEnumerable<string> Heard => driver.Host.Sounds.Where(voice => !voice.IsStopped).Select(voice => voice.Clip.Name);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AClipEndsOnRealTimeOrWhenReplaced()
    {
        // With game time stopped the 2 second clip still ends between 1.9 and 2.1 seconds.
        Time.Scale = 0;
        source.Clip = Music;
        source.Play();
        driver.Run(1.9f);
        Assert.True(source.IsPlaying);
        driver.Run(0.2f);
        Assert.False(source.IsPlaying);

        source.Play();
        // Replacing the clip stops the old voice and does not start the new one.
        source.Clip = Click;
        Assert.Empty(Heard);
    }

    [Fact]
    public void AHiddenSourceIsSilentAndItsLoopComesBack()
    {
        (source.Clip, source.Loop) = (Music, true);
        source.Play();
        source.PlayOneShot(Click);
        Assert.Equal(["Music", "Click"], Heard);

        source.SetActive(false);
        source.PlayOneShot(Click);
        Assert.Empty(Heard);

        // The loop resumes, but the one-shots from before and during the hiding do not.
        source.SetActive(true);
        Assert.Equal(["Music"], Heard);
    }
}
