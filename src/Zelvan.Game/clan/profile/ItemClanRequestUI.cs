namespace Zelvan.Game;

/// <summary>A pending application, which the captain approves or rejects.</summary>
public sealed class ItemClanRequestUI : BaseItemClan
{
    [Wired]
    internal KitButton buttonApprove,
        buttonReject;

    RequestJoinClan? m_requestJoinClan;
    Action<RequestJoinClan, bool>? Callback;

    /// <summary>The request as the player's clan holds it.</summary>
    public RequestJoinClan? RequestJoinClan =>
        m_requestJoinClan is { } shown
            ? ClanManager.Current.Clan.Requests.Find(request => request.Pk == shown.Pk)
            : null;

    public void Init(int position, RequestJoinClan? request, Action<RequestJoinClan, bool> callback)
    {
        if (request?.Sender is not { } sender)
            return;
        (m_requestJoinClan, Callback) = (request, callback);
        // A reused row shows the sender of its new request, never the member it showed before.
        m_context = new(position, sender, null);
        InitializeBase(position, sender, false);
        SetActive(true);
    }

    public void OnClick_RequestApply() => Answer(true).Forget();

    public void OnClick_RequestReject() => Answer(false).Forget();

    async Task Answer(bool approve)
    {
        if (RequestJoinClan is not { } request)
            return;
        var ok = approve
            ? (await request.OnApproveJoin(Lifetime)).Answered()
            : (await request.OnRejectJoin(Lifetime)).Answered();
        if (!ok)
            return;
        Callback?.Invoke(request, approve);
        AlertSystem.EvaluateAsync(AlertType.MiniGameClanHasRequest).Forget();
    }

    protected override Element Build() =>
        Line(
            ItemClanUI.RowHeight,
            Kit.Button("ClanGame/ApproveRequest", Tone.Go, OnClick_RequestApply)
                .Small()
                .Width(110)
                .Ref(out buttonApprove),
            Kit.Button("ClanGame/RejectRequest", Tone.Danger, OnClick_RequestReject)
                .Small()
                .Width(110)
                .Ref(out buttonReject)
        );
}

static class AnswerExtensions
{
    /// <summary>Shows the standard reaction to a failure; true on success.</summary>
    public static bool Answered<T>(this HttpResponse<T> response)
    {
        response.Handle(_ => { }, onTry: null);
        return response.IsOk();
    }
}
