namespace Zelvan.Rules;

/// <summary>The kind of a match.</summary>
public enum TypeGamePlay
{
    None,
    League,
    Friendly,
    WorldGame,
    GoalChance,
    Bet,
    Clan,
}

/// <summary>The view a match is played back in.</summary>
public enum GamePlayType
{
    None,
    Mode2D,
    Mode3D,
    ModeStatic3D,
    ModeSlotMachine,
}

/// <summary>Team A is the home side.</summary>
public enum TeamNames
{
    TeamA,
    TeamB,
}

public enum MatchResultType
{
    Win,
    Draw,
    Loss,
    None,
}
