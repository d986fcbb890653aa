namespace Zelvan.Game;

/// <summary>Several animations on one timeline.</summary>
public class AnimationSequenceConfig
{
    readonly string gid = Guid.NewGuid().ToString();

    public bool ignoreTimeScale;
    public List<AnimationConfig> animations = [];

    public string ID => gid;

    /// <summary>As if the members played once each, one after the other.</summary>
    public float TotalDuration => animations.Sum(animation => animation.duration + animation.delay);
}
