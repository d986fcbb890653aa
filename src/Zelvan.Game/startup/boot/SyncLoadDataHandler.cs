namespace Zelvan.Game;

/// <summary>Loads every on-off setting of the scene, hidden ones included, as the scene wakes.</summary>
public sealed class SyncLoadDataHandler : Component
{
    protected override void Awake() => Scene.FindAll<BaseLoadHandler>().ForEach(setting => setting.Load());
}
