using System.Collections;

namespace Zelvan.Game;

/// <param name="triggerTime">A fraction of the sweep, from 0 to 1.</param>
public sealed record TimedCallback(float triggerTime, Action callback);

/// <summary>Sweeps a band of light across the image on its node, and calls back on the way.</summary>
public sealed class LightSweepEffect(float duration = 1) : Component
{
    Routine? sweep;

    public bool isPlaying => sweep is { IsRunning: true };

    public void Init(Action? onComplete, params TimedCallback[] callbacks)
    {
        if (!isPlaying)
            sweep = StartRoutine(Sweep(onComplete, new(callbacks.OrderBy(timed => timed.triggerTime))));
    }

    IEnumerator Sweep(Action? onComplete, Queue<TimedCallback> midCallbacks)
    {
        var image = Node.Get<Image>()!;
        for (float elapsed = 0; elapsed < duration; )
        {
            yield return null;
            elapsed += Time.Delta;
            image.Sweep = MathEx.Clamp01(elapsed / duration);
            while (midCallbacks.TryPeek(out var next) && next.triggerTime <= image.Sweep)
                midCallbacks.Dequeue().callback();
        }
        onComplete?.Invoke();
    }
}
