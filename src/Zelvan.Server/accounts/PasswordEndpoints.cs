/*
 * Serves four password routes over one World: two for a signed-in caller, two open to anonymous
 * ones. Handlers share a pattern: check the form, take an attempt from the limits, hash outside
 * any transaction, then write to the account inside one. An attempt lasts once it is committed, so
 * a refusal that must count is thrown after a committed write, not from inside it. Recovery takes
 * two calls: Forget has VerificationCodes issue a code and answers with the user id, and Reset
 * takes both back with the new password.
 */
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>
/// Setting, changing and recovering a password. Registering keeps the session; a change ends the account's other
/// sessions, and a recovery all of them.
/// </summary>
sealed class PasswordEndpoints(World world, VerificationCodes codes)
{
    /// <summary>
    /// Larger than the limit of an account, as several players may share an address: two accounts
    /// that make 10 attempts each use up its 20.
    /// </summary>
    public const int RegistrationsAnAddress = 20;
    public const int RegistrationsAnAccount = 10;
    public const int CodeRequestsAnAddress = 10;
    public static readonly TimeSpan RegistrationWindow = TimeSpan.FromMinutes(10);

    // Every count outlives a restart: those of guesses, of the codes that bring new tries, and of registrations.
    readonly AttemptLimit guessesByAccount = AttemptLimit.Kept(
        world,
        "password by account",
        10,
        TimeSpan.FromMinutes(5)
    );
    readonly AttemptLimit recoveriesByAddress = AttemptLimit.Kept(
        world,
        "reset by address",
        30,
        TimeSpan.FromMinutes(5)
    );
    readonly AttemptLimit codeRequestsByAddress = AttemptLimit.Kept(
        world,
        "code by address",
        CodeRequestsAnAddress,
        TimeSpan.FromHours(1)
    );
    readonly AttemptLimit registrationsByAddress = AttemptLimit.Kept(
        world,
        "registration by address",
        RegistrationsAnAddress,
        RegistrationWindow
    );
    readonly AttemptLimit registrationsByAccount = AttemptLimit.Kept(
        world,
        "registration by account",
        RegistrationsAnAccount,
        RegistrationWindow
    );

    /// <summary>
    /// Binds the handlers to a single instance, so that requests share its limits.
    /// </summary>
    public static void Map(Api api, VerificationCodes codes)
    {
        var passwords = new PasswordEndpoints(api.World, codes);
        api.MapAsync<RegisterRequest>(HttpMethods.Patch, "/api/user/register/", passwords.Register);
        api.MapAsync<ChangeRequest>(HttpMethods.Patch, "/api/user/password/", passwords.Change);
        api.MapAsync<ForgetRequest>(HttpMethods.Post, "/api/user/forget/", passwords.Forget).Anonymous();
        api.MapAsync<ResetRequest>(HttpMethods.Post, "/api/user/resetpassword/", passwords.Reset).Anonymous();
    }

    async Task<object> Register(Caller caller, RegisterRequest request)
    {
        var username = request.Username.Trim();
        Forms.CheckUsername(username);
        Forms.CheckNewPassword(request.Password, request.ConfirmPassword);
        // Taken before the name is looked up, so that trying names to see which are free uses up
        // attempts too.
        var attempt = AttemptLimit.TakeAll(
            (registrationsByAddress, caller.Address),
            (registrationsByAccount, $"{caller.UserId}")
        );

        // The hash is slow, so whatever would be refused anyway is refused before it; a retry has nothing to check.
        // The attempt is kept in the request's first transaction, which a retry under its key finds done.
        if (!caller.IsRepeat())
        {
            try
            {
                caller.Read(call => CheckCanRegister(call, username));
            }
            catch (Refusal)
            {
                // The write below is never reached on this path, so the attempt needs a
                // transaction of its own to be counted.
                await Keep(caller, attempt);
                throw;
            }
        }
        var hash = Passwords.Hash(request.Password);
        return await caller.Write<object>(call =>
        {
            attempt.Keep(call);
            // Checked again because the name may have been taken, or the account registered, while
            // the hash was made.
            var account = CheckCanRegister(call, username);
            call.Save(account with { Username = username, PasswordHash = hash });
            return new NameAnswer(username);
        });
    }

    static Account CheckCanRegister(Call call, string username)
    {
        // Registering again would replace a password without knowing it.
        var account = call.Account();
        Refusal.Unless(account.IsGuest, Errors.InvalidData);
        Forms.CheckUsernameIsFree(call, username);
        return account;
    }

