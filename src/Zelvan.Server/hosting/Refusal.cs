using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>Ends a request with an error answer and undoes whatever it had changed.</summary>
sealed class Refusal(int status, object body) : Exception
{
    /// <param name="code">One of <see cref="Errors"/>: the client picks its message by it.</param>
    public Refusal(string code)
        : this(StatusCodes.Status400BadRequest, new { error = code }) { }

    public int Status => status;
    public object Body => body;

    public static void Unless([DoesNotReturnIf(false)] bool condition, string code)
    {
        if (!condition)
            throw new Refusal(code);
    }

    /// <summary>On exactly this code the client refreshes its token and repeats the call.</summary>
    public static Refusal BadToken() => Unauthorized("token_not_valid", "The token is invalid or has expired.");

    public static Refusal Unauthorized(string code, string detail) =>
        new(StatusCodes.Status401Unauthorized, new { detail, code });
}
