namespace Zelvan.Game;

/// <summary>Decides when to ask for a rating: after ever more wins, and never again once the player has gone to give one.</summary>
public sealed class RateUs
{
    const string WinsKey = "LikeSystem";
    const string LevelKey = "LikeSystemLevel";
    const string LikedKey = "LikeSystem_IsLike";
    const int MostWins = 100;

    static readonly int[] Thresholds = [3, 7, 12, 17, 23, 30, 38, 46, 54, 62, 70, 78, 86, 94];

    /// <summary>Wins counted.</summary>
    public int Now { get; private set; }

    /// <summary>Prompts shown.</summary>
    public int Level { get; private set; }

    public void Init() => (Now, Level) = (Prefs.GetInt(WinsKey), Prefs.GetInt(LevelKey));

    public void AddLevel(int x)
    {
        if (Now + x <= MostWins)
            Prefs.SetInt(WinsKey, Now += x);
    }

    /// <summary>Queues the prompt if one is due.</summary>
    public bool isShowLike()
    {
        if (Prefs.GetInt(LikedKey) != 0 || Level >= Thresholds.Length || Now < Thresholds[Math.Max(0, Level)])
            return false;
        Prefs.SetInt(LevelKey, ++Level);
        UiHandler.Instance.GoPopup<RateUsUI>(isForceToNext: false).Init(Level);
        return true;
    }

    public void Liked() => Prefs.SetInt(LikedKey, 1);

    public void Reset()
    {
        Prefs.Delete(LevelKey);
        Prefs.Delete(WinsKey);
    }
}
