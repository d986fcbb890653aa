namespace Zelvan.Game;

public class VersionClass
{
    public float lastVersion;
    public float minVersion;
    public string changeLog = "";

    /// <summary>True when this build is too old to play; the box that says so comes back after every answer.</summary>
    public bool HasUpdate()
    {
        if (float.Parse(GameVersion.Current) >= minVersion)
            return false;
        UiHandler.Instance.MsgBox.ShowInfo("TitleForceUpdate", changeLog, false, "BTN_Update", OpenStore, []);
        return true;
    }

    void OpenStore(bool answer)
    {
        MarketConnector.Instance.OpenURL();
        HasUpdate();
    }
}
