/*
 * Lets a signed-in player attach contact details to the account. An email takes two requests: the
 * first checks the address and sends a code to it, the second redeems the code and saves the
 * address. A phone number or notification token is checked and saved in a single request.
 */
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>The address, phone number and notification token of an account.</summary>
sealed partial class LinkEndpoints(VerificationCodes codes)
{
    const int MaxEmailLength = 254;
    const int MaxTokenLength = 512;

    [GeneratedRegex(@"^[\w.%+'-]+@[\w-]+(\.[\w-]+)+\z")]
    private static partial Regex EmailPattern { get; }

    /// <summary>
    /// Eleven ASCII digits in all, the first two being 09.
    /// </summary>
    [GeneratedRegex(@"^09[0-9]{9}\z")]
    private static partial Regex PhonePattern { get; }

    public static void Map(Api api, VerificationCodes codes)
    {
        var links = new LinkEndpoints(codes);
        api.MapAsync<EmailRequest>(HttpMethods.Post, "/api/user/email/", links.SubmitEmail);
        api.MapAsync<CodeRequest>(HttpMethods.Post, "/api/user/verify/", links.VerifyEmail);
        api.Post<PhoneRequest>("/api/user/phone/", SubmitPhone);
        api.Post<TokenRequest>("/api/user/token/", SubmitToken);
    }

    async Task<object> SubmitEmail(Caller caller, EmailRequest request)
    {
        var email = request.Email.Trim();
        Refusal.Unless(
            email.Length <= MaxEmailLength && EmailPattern.IsMatch(email) && Texts.IsVisible(email),
            Errors.InvalidData
        );
        // Only the id of the result is used; the changed copy is dropped, so the account keeps its
        // former address until the code is redeemed. A taken address is refused here before
        // anything is sent.
        var account = caller.Read(call => ClaimEmail(call, email));
        await codes.Send(account.Id, CodePurpose.VerifyEmail, email);
        return new NoData();
    }

    async Task<object> VerifyEmail(Caller caller, CodeRequest request)
    {
        // The verdict is returned from the write and judged after it, so a wrong or expired code
        // does not end the write with an exception.
        var (verdict, email) = await caller.Write(call =>
        {
            // The address comes from the redeemed code, as the request holds nothing but the code.
            var verdict = codes.Redeem(call, call.UserId, CodePurpose.VerifyEmail, request.Code, out var email);
            if (verdict == CodeVerdict.Right)
                call.Save(ClaimEmail(call, email));
            return (verdict, email);
        });
        Refusal.Unless(verdict != CodeVerdict.Expired, Errors.CodeExpired);
        Refusal.Unless(verdict != CodeVerdict.Wrong, Errors.CodeIsWrong);
        return new AccountLink("email", email);
    }

    /// <summary>The caller's account with this address, unless someone else has verified it first.</summary>
    static Account ClaimEmail(Call call, string email)
    {
        // An address nobody holds falls back to the caller's own id and passes, as does the
        // caller's own address; if account 7 holds it and 9 asks, it is refused. Verification
        // repeats this because another account may have claimed the address after the code was
        // sent.
        Refusal.Unless((call.FindByEmail(email)?.Id ?? call.UserId) == call.UserId, Errors.EmailTaken);
        return call.Account() with { Email = email };
    }

    static AccountLink SubmitPhone(Call call, PhoneRequest request)
    {
        var phone = request.PhoneNumber;
        Refusal.Unless(PhonePattern.IsMatch(phone), Errors.PhoneNotValid);
        Refusal.Unless((call.FindByPhone(phone)?.Id ?? call.UserId) == call.UserId, Errors.PhoneTaken);
        call.Save(call.Account() with { Phone = phone });
        return new("phone", phone);
    }

    static AccountLink SubmitToken(Call call, TokenRequest request)
    {
        Refusal.Unless(request.Token.Length <= MaxTokenLength && Texts.IsVisible(request.Token), Errors.InvalidData);
        call.Save(call.Account() with { NotificationToken = request.Token });
        return new("token", request.Token);
    }

    sealed record EmailRequest(string Email = "");

    sealed record CodeRequest(string Code = "");

    sealed record PhoneRequest(string PhoneNumber = "");

    sealed record TokenRequest(string Token);
}

static partial class Errors
{
    public const string EmailTaken = "Email-Is-Submited-Before";
    public const string CodeIsWrong = "Verification-Code-Is-Wrong";
    public const string CodeExpired = "Verification-Code-Expired";
    public const string PhoneNotValid = "Phone-Number-Not-Valid";
    public const string PhoneTaken = "Phone-Number-Is-Submited-Before";
}
