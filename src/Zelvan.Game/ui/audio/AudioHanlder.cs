namespace Zelvan.Game;

/// <summary>The one sound player. Its layers: 0 music, 1 the match, 2 popups, 3 the rest of the interface.</summary>
public sealed class AudioHanlder : Component
{
    public const string SoundKey = "Sound";

    /// <summary>The settings' match switch silences the match layer alone.</summary>
    public const string MatchSoundKey = "MatchSoundOn";

    readonly AudioSource[] layers = [new(), new(), new(), new()];

    /// <summary>The sound switch hides this node, which silences every layer; the music is back when it shows.</summary>
    [Wired]
    public Node Layers;

    readonly BaseLoadHandler BaseLoadHandler = new() { _Key = SoundKey };
    readonly BaseLoadHandler matchSound = new() { _Key = MatchSoundKey };

    public Element MatchLayer => layers[1];

    public static AudioHanlder Instance { get; private set; }

    /// <summary>False in a scene that has no sound player, such as the kit's sheet.</summary>
    public static bool Exists => Instance.IsAlive();

    static KeyValueCollection<SourceMusicType, AudioClip> Source => DataController.Instance.DSOUI.Source;

    public void ChangeAudio(int _soundLayer, SourceMusicType _sourceMusicType, bool _isLoop) =>
        ChangeAudio(_soundLayer, true, _sourceMusicType, _isLoop);

    /// <summary>With no sound named it resumes, or stops, what the layer has.</summary>
    public void ChangeAudio(
        int _soundLayer,
        bool _isPlay,
        SourceMusicType _sourceMusicType,
        bool _isLoop,
        float _volume = 1
    )
    {
        var layer = layers[_soundLayer];
        layer.Loop = _isLoop;
        if (_sourceMusicType != SourceMusicType.None)
            layer.Clip = ClipOf(_sourceMusicType);
        if (!_isPlay)
        {
            layer.Stop();
            return;
        }
        layer.Volume = _volume;
        if (!layer.IsPlaying)
            layer.Play();
    }

    public void PlayOneShot(int _sountLayer, SourceMusicType _sourceMusicType, float _volume = 1) =>
        layers[_sountLayer].PlayOneShot(ClipOf(_sourceMusicType), _volume);

    public float GetLength(SourceMusicType _sourceMusicType) => ClipOf(_sourceMusicType)?.Length ?? 0;

    public void ChangeVolome(int _soundLayer, float _volome) => layers[_soundLayer].Volume = _volome;

    public AudioSource? GetLayer(int _layer) => layers.ElementAtOrDefault(_layer);

    /// <summary>For auditioning music; a shipped build refuses.</summary>
    public void TestChangeSource(SourceMusicType _sourceMusicType, AudioClip _audioClip)
    {
        if (HalvexBackend.Instance is { Server: Server.Remote, TEST: false })
            Log.Info("Cont Use Option:TestChangeSource");
        else
            Source.items.Find(pair => pair.Key == _sourceMusicType)?.Value = _audioClip;
    }

    protected override Element Build() => new Node(new Node(layers).Ref(out Layers));

    protected override void OnAttached() => Instance = this;

    protected override void Start()
    {
        // The switch on screen may be built later, and a muted game must not start with a burst of music.
        BaseLoadHandler.Load();
        Layers.SetActive(BaseLoadHandler.IsActive);
        matchSound.Load();
        MatchLayer.SetActive(matchSound.IsActive);
        ChangeAudio(0, SourceMusicType.MusicBackMenu, true);
    }

    /// <summary>A key without a clip is silence.</summary>
    static AudioClip? ClipOf(SourceMusicType key) => Source.items.Find(pair => pair.Key == key)?.Value;
}
