namespace Zelvan.Game;

/// <summary>An on-off setting kept on the device; it is on until it has been switched off.</summary>
public class BaseLoadHandler : Component
{
    public string _Key = "";
    public bool IsActive;

    public virtual void Load() => IsActive = !bool.TryParse(Prefs.GetString(_Key), out bool stored) || stored;

    public void SetData()
    {
        Prefs.SetString(_Key, IsActive.ToString());
        Prefs.Save();
    }
}
