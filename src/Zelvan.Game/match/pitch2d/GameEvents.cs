/*
 * Gives the 2D pitch a static table of hooks, so that announcers and listeners need to know only
 * the table and not each other. A listener subscribes to OnStart or OnComplete of an entry, and an
 * announcer calls the matching trigger, which passes its arguments on. The three classes differ
 * just in how many arguments they carry. Start and completion are independent: nothing here checks
 * that one follows the other.
 */
namespace Zelvan.Game;

/// <summary>A situation in a match: one hook for its start and one for its completion.</summary>
public sealed class GameEvent
{
    public event Action? OnStart;
    public event Action? OnComplete;

    /// <summary>
    /// Outside code can subscribe to an event but not raise it, hence the trigger methods. Handlers
    /// run at once, in the order they subscribed, and an exception in one keeps the later ones from
    /// running. Without listeners nothing happens.
    /// </summary>
    public void TriggerStart() => OnStart?.Invoke();

    public void TriggerComplete() => OnComplete?.Invoke();
}

/// <summary>
/// Shares no base type with the hook without arguments, so the two can't be handled through a
/// common hook type.
/// </summary>
public sealed class GameEvent<T>
{
    public event Action<T>? OnStart;
    public event Action<T>? OnComplete;

    public void TriggerStart(T value) => OnStart?.Invoke(value);

    public void TriggerComplete(T value) => OnComplete?.Invoke(value);
}

public sealed class GameEvent<T1, T2>
{
    public event Action<T1, T2>? OnStart;
    public event Action<T1, T2>? OnComplete;

    public void TriggerStart(T1 first, T2 second) => OnStart?.Invoke(first, second);

    public void TriggerComplete(T1 first, T2 second) => OnComplete?.Invoke(first, second);
}

/// <summary>What the actors of the 2D pitch announce, without knowing who listens.</summary>
public static class GameEvents
{
    /// <summary>
    /// The entries are static and outlive a single match: a listener stays referenced, and is
    /// called, until it unsubscribes.
    /// </summary>
    public static readonly GameEvent<FieldArea> onBallAreaChanged = new();
    public static readonly GameEvent<PlayerHandler> onBallPossessionChanged = new();
    public static readonly GameEvent<TeamHandler> onTeamPossessionChanged = new();
    public static readonly GameEvent onBallOutOfPlay = new();
    public static readonly GameEvent onBallInPlay = new();
    public static readonly GameEvent onBallIntercepted = new();

    public static readonly GameEvent onMatchStarted = new();
    public static readonly GameEvent<TeamHandler, PlayerHandler> onKickOff = new();
    public static readonly GameEvent onFirstHalfStarted = new();
    public static readonly GameEvent onSecondHalfStarted = new();
    public static readonly GameEvent onHalfTime = new();
    public static readonly GameEvent onFullTime = new();
    public static readonly GameEvent onInjuryTimeStarted = new();
    public static readonly GameEvent<int> onMinutePassed = new();

    public static readonly GameEvent<TeamHandler, PlayerHandler> onGoalScored = new();
    public static readonly GameEvent<TeamHandler, PlayerHandler> onOwnGoal = new();
    public static readonly GameEvent onScoreboardChanged = new();
    public static readonly GameEvent onShotOnTarget = new();
    public static readonly GameEvent onShotOffTarget = new();
    public static readonly GameEvent onPostHit = new();

    /// <summary>
    /// Both arguments have the same type, so the compiler can't catch a swapped pair; announcer and
    /// listener must agree on the order. The same goes for onSubstitution.
    /// </summary>
    public static readonly GameEvent<PlayerHandler, PlayerHandler> onFoulCommitted = new();
    public static readonly GameEvent<PlayerHandler> onYellowCardShown = new();
    public static readonly GameEvent<PlayerHandler> onRedCardShown = new();
    public static readonly GameEvent<PlayerHandler, PlayerHandler> onSubstitution = new();
    public static readonly GameEvent onPenaltyAwarded = new();

    public static readonly GameEvent<TeamHandler> onFormationChanged = new();
    public static readonly GameEvent<TeamHandler> onTacticsChanged = new();
    public static readonly GameEvent<TeamHandler> onPressingIntensityChanged = new();
    public static readonly GameEvent<TeamHandler> onDefensiveLineChanged = new();

    public static readonly GameEvent onGamePaused = new();
    public static readonly GameEvent onGameResumed = new();
    public static readonly GameEvent onReplayActivated = new();
    public static readonly GameEvent onVarCheckStarted = new();
    public static readonly GameEvent<bool> onVarDecisionMade = new();
}
