namespace Zelvan.Game;

/// <summary>Plays one GIF from the shipped content on any number of images and surfaces, in step.</summary>
public sealed class MultipleGifPlayer : Component
{
    /// <summary>Under <see cref="folder"/>.</summary>
    public string gifPath = "";

    /// <summary>The content folder beside the executable, unless a tool plays its own files.</summary>
    public string folder = StreamingAssets;
    public List<Image> targetImages = [];
    public List<Image> targetRenderers = [];

    public List<Sprite> texture2DList = [];
    public float[] frameDelay = [];
    public Sprite[] sprites = [];
    GifPlayback? playback;

    public int index => playback?.index ?? 0;

    public static string StreamingAssets => Path.Combine(AppContext.BaseDirectory, "content");

    protected override void Start()
    {
        (texture2DList, frameDelay) = GifPlayerBase.Read(Path.Join(folder, gifPath));
        if (targetImages.Count > 0)
            sprites = [.. texture2DList];
        playback = new(texture2DList, frameDelay);
    }

    protected override void Update()
    {
        if (playback?.Step(Time.Delta) is not { } frame)
            return;
        foreach (var image in targetImages)
            image.Sprite = sprites[playback.index];
        foreach (var surface in targetRenderers)
            surface.Sprite = frame;
    }
}
