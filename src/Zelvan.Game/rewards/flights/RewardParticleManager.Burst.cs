/*
 * Plays one reward burst: icons leave the pool one after another, spread out around the start,
 * pause and fly to the target, and the task ends when the last has landed. PlayRewardAnimation
 * awaits it to count the burst and to hold taps back. Start and end are fixed before the first
 * wait, so a counter that moves later is not followed.
 */
namespace Zelvan.Game;

partial class RewardParticleManager
{
    static readonly Vector2 DefaultSpread = new(75);

    async Task Burst(RewardRequest request)
    {
        var config = request.Config ?? new();
        // The amount sets how many icons fly, up to the pool size: 500 coins show 20 icons.
        int amount = Math.Min(request.Amount, PoolSize);
        var start = StartOf(request);
        var target = request.EndTarget ?? DefaultTarget(request.Type);
        // Without a target the icons come back to the start.
        var end = target?.WorldRect.Center.WithZ() ?? start;
        var onHit = request.OnParticleHit ?? (target?.Get<OnHitParticle>() is { } flash ? flash.OnHit : null);
        if (config.DurationFirstInstantiateWait > 0)
            await Wait.Seconds(config.DurationFirstInstantiateWait, Lifetime);

        List<Task> flights = [];
        for (int i = 0; i < amount; i++)
        {
            if (GetFromPool(request.Type) is not { } icon)
                continue;
            // Not awaited here, so that the icons overlap in the air; the gap below only staggers
            // their starts.
            flights.Add(Fly(icon));
            if (i < amount - 1 && config.DurationBetweenInstantiateWait > 0)
                await Wait.Seconds(config.DurationBetweenInstantiateWait, Lifetime);
        }
        await Task.WhenAll(flights);

        async Task Fly(Node icon)
        {
            // One random direction serves both points: (0.6, 0) places the icon 6 to the right,
            // then spreads it to 45 with the default 75.
            var direction = Rng.InsideUnitCircle;
            (icon.Position, icon.Angle) = (start + (direction * 10).WithZ(), 0);
            icon.SetActive(true);
            await Path(
                icon,
                config,
                start + (direction * (request.SpreadArea ?? DefaultSpread)).WithZ(),
                end
            ).Completion;
            Log.Guard(onHit);
            // Hidden before it goes back, as the next flight places an icon before showing it.
            icon.SetActive(false);
            ReturnToPool(request.Type, icon);
        }
    }

    /// <summary>
    /// With the default timing an icon spreads for 0.15 s, rests 0.05 s and flies 0.6 s, 0.8 s in
    /// all.
    /// </summary>
    static Sequence Path(Node icon, ConfigRewardParticle config, Vector3 burstPoint, Vector3 end) =>
        new Sequence(icon)
            .Append(icon.TweenPosition(burstPoint, config.DurationFirstShow).Eased(config.EaseFirstShow))
            .Join(icon.TweenScale(1, 0.75f * config.DurationFirstShow).From(new(0.5f)).Eased(Ease.OutBack))
            .Join(
                config.IsRotate
                    ? icon.TweenAngle(Rng.Range(-10, 10), config.DurationFirstShow).Eased(config.EaseFirstShow)
                    : null
            )
            .AppendInterval(config.DurationWaitForMove)
            .Append(icon.TweenPosition(end, config.DurationMoveToTarget).Eased(config.EaseMoveToTarget))
            .Join(icon.TweenScale(config.ScaleMoveToTarget, config.DurationMoveToTarget).Eased(Ease.InBack))
            .Join(
                config.IsRotate
                    ? icon.TweenAngle(0, 0.8f * config.DurationMoveToTarget).Eased(config.EaseMoveToTarget)
                    : null
            );

    static Node? DefaultTarget(RewardType type) =>
        type switch
        {
            RewardType.PossessionLTR or RewardType.PossessionRTL => MatchSlotUI.Instance?.GetTargetPositionBlue(),
            RewardType.Calory => Scene.Find<ItemLevelMemberUI>(includeHidden: false)?.Node
                ?? (menuController?.PreviewProfile as ClanPreviewProfile)?.calory,
            RewardType.Credit => (menuController?.PreviewProfile as MainPreviewProfile)
                ?.progresController
                .logoEndProgress
                ?.Node,
            _ => menuController?.TopMenu.GetTargetIcon(type),
        };
}
