namespace Zelvan.Rules;

public enum PlayStyles
{
    LongBall,
    PassingGame,
    WingPlay,
    CounterAttack,
}

public enum TypeSterategy
{
    None,
    Left,
    Mid,
    Right,
    Plus,
}

/// <summary>Where a card stands in the active arrangement.</summary>
public enum PlayerPlace
{
    None,
    Lineup,
    Bench,
    Out,
}
