/*
 * Names the states and kinds by which looks are chosen. BuiltInLooks passes some to Art as
 * numbers, Morale for one, and its Named helper skips an enum's lowest value, so None has to stay
 * lowest in those read that way, such as TmpOvrType.
 */
namespace Zelvan.Game;

public enum Morale
{
    None = 0,
    VeryLow = 1,
    Low = 2,
    Mid = 3,
    Good = 4,
    VeryGood = 5,
}

public enum StateChange
{
    None = 0,
    Up = 1,
    Down = 2,
    NoChange = 3,
}

public enum StateVisualColor
{
    None = 0,
    Default = 1,
    Yellow = 2,
    Green = 3,
    Red = 4,
    Gray = 5,
}

public enum ShaderMT
{
    None = 0,
    Grayscale = 1,
    LightMoving = 2,
    HitFlash = 3,
}

/// <summary>What a rating badge shows. The name is also the key of its title.</summary>
public enum TmpOvrType
{
    None,
    Ovr,
    Def,
    Atk,
    Power,
    OvrTeam,
    PowerTeam,
    OvrBench,
    PowerBench,
    PowerCard,
    OvrArrange,
    DefArrange,
    AtkArrange,
    PowerArrange,
    OvrCard,
    AttPower,
    MidPower,
    DefPower,
    GkPower,
    AttRate,
    MidRate,
    DefRate,
    GkRate,
}
