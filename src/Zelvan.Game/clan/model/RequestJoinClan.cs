/*
 * Models a request that links a player and a clan, and the calls that settle it. The kind of
 * request is not stored but read from which of clan, sender and receiver are present. Cancelling,
 * rejecting and approving each send only the request's Pk, and their callbacks write the new
 * Status into this same object.
 */
namespace Zelvan.Game;

public enum RequestType
{
    None,
    Friend,
    Apply,
    Invite,
}

/// <summary>An application to a closed clan.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RequestJoinClan
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("status")]
    public RequestStatus Status;

    [JsonProperty("clan")]
    public ClanRequest? Clan;

    [JsonProperty("sender")]
    public Member? Sender;

    [JsonProperty("receiver")]
    public Member? Receiver;

    /// <summary>
    /// Clan and sender alone make an Apply, clan and receiver alone an Invite, and all three a
    /// Friend. Without a clan the answer is None, whoever else is set, so a change to any of the
    /// three fields can change the type.
    /// </summary>
    public RequestType Type =>
        (Clan, Sender, Receiver) switch
        {
            (not null, not null, null) => RequestType.Apply,
            (not null, null, not null) => RequestType.Invite,
            (not null, not null, not null) => RequestType.Friend,
            _ => RequestType.None,
        };

    /// <summary>A pushed update may leave out the parties, which are then kept.</summary>
    public void Clone(RequestJoinClan source)
    {
        (Pk, Status) = (source.Pk, source.Status);
        (Clan, Sender, Receiver) = (source.Clan ?? Clan, source.Sender ?? Sender, source.Receiver ?? Receiver);
    }

    public Task<HttpResponse<NullRequest>> RequestCancel(CancellationToken cancel = default) =>
        ClanCall.Delete<NullRequest>(
            "/api/clan/request/cancel/",
            new CancelRequest(Pk),
            cancel,
            _ => Status = RequestStatus.Canceled
        );

    public Task<HttpResponse<NullRequest>> OnRejectJoin(CancellationToken cancel = default) =>
        Decide<NullRequest>("/api/clan/request/reject/", RequestStatus.Rejected, cancel);

    public Task<HttpResponse<RequestJoinClan>> OnApproveJoin(CancellationToken cancel = default) =>
        Decide<RequestJoinClan>("/api/clan/request/approve/", RequestStatus.Approved, cancel);

    /// <summary>
    /// Rejecting and approving differ only in the path, the type of the reply and the status that
    /// the callback records, so the shared request is built here.
    /// </summary>
    Task<HttpResponse<T>> Decide<T>(string path, RequestStatus verdict, CancellationToken cancel) =>
        ClanCall.Post<T>(path, new ResponseToRequestRequest(Pk), false, cancel, _ => Status = verdict);
}

/// <summary>The clan as a join request names it.</summary>
public sealed class ClanRequest
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("visual")]
    public ClanVisual? Visual;
}
