namespace Zelvan.Engine;

internal sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(object target) => tweens.FindAll(t => t.Target == target && t.IsActive && !t.IsMember);

    /// <summary>
    /// Whether a tween that moves something plays, for which frames are drawn at the full rate: a wait moves nothing,
    /// one on game time stands still while the game is paused, and one with a rate of its own asks for that instead.
    /// </summary>
    public bool IsMoving => tweens.Exists(static tween => MovesNow(tween) && tween.FrameRate == 0);

    static bool MovesNow(Tween tween) =>
        tween.IsPlaying && !tween.IsMember && tween.Moves && (tween.IsUnscaled || Time.Scale > 0);

    public void KillAll() => tweens.ToList().ForEach(tween => tween.Kill());

    public void Step()
    {
        // Tweens made by a callback wait for the next frame, so a tween that restarts itself cannot spin.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsPlaying || tween.IsMember)
                continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? Time.RealDelta : Time.Delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsMember);
        foreach (var tween in tweens)
            if (tween.FrameRate > 0 && MovesNow(tween))
                Time.WantFrames(tween.FrameRate);
    }
}
