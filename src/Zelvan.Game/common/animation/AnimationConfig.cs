namespace Zelvan.Game;

public enum AnimationType
{
    LocalMove,
    Scale,
    Rotate,

    /// <summary>Tints the target's image.</summary>
    Deem,
    Fade,
    Resize,
    None,
}

/// <summary>One tween described as data; <see cref="TweenAnimationManager"/> plays it.</summary>
public class AnimationConfig
{
    string gid = Guid.NewGuid().ToString();

    public Element? target;
    public AnimationType animationType;

    /// <summary>In a sequence: follow the members before it, instead of starting at a time of its own.</summary>
    public bool playAsSequence = true;
    public float duration = 1;
    public float delay;
    public Ease ease = Ease.OutQuad;

    /// <summary>0 and 1 play once; -1 never ends.</summary>
    public int loops;
    public LoopMode loopType;

    /// <summary>Jump to the start value first. Tints have <see cref="useCustomStartColor"/> instead.</summary>
    public bool isFrom = true;
    public Vector3 startVector;
    public Vector3 targetVector;
    public float startFloat;
    public float targetFloat;
    public bool useCustomStartColor;
    public Color startColor = Color.White;
    public bool useCustomColor;
    public Color customColor = Color.Black;

    /// <summary>Raised only when the tween completes as one of several in a sequence.</summary>
    public Action? onCompleteEvent;

    public AnimationConfig() { }

    /// <summary>The same animation, ID included, on another target.</summary>
    public AnimationConfig(Element? target, AnimationConfig? source)
    {
        CloneFrom(source);
        this.target = target;
    }

    public string ID => gid;

    public bool CloneFrom(AnimationConfig? source)
    {
        if (source is null)
            return false;

        (gid, target, animationType) = (source.gid, source.target, source.animationType);
        (playAsSequence, duration, delay, ease) = (source.playAsSequence, source.duration, source.delay, source.ease);
        (loops, loopType, onCompleteEvent) = (source.loops, source.loopType, source.onCompleteEvent);
        (isFrom, startVector, targetVector) = (source.isFrom, source.startVector, source.targetVector);
        (startFloat, targetFloat) = (source.startFloat, source.targetFloat);
        (useCustomStartColor, startColor) = (source.useCustomStartColor, source.startColor);
        (useCustomColor, customColor) = (source.useCustomColor, source.customColor);
        return true;
    }
}
