/*
 * Sends account changes to the backend and brings the user's local fields into line with the
 * successful answers. Where a method updates fields, it does so before passing the response to the
 * caller's callback, which also receives failures. The three contact submissions share SubmitLink
 * and differ only in link type, path and request.
 */
namespace Zelvan.Game;

// The calls that change the account. None of them touches the stored session.
partial class UserClass
{
    public void Register(
        string _username,
        string _password,
        string _confirm_password,
        Action<HttpResponse<RegisterResponse, RegisterErrorResponse>> result
    ) =>
        Backend.Patch<RegisterRequest, RegisterResponse, RegisterErrorResponse>(
            "/api/user/register/",
            new(_username, _password, _confirm_password),
            response =>
            {
                // Set before result runs, so the callback sees the registered name. An answer
                // without a username keeps the one that was sent.
                if (response.StatusCode == StatusCode.HTTP_200_OK)
                    (Username, IsLogin, IsGuest) = (response.SerializedBody?.username ?? _username, true, false);
                result(response);
            }
        );

    /// <summary>
    /// No local field depends on the password, so the callback goes to the backend unwrapped.
    /// </summary>
    public void ChangePassword(
        string _old_password,
        string _password,
        string _confirm_password,
        Action<HttpResponse<ChangePasswordResponse, ChangePasswordErrorResponse>> result
    ) =>
        Backend.Patch<ChangePasswordRequest, ChangePasswordResponse, ChangePasswordErrorResponse>(
            "/api/user/password/",
            new(_old_password, _password, _confirm_password),
            result
        );

    public void ResetPassword(
        string _userId,
        string _verificationCode,
        string _password,
        string _confirm_password,
        Action<HttpResponse<ResetPasswordResponse, ResetPasswordErrorResponse>> result
    ) =>
        Backend.Post<ResetPasswordRequest, ResetPasswordResponse, ResetPasswordErrorResponse>(
            "/api/user/resetpassword/",
            new(_userId, _verificationCode, _password, _confirm_password),
            response =>
            {
                // The request carries a user id and no name, so the fallback is the current
                // Username. IsLogin stays as it was, unlike after Register.
                if (response.StatusCode == StatusCode.HTTP_200_OK)
                    (Username, IsGuest) = (response.SerializedBody?.username ?? Username, false);
                result(response);
            }
        );

    public void VerifyEmail(string _verificationCode, Action<HttpResponse<LinkClass>> result) =>
        SubmitLink(LinkType.email, "/api/user/verify/", new VerifyEmailRequest(_verificationCode), result);

    public void SubmitPhoneNumber(string _phoneNumber, Action<HttpResponse<LinkClass>> result) =>
        SubmitLink(LinkType.phone, "/api/user/phone/", new SubmitPhoneNumberRequest(_phoneNumber), result);

    public void SubmitNotificationToken(string _token, Action<HttpResponse<LinkClass>> result) =>
        SubmitLink(LinkType.token, "/api/user/token/", new SubmitNotificationTokenRequest(_token), result);

    /// <summary>
    /// Stores the link the server returns, not the text the player entered, so a value the server
    /// rewrites is kept in its form.
    /// </summary>
    void SubmitLink<TRequest>(LinkType type, string path, TRequest request, Action<HttpResponse<LinkClass>> result) =>
        Backend.Post<TRequest, LinkClass>(
            path,
            request,
            response =>
            {
                // A 200 without a body or a Link leaves Links alone, but the callback still gets
                // the response.
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { Link: not null } answer })
                {
                    // A known link is changed in place: if the email was A and the answer says B,
                    // the same object now holds B and no second entry appears. Otherwise a copy of
                    // the answer is added, with the Type the answer gives.
                    if (GetLink(type) is { } known)
                        known.Link = answer.Link;
                    else
                        Links.Add(new(answer));
                }
                result(response);
            }
        );
}
