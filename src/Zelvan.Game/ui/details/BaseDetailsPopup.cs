/*
 * Names the categories that a details content can be initialised for, and gives such contents a
 * common base type.
 */
namespace Zelvan.Game;

public enum FloatingItemCategory
{
    None,
    Goal,
    Assist,
    Possession,
    League,
    GoalLegends,
    AssistLegends,
    PossessionLegends,
    HelperRequestClan,
}

/// <summary>What the floating window shows.</summary>
public abstract class BaseDetailsPopup : Component;
