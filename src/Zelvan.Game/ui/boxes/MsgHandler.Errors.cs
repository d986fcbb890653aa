namespace Zelvan.Game;

partial class MsgHandler
{
    public bool ShowError(
        HttpResponse<ErrorResponse>? _errorResponse,
        Action<bool>? _action = null,
        bool _isShowDefualt = true
    ) => ShowError(_errorResponse?.SerializedBody.error, _action, _isShowDefualt);

    /// <summary>
    /// Shows the message for a server's error code; false when nothing was shown. Whenever a box is shown the caller
    /// hears of its closing, so nobody waits for ever; for a code that <see cref="IsFinal"/> it always hears a no.
    /// </summary>
    /// <param name="_isShowDefualt">An unknown code gets the general message.</param>
    public bool ShowError(string? _errorContent, Action<bool>? _action = null, bool _isShowDefualt = true)
    {
        if (_errorContent is null)
            return false;
        var notice = NoticeFor(_errorContent) ?? (_isShowDefualt ? ShowDefaultError : null);
        notice?.Invoke(IsFinal(_errorContent) ? _ => _action?.Invoke(false) : _action);
        return notice is not null;
    }

    /// <summary>For a caller that sends its request again on any answer: a final refusal is shown and ends there.</summary>
    public bool ShowErrorOrRetry(string? code, Action<bool> retry, bool _isShowDefualt = true) =>
        ShowError(code, IsFinal(code) ? null : retry, _isShowDefualt);

    /// <summary>Sending the refused request again would change nothing.</summary>
    public static bool IsFinal(string? code) =>
        Among(ErrorCodes.Final, code) is not null
        || Plain(code)
            is "usernamealreadytaken"
                or "notenoughenergy"
                or "notenoughclanenergy"
                or "notenoughtrainingpoint"
                or "notenoughplaytoken";

    /// <summary>Codes are equal whatever their case, hyphens and underscores.</summary>
    public bool IsEquels(string? _key, string? _inputKey) => Plain(_key) == Plain(_inputKey);

    static string? Plain(string? code) => code?.ToLowerInvariant().Replace("_", "").Replace("-", "");

    static string? Among(string[] codes, string? code) => Array.Find(codes, known => Plain(known) == Plain(code));

    Action<Action<bool>?>? NoticeFor(string code) =>
        Plain(code) switch
        {
            "joinerrorleagueactive" => ErrorJoinErrorLeagueActive,
            "joinerrorcapacity" => ErrorJoinErrorCapacity,
            "phonenumberissubmitedbefore" => ErrorPhoneNumberIsSubmitedBefore,
            "notenoughgem" => ShowEnoughGem,
            "notenoughenergy" => answer => OfferShop("Energy", ShopSku.Energy1, answer),
            "notenoughclanenergy" => answer => OfferShop("Energy", ShopSku.ClanEnergy4, answer),
            "notenoughtrainingpoint" => answer => OfferShop("TrainingPoint", ShopSku.TP1, answer),
            "notenoughplaytoken" => answer => OfferShop("PlayToken", ShopSku.TP1, answer),
            "notenoughticket" => ShowEnoughTicket,
            "leagueended" => ShowLeagueEnded,
            "taken" => ShowTaken,
            "notwin" => answer => Error("NotWin", answer),
            "notprize" => answer => Error("NotPrize", answer),
            "notfound" => ShowNotFound,
            "usernamealreadytaken" => answer => Error("DescriptionErrorErrorName", answer),
            "youcannotjoininthisseason" => ErrorHandlerContJoinInThisSeason,
            "memberisnotinclan" => ErrorHandlerHasNotMember,
            _ when (Among(ErrorCodes.Answered, code) ?? Among(ErrorCodes.Final, code)) is { } known => answer =>
                Error(ErrorCodes.DescriptionOf(known), answer),
            _ => null,
        };
}
