/*
 * Validates usernames and passwords for the account endpoints by throwing a Refusal at the first
 * rule broken, so a caller that gets past a check can go on. The order of the rules decides which
 * message is shown: an empty name reports the blank message rather than the too short one.
 */
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>The account forms' checks. Their errors go by field, {"password": ["Password_Too_Short"]}, and have no "error".</summary>
static class Forms
{
    const string Blank = "This field may not be blank.";

    /// <summary>No account holds a longer name: a guest's is shorter too.</summary>
    public const int LongestUsername = 30;

    public static void CheckUsername(string username)
    {
        Require(username.Length > 0, "username", Blank);
        Require(username.Length >= 3, "username", "Username_Too_Short");
        Require(username.Length <= LongestUsername, "username", "Username_Too_Long");
        // This refusal carries the general error instead of one filed under the field.
        Refusal.Unless(Texts.IsVisible(username), Errors.InvalidData);
    }

    /// <summary>
    /// Names with the guest prefix, in any casing, are reported as taken without a query.
    /// </summary>
    public static void CheckUsernameIsFree(Call call, string username) =>
        Require(
            !username.StartsWith(Account.GuestPrefix, StringComparison.OrdinalIgnoreCase)
                && call.FindByUsername(username) is null,
            "username",
            "Username-Already-Taken"
        );

    public static void CheckOldPassword(string password) => Require(password.Length > 0, "old_password", Blank);

    public static void CheckNewPassword(string password, string confirmation)
    {
        Require(password.Length > 0, "password", Blank);
        Require(password.Length >= 6, "password", "Password_Too_Short");
        Require(password.Length <= 64, "password", "Password_Too_Long");
        Require(confirmation.Length > 0, "confirm_password", Blank);
        // A mismatch is filed under "password", though an empty confirmation is filed under
        // "confirm_password".
        Require(password == confirmation, "password", "Password_Not_Match");
    }

    static void Require(bool condition, string field, string message)
    {
        if (!condition)
            throw new Refusal(
                StatusCodes.Status400BadRequest,
                new Dictionary<string, string[]> { [field] = [message] }
            );
    }
}
