namespace Zelvan.Game;

/// <summary>A floodlit stadium at night: the colours and measures that every view draws from.</summary>
public static class Theme
{
    public static readonly Color Ground = Color.Hex("#0A1228");
    public static readonly Color PanelTop = Color.Hex("#1B2B55");
    public static readonly Color PanelBottom = Color.Hex("#142144");
    public static readonly Color Border = Color.Hex("#31457C");
    public static readonly Color Band = Color.Hex("#263A78");
    public static readonly Color Well = Color.Hex("#060B1B");
    public static readonly Color Dim = Color.Hex("#030610B4");

    /// <summary>A faint plate that sets a row or a group off from its panel.</summary>
    public static readonly Color Plate = Color.Hex("#FFFFFF0D");

    public static readonly Color Text = Color.Hex("#F4F7FF");
    public static readonly Color Muted = Color.Hex("#9FB0D8");
    public static readonly Color Highlight = Color.Hex("#FFD95A");
    public static readonly Color Good = Color.Hex("#3EE08A");
    public static readonly Color Bad = Color.Hex("#FF7078");
    public static readonly Color Accent = Color.Hex("#55A6FF");
    public static readonly Color Selected = Color.Hex("#2B6FE0");
    public static readonly Color Alert = Color.Hex("#FF4757");

    public const float SmallSize = 14;
    public const float MutedSize = 16;
    public const float BodySize = 18;
    public const float ButtonSize = 22;
    public const float HeadingSize = 24;

    /// <summary>Between panels.</summary>
    public const float Gap = 16;

    /// <summary>Inside a panel.</summary>
    public const float Padding = 20;
    public const float PanelRadius = 18;
    public const float ControlRadius = 14;
    public const float ControlHeight = 56;
    public const float ButtonDepth = 5;

    /// <summary>
    /// The frames a second of the sparks on a special crest. They drift a few units a second and twinkle, which a few
    /// frames show: a screen of crests rests between them. A third of the rate at which a resting window looks for
    /// input, so that each is drawn at every third look, evenly; at eight they were drawn at every other.
    /// </summary>
    public const int SparkleFrames = 5;
}
