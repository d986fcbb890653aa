/*
 * Starts a looping rotation whenever the node is enabled and kills it when disabled, so repeated
 * showings do not stack loops.
 */
namespace Zelvan.Game;

public enum AnimType
{
    None,
    Rotate,
}

/// <summary>Turns a decoration again and again while it is shown.</summary>
public sealed class AnimHandler : Component
{
    public AnimType AnimType;
    public int countPlay = -1;
    public Node? Target;
    public Vector3 targetRotate;
    public float duration = 0.5f;
    public Ease ease;

    Node currentTarget => Target ?? Node;

    public void Run()
    {
        if (AnimType == AnimType.Rotate)
            Rotate();
    }

    public void Rotate() => currentTarget.TweenRotationShortest(targetRotate, duration).Eased(ease).Looping(countPlay);

    protected override void OnEnable() => Run();

    /// <summary>
    /// Stops every tween on the target, including those started by other code.
    /// </summary>
    protected override void OnDisable() => currentTarget.KillTweens();
}
