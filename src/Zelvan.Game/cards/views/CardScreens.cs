namespace Zelvan.Game;

/// <summary>Where a card is shown, which decides what its rating row says and what a tap does.</summary>
public enum InitType
{
    None = 0,
    Default = 1,
    DirectPlayer = 2,
    GachaOffer = 3,
    LineupMenu = 4,
    SquadMenu = 5,
    GoalChance = 6,
    PredictionGame = 7,
}

/// <summary>A screen on which the lineup is changed. Its tokens find it above them; a token under none is read-only.</summary>
public interface ILineupScreen
{
    TeamClass? Team { get; }

    /// <summary>0 shows the power in the present post, any other the rating.</summary>
    int currentLeftBadge { get; }

    /// <summary>0 shows the morale, any other the flag.</summary>
    int currentRightBadge { get; }

    bool SelectCard(CirclePlayerCard card);
    void DeselectCard();
    void DragBegin(CirclePlayerCard card);
    void Drag(CirclePlayerCard card);
    void DragEnd(CirclePlayerCard card);
}

/// <summary>The screen that edits a copy of the club's squad, as its cards see it.</summary>
public interface ISquadScreen
{
    TeamClass TeamClass { get; }
    PlayerClass? SelectedPlayer { get; }

    void SelectCard(PlayerClass player);
    void DeselectCard();
    void SelectPlayerForSubstitution(ItemCardCompositionController card);
    void CancelSelectPlayer();

    /// <summary>Sends what has changed; the action runs once the server has it.</summary>
    void CheckUpdateArrange(Action? action);
}
