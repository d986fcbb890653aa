/*
 * Creates tweens from a getter and a setter, and controls running ones through their target. The
 * To overloads differ only in how they mix two values; Between wraps that mix into a ValueTween
 * that lands exactly on its end. The control methods all go through Of, which asks the current
 * scene for active tweens that are not members of a sequence. Members are therefore reached only
 * through their sequence and its own target.
 */
namespace Zelvan.Engine;

/// <summary>Tweens of any value, and control by target. A node and each of its components are different targets.</summary>
public static class Tweens
{
    /// <summary>
    /// Without a target, the tween does not end when an element it changes is destroyed; the caller
    /// has to keep it and kill it.
    /// </summary>
    public static ValueTween<float> To(
        Func<float> get,
        Action<float> set,
        float end,
        float seconds,
        object? target = null
    ) => Between(target, get, set, end, seconds, float.Lerp);

    /// <summary>
    /// Mixes in double, since float cannot hold every whole number above 16,777,216. Halves round
    /// to the even neighbour: from 0 to 5, the middle 2.5 shows as 2.
    /// </summary>
    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float seconds, object? target = null) =>
        Between(target, get, set, end, seconds, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    /// <summary>
    /// The mix is not clamped, so eases may overshoot and incremental loops can carry on past the
    /// end.
    /// </summary>
    public static ValueTween<Vector2> To(
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 end,
        float seconds,
        object? target = null
    ) => Between(target, get, set, end, seconds, (a, b, t) => a + (b - a) * t);

    public static ValueTween<Vector3> To(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 end,
        float seconds,
        object? target = null
    ) => Between(target, get, set, end, seconds, (a, b, t) => a + (b - a) * t);

    public static ValueTween<Color> To(
        Func<Color> get,
        Action<Color> set,
        Color end,
        float seconds,
        object? target = null
    ) => Between(target, get, set, end, seconds, Color.Lerp);

    /// <summary>Reports a number on its way between two ends.</summary>
    public static ValueTween<float> Float(
        float from,
        float to,
        float seconds,
        Action<float> report,
        object? target = null
    ) => To(() => from, report, to, seconds, target);

    /// <summary>A callback after some time; unlike a routine it also runs on hidden nodes.</summary>
    public static Sequence After(float seconds, Action? callback, object? target = null) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(callback);

    /// <summary>
    /// Of returns a new list, so callbacks run by completing may add or end tweens without
    /// disturbing this loop.
    /// </summary>
    public static void Kill(object target, bool complete = false) => Of(target).ForEach(tween => tween.Kill(complete));

    public static void Complete(object target) => Of(target).ForEach(tween => tween.Complete());

    /// <summary>
    /// Paused tweens stay active, which is how Play finds them again.
    /// </summary>
    public static void Pause(object target) => Of(target).ForEach(tween => tween.Pause());

    public static void Play(object target) => Of(target).ForEach(tween => tween.Play());

    /// <summary>
    /// Reaches only tweens still active; one that has completed is not found and does not play
    /// again.
    /// </summary>
    public static void Restart(object target) => Of(target).ForEach(tween => tween.Restart());

    /// <summary>
    /// True during a delay as well, but false when all that is left is paused.
    /// </summary>
    public static bool IsPlaying(object target) => Of(target).Exists(tween => tween.IsPlaying);

    public static void KillTweens(this Element target, bool complete = false) => Kill(target, complete);

    /// <summary>
    /// Matches the very same object, not an equal one, and looks only in the current scene.
    /// </summary>
    static List<Tween> Of(object target) => Scene.Current.Tweens.Of(target);

    // The end is handed over as it is, since code compares it exactly.
    static ValueTween<T> Between<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T end,
        float seconds,
        Func<T, T, float, T> mix
    ) => new(target, get, set, seconds, (start, t) => t == 1 ? end : mix(start, end, t));
}
