/*
 * Plain data holders for game settings, several of which MetaHandler fills from sections of the
 * remote configuration. The initial field values stand until a section has been read.
 */
namespace Zelvan.Game;

/// <summary>The rating range of every rarity.</summary>
public class PlayerSetting
{
    public List<RaritySettings> rarity = [];
}

public class RaritySettings
{
    public int min;
    public int max;
    public PlayerRarity type;
}

public class ResetSeason
{
    /// <summary>How many cards the player may keep.</summary>
    public int CountRevival;

    /// <summary>In percent.</summary>
    public float AverageCancellationFee;

    /// <summary>
    /// MathF.Round takes a half to the even neighbour: at 50 percent, 5 coins give 2.5 and so 2,
    /// while 7 give 3.5 and so 4.
    /// </summary>
    public int GetAverageCancellationFee(int allCoin) => (int)MathF.Round(AverageCancellationFee / 100f * allCoin);
}

public class MatchConfigClass
{
    public bool IsReset;
    public Dictionary<TypeGamePlay, GamePlayType>? GamePlayMode;

    /// <summary>
    /// Mode3D is the answer both when there is no map and when the map lacks this kind.
    /// </summary>
    public GamePlayType GetPlayMode(TypeGamePlay kind) =>
        GamePlayMode?.GetValueOrDefault(kind, GamePlayType.Mode3D) ?? GamePlayType.Mode3D;
}

public class TutorialController
{
    public bool is_text_popup = true;
    public bool is_show_season_rule = true;
    public bool is_go_gameplay = true;
}

public class WorldGameFactorsClass
{
    public List<float> coin = [];
    public List<float> training_point = [];
}

public class TutorialTest
{
    public bool IsTest;
}

public class OnboardOption
{
    public bool gameMode = true;
}

public class LogoBuyClass
{
    public bool IsActive;
}
