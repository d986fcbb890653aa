namespace Zelvan.Game;

/// <summary>Notes in the log when the analytics service has new remote settings.</summary>
public sealed class RemoteConfigsHandler : Component
{
    protected override void OnEnable() => AnalyticsHandler.RemoteConfigsUpdated += OnUpdated;

    protected override void OnDisable() => AnalyticsHandler.RemoteConfigsUpdated -= OnUpdated;

    void OnUpdated() => Log.Info("Remote Configs updated!");
}
