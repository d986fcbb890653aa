namespace Zelvan.Engine;

/// <summary>Fades a whole subtree, and can shut it off from the pointer. Groups multiply down the tree.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha
    {
        get;
        set => field = MathEx.Clamp01(value);
    } = 1;

    /// <summary>When off, the controls below still swallow taps but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the subtree.</summary>
    public bool BlocksPointer { get; set; } = true;
}
