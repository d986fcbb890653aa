namespace Zelvan.Engine;

/// <summary>Each callback is one slot: setting it again replaces it.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Unless told, a tween eases out quadratically and a sequence runs linearly.</summary>
        public T Eased(Ease ease) => Set(tween, () => tween.Ease = ease);

        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            if (seconds > 0)
                tween.Postpone();
            return tween;
        }

        /// <summary>0 and 1 play once; -1 never completes.</summary>
        public T Looping(int loops = -1, LoopMode mode = LoopMode.Restart) =>
            Set(tween, () => (tween.Loops, tween.LoopMode) = (loops == 0 ? 1 : loops, mode));

        /// <summary>Runs on real time, also while the game is paused.</summary>
        public T Unscaled(bool unscaled = true) => Set(tween, () => tween.IsUnscaled = unscaled);

        /// <summary>
        /// Asks for so many frames a second while it plays, rather than the window's full rate: for a small motion that
        /// looks as smooth with fewer.
        /// </summary>
        public T AtFrameRate(int perSecond) => Set(tween, () => tween.FrameRate = Math.Max(1, perSecond));

        public T Targeting(object? target) => Set(tween, () => tween.Target = target);

        /// <summary>Runs after the delay.</summary>
        public T OnStart(Action? callback) => Set(tween, () => tween.Starting = callback);

        public T OnUpdate(Action? callback) => Set(tween, () => tween.Updated = callback);

        /// <summary>Runs at the end of every loop, the last included.</summary>
        public T OnLoop(Action? callback) => Set(tween, () => tween.Looped = callback);

        public T OnComplete(Action? callback) => Set(tween, () => tween.Completed = callback);
    }

    static T Set<T>(T tween, Action change)
    {
        change();
        return tween;
    }
}
