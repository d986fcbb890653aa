namespace Zelvan.Game;

/// <summary>Plays a GIF from the data folder on one image, as its picture or as the texture of its surface.</summary>
public sealed class SingleGifPlayer : Component
{
    public enum RenderMode
    {
        Image,
        MaterialOverride,
    }

    /// <summary>Under the data folder.</summary>
    public string gifPath = "";
    public RenderMode renderMode;
    public Image? targetImage;

    /// <summary>Takes the frames as a texture, with no sprite made for them.</summary>
    public Image? targetRenderer;

    public List<Sprite> texture2DList = [];
    public float[] frameDelay = [];
    public Sprite[] sprites = [];
    GifPlayback? playback;

    public int index => playback?.index ?? 0;

    protected override void Start()
    {
        (texture2DList, frameDelay) = GifPlayerBase.Read(Path.Join(App.DataFolder, gifPath));
        if (renderMode == RenderMode.Image)
            sprites = [.. texture2DList];
        playback = new(texture2DList, frameDelay);
    }

    protected override void Update()
    {
        if (playback?.Step(Time.Delta) is not { } frame)
            return;
        if (renderMode == RenderMode.Image && targetImage is not null)
            targetImage.Sprite = sprites[playback.index];
        else if (renderMode == RenderMode.MaterialOverride && targetRenderer is not null)
            targetRenderer.Sprite = frame;
    }
}