    async Task<object> Change(Caller caller, ChangeRequest request)
    {
        Forms.CheckOldPassword(request.OldPassword);
        Forms.CheckNewPassword(request.Password, request.ConfirmPassword);
        var guess = AttemptLimit.TakeAll((guessesByAccount, caller.UserId.ToString()));
        var before = caller.Read(call => call.Account());
        // An account without a password never matches, so a guest is refused here whatever he
        // types.
        if (!Passwords.Matches(before, request.OldPassword))
        {
            await Keep(caller, guess);
            throw new Refusal(Errors.PasswordNotCorrect);
        }

        var hash = Passwords.Hash(request.Password);
        return await caller.Write<object>(call =>
        {
            // Another request may have changed it while this one was hashing.
            var account = call.Account();
            // Two changes sent at once with the same old password both pass the check above; the
            // second to commit finds another hash and is refused, instead of overwriting the
            // first.
            Refusal.Unless(account.PasswordHash == before.PasswordHash, Errors.PasswordNotCorrect);
            call.Save(account with { PasswordHash = hash });
            // Runs in the transaction that saves the hash, so the new password and the end of the
            // other sessions take effect together.
            Sessions.EndAll(call, account.Id, kept: caller.SessionId);
            return new NoData();
        });
    }

    async Task<object> Forget(Caller caller, ForgetRequest request)
    {
        // Committed before the lookup, so that asking for an unknown address counts as well.
        await Keep(caller, AttemptLimit.TakeAll((codeRequestsByAddress, caller.Address)));
        var account = caller.Read(call => call.FindByEmail(request.Email.Trim()));
        Refusal.Unless(account is not null, Errors.EmailNotFound);
        // Called outside a transaction of this handler, since Send opens its own and may then wait
        // for the mail server. It may also send nothing, when an earlier code is still good; the
        // answer is the same.
        await codes.Send(account.Id, CodePurpose.ResetPassword, account.Email!);
        return new { UserId = account.Id.ToString() };
    }

    async Task<object> Reset(Caller caller, ResetRequest request)
    {
        Forms.CheckNewPassword(request.Password, request.ConfirmPassword);
        await Keep(caller, AttemptLimit.TakeAll((recoveriesByAddress, caller.Address)));
        // Made before the code is known to be right: Redeem must run inside the transaction, where
        // hashing would hold up other requests.
        var hash = Passwords.Hash(request.Password);
        var answer = await caller.Write(call =>
        {
            // An id that is no number gives a null account and is refused like an unknown one,
            // before a try is spent.
            var account = long.TryParse(request.UserId, out var id) ? call.FindAccount(id) : null;
            Refusal.Unless(account is not null, Errors.NoUserToReset);
            var verdict = codes.Redeem(call, id, CodePurpose.ResetPassword, request.Code, out var sentTo);
            // Returns null instead of throwing, so that the try spent by Redeem is committed. A
            // right code is refused too if the account's address has changed since it was sent: it
            // proves that the old address is read, not the present one. That code is used up all
            // the same.
            if (verdict != CodeVerdict.Right || sentTo != account.Email)
                return null;
            call.Save(account with { PasswordHash = hash });
            Sessions.EndAll(call, account.Id);
            return new NameAnswer(account.Username);
        });
        // Thrown only now that the transaction has ended. A wrong code, an expired one and one for
        // another address get the same error.
        return answer ?? throw new Refusal(Errors.BadResetCode);
    }

    /// <summary>
    /// Commits an attempt by itself, for paths that refuse afterwards or have no later write to
    /// carry it.
    /// </summary>
    static Task Keep(Caller caller, AttemptLimit.Attempt attempt) =>
        caller.Write(call =>
        {
            attempt.Keep(call);
            return new NoData();
        });

    /// <summary>
    /// A field left out of the body becomes an empty string, not null, so the form checks can
    /// refuse it in the usual way.
    /// </summary>
    sealed record RegisterRequest(string Username = "", string Password = "", string ConfirmPassword = "");

    sealed record ChangeRequest(string OldPassword = "", string Password = "", string ConfirmPassword = "");

    sealed record ForgetRequest(string Email = "");

    sealed record ResetRequest(string UserId = "", string Code = "", string Password = "", string ConfirmPassword = "");

    sealed record NameAnswer(string Username);
}

static partial class Errors
{
    public const string PasswordNotCorrect = "Password_Not_Correct";
    public const string EmailNotFound = "email_not_found";
    public const string NoUserToReset = "user_not_found";
    public const string BadResetCode = "verification_code_not_valid_or_expired";
}
