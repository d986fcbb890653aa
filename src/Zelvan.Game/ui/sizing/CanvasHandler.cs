namespace Zelvan.Game;

/// <summary>Decides whether the interface scales with the window's width or its height.</summary>
public sealed class CanvasHandler : Component
{
    float? m_matchDefult;

    public static CanvasHandler? Instance { get; private set; }

    /// <summary>0 follows the width and 1 the height; a negative value goes back to how it was at the start.</summary>
    public void ChangeMatch(float value) => Screen.Match = value < 0 ? m_matchDefult : Math.Min(value, 1);

    public void OpenChampion() => UiHandler.Instance.ChangeMenu<ChampionMenu>();

    protected override void Awake() => (m_matchDefult, Instance) = (Screen.Match, this);

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        ChangeMatch(-1);
        Instance = null;
    }
}
