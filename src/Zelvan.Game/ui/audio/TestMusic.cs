namespace Zelvan.Game;

/// <summary>A developer's panel that steps through clips in place of one sound, to audition them in the running game.</summary>
/// <param name="isChange">Each step also restarts the music with that sound.</param>
public sealed class TestMusic(SourceMusicType key, List<AudioClip> MenuMusicCollection, bool isChange = true)
    : Component
{
    [Wired]
    Label txtcurrentMusic;

    int currentStep = -1;

    public void ChangeMusicMenu(bool _isNext)
    {
        int count = MenuMusicCollection.Count;
        if (count == 0)
            return;
        currentStep = (Math.Max(currentStep, _isNext ? -1 : 0) + (_isNext ? 1 : count - 1)) % count;
        var clip = MenuMusicCollection[currentStep];
        txtcurrentMusic.Text = $"{clip.Name}\n{key}: {currentStep + 1}/{count}";
        AudioHanlder.Instance.TestChangeSource(key, clip);
        if (isChange)
            AudioHanlder.Instance.ChangeAudio(0, key, true);
    }

    protected override void Start() => ChangeMusicMenu(true);

    protected override Element Build() =>
        new Row(
            12,
            Kit.IconButton(Glyphs.Right, Tone.Neutral, () => ChangeMusicMenu(true)),
            Kit.Label().Centered().Ref(out txtcurrentMusic),
            Kit.IconButton(Glyphs.Left, Tone.Neutral, () => ChangeMusicMenu(false))
        );
}
