namespace Zelvan.Game;

/// <summary>Holds the match that is being played, or was played last, for the screens and the playback to share.</summary>
public sealed class MatchHandler : Component
{
    public MatchEndResponse? Match;

    /// <summary>Sent with the request for the second half.</summary>
    public int? MiniGameId;

    public static MatchHandler Instance { get; private set; }

    protected override void Awake() => Instance = this;
}
