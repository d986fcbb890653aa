/*
 * Turns animation configs into tweens and keeps the latest run of each config in one shared table,
 * under the config's ID. Play and PlaySequence first kill the run recorded there, then get new
 * tweens from CreateTween and record them. CreateTween lets Animate choose the property to move
 * and adds the delay, ease and loops. A config that cannot be played ends in a logged warning and
 * a null tween. A caller of CreateTween holds a tween that Kill and KillAll do not reach.
 */
namespace Zelvan.Game;

/// <summary>Plays animation configs; playing one again stops its previous run.</summary>
public static class TweenAnimationManager
{
    /// <summary>
    /// Animations and sequences share this table, and only Kill takes entries out.
    /// </summary>
    static readonly Dictionary<string, Tween> activeTweens = [];

    public static void Play(this AnimationSequenceConfig config, Action? onComplete = null)
    {
        // A lone member is recorded under its own ID, not the sequence's, and plays on real time
        // whatever ignoreTimeScale says.
        if (config.animations is [var only])
            only.Play(onComplete);
        else
            config.PlaySequence(onComplete);
    }

    /// <summary>Plays on real time. When there is nothing to play, the callback is not called.</summary>
    public static void Play(this AnimationConfig? config, Action? onComplete = null)
    {
        if (config is null || !config.target.IsAlive())
        {
            Log.Warning("Target یا Config خالیه.");
            return;
        }

        // A config copied from another carries the same ID, so playing the copy on a second target
        // stops the first.
        Kill(config.ID);
        var tween = CreateTween(config);
        Log.Info($"[{config.ID}] Tween created? {tween is not null}");
        if (tween is null)
        {
            Log.Warning($"[{config.ID}] Tween was null, no animation played.");
            return;
        }
        activeTweens[config.ID] = tween.OnComplete(() =>
        {
            Log.Info($"[{config.ID}] Completed!");
            onComplete?.Invoke();
        });
    }

    public static void PlaySequence(this AnimationSequenceConfig? config, Action? onComplete = null)
    {
        if (config is not { animations.Count: > 0 })
        {
            Log.Warning("SequenceConfig خالیه.");
            return;
        }

        Kill(config.ID);
        var sequence = new Sequence().Unscaled(config.ignoreTimeScale).OnComplete(onComplete);
        foreach (var member in config.animations)
        {
            // Stops a run the member has on its own or in another sequence, so that two tweens do
            // not drive one target.
            Kill(member.ID);
            // A member that gives no tween is skipped and the rest still play.
            if (CreateTween(member)?.Unscaled(config.ignoreTimeScale) is not { } tween)
                continue;

            // An inserted member waits its delay twice: once as its position, once as its own.
            if (member.playAsSequence)
                sequence.Append(tween);
            else
                sequence.Insert(member.delay, tween);
            activeTweens[member.ID] = tween;
        }
        activeTweens[config.ID] = sequence;
    }

    /// <summary>Played and not killed since; it may well have finished.</summary>
    public static bool IsPlay(this AnimationConfig config) => activeTweens.ContainsKey(config.ID);

    /// <inheritdoc cref="IsPlay(AnimationConfig)"/>
    public static bool IsPlay(this AnimationSequenceConfig config) => activeTweens.ContainsKey(config.ID);

    public static void Kill(string id, bool complete = false)
    {
        // The entry goes before the tween is killed, and an unknown ID does nothing.
        if (activeTweens.Remove(id, out var tween))
            tween.Kill(complete);
    }

    public static void KillAll()
    {
        // Kill removes entries during the loop, so it walks a copy of the keys.
        foreach (string id in activeTweens.Keys.ToList())
            Kill(id);
    }

    /// <summary>Makes the config's tween without keeping track of it.</summary>
    public static Tween? CreateTween(AnimationConfig config, Action? onComplete = null)
    {
        if (config.target is not { IsDestroyed: false, Node: var node })
            return Refuse("Target داخل AnimationConfig خالیه!");

        return Animate(node, config)
            ?.Delayed(config.delay)
            .Eased(config.ease)
            .Looping(config.loops, config.loopType)
            .Unscaled()
            .OnComplete(() =>
            {
                if (config.loops == -1 && !node.ActiveInHierarchy)
                    Kill(config.ID);
                config.onCompleteEvent?.Invoke();
                onComplete?.Invoke();
            });
    }

    static Tween? Animate(Node node, AnimationConfig config)
    {
        var (start, end, seconds) = (config.startVector, config.targetVector, config.duration);
        return config.animationType switch
        {
            AnimationType.LocalMove => From(node.TweenLocalPosition(end, seconds), start),
            AnimationType.Scale => From(node.TweenScale(end, seconds), start),
            AnimationType.Rotate => From(node.TweenWorldRotation(end, seconds), start),
            AnimationType.Resize => From(node.TweenSizeDelta(end.XY(), seconds), start.XY()),
            AnimationType.Fade => From(
                node.GetOrAttach<OpacityGroup>().TweenAlpha(config.targetFloat, seconds),
                config.startFloat
            ),
            AnimationType.Deem => Tint(node.Get<Image>(), config),
            _ => Refuse("Null Animation"),
        };

        // Without isFrom the start value is ignored and the tween is left as it was made.
        Tween From<T>(ValueTween<T> tween, T value) => config.isFrom ? tween.From(value) : tween;
    }

    static Tween? Tint(Image? image, AnimationConfig config)
    {
        if (image is null)
            return Refuse("برای Deem نیاز به Renderer داره!");
        // Without a custom colour the end is the image's colour at this moment, so a custom start
        // colour alone tints the image from that colour back to its own.
        var tween = image.TweenColor(config.useCustomColor ? config.customColor : image.Color, config.duration);
        return config.useCustomStartColor ? tween.From(config.startColor) : tween;
    }

    /// <summary>
    /// Always returns null, typed as a tween so that callers can log and give up in one expression.
    /// </summary>
    static Tween? Refuse(string warning)
    {
        Log.Warning(warning);
        return null;
    }
}
