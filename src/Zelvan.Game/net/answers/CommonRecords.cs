namespace Zelvan.Game;

/// <summary>The body of a 400 answer.</summary>
public struct ErrorResponse
{
    public string? error;
}

/// <summary>The body of a 401 answer.</summary>
public struct UnauthorizedResponse
{
    public const string TokenNotValid = "token_not_valid";
    public const string UserInactive = "user_inactive";
    public const string BadAuthorizationHeader = "bad_authorization_header";

    public string? detail;
    public string? code;
    public List<UnauthorizedMessagesResponse>? messages;
}

public struct UnauthorizedMessagesResponse
{
    public string? token_class;
    public string? token_type;
    public string? message;
}

/// <summary>A request that carries nothing, or an answer of which nothing is read.</summary>
public sealed class NullRequest;
