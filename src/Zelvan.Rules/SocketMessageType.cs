namespace Zelvan.Rules;

/// <summary>What a websocket frame is about. It travels by name.</summary>
public enum SocketMessageType
{
    None,
    Error,
    Heartbeat,
    OnlineList,
    OnlineJoin,
    OnlineLeave,
    ConnectionContext,
    Spin,
    ChatMessage,
    ChatHistory,
    News,
    Request,
    Kick,
    EndMatch,
    MatchPlay,
    Match,
    Captain,
    UpdateMember,
    DonateEnergy,
}
