/*
 * Shapes the bodies that account calls send and receive, with a separate error record where a
 * refusal explains itself field by field. Wire.Mask recognises secrets by member names such as
 * password, access and refresh, so renaming one here takes it out of that pattern.
 */
namespace Zelvan.Game;

public record struct GetNewTokenRequest(string? refresh);

public record struct GetNewTokenResponse(string? access, string? refresh);

public record struct LoginAsGuestRequest(string apk_name);

public record struct LoginAsGuestResponse(string? id, string? username, string? access, string? refresh);

public record struct LoginRequest(string username, string password);

public record struct LoginResponse(string? access, string? refresh);

public record struct RegisterRequest(string username, string password, string confirm_password);

/// <summary>
/// A class rather than a struct, so the body as a whole can be null; UserClass then falls back to
/// the name it sent.
/// </summary>
public sealed record RegisterResponse(string? username, string? password);

/// <summary>
/// A field can have several complaints, or null when it has none.
/// </summary>
public sealed record RegisterErrorResponse(
    List<string>? username,
    List<string>? password,
    List<string>? confirm_password
);

public record struct ChangePasswordRequest(string old_password, string password, string confirm_password);

public sealed record ChangePasswordResponse(string? password);

/// <summary>
/// Beside the lists by field, error holds a single text for the refusal as a whole.
/// </summary>
public sealed record ChangePasswordErrorResponse(
    List<string>? old_password,
    List<string>? password,
    List<string>? confirm_password,
    string? error
);

public record struct ResetPasswordRequest(string user_id, string code, string password, string confirm_password);

public sealed record ResetPasswordResponse(string? username, string? password);

public sealed record ResetPasswordErrorResponse(
    List<string>? username,
    List<string>? password,
    List<string>? confirm_password,
    string? error
);

public record struct VerifyEmailRequest(string code);

public record struct SubmitPhoneNumberRequest(string phone_number);

public record struct SubmitNotificationTokenRequest(string token);
