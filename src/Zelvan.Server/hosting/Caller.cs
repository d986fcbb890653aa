using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>A request outside its transaction, for handlers that need headers or have slow work to do first.</summary>
sealed class Caller(HttpContext http, World world, long userId)
{
    public World World => world;
    public long UserId => userId;
    public string Address => http.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>The client's version. It is sent back in the profile, so only a plain decimal number is believed.</summary>
    public string Version =>
        http.Request.Headers["Version"].ToString() is { Length: <= 8 } text
        && decimal.TryParse(text, NumberStyles.AllowDecimalPoint, null, out _)
            ? text
            : GameVersion.Current;

    public Task<T> Write<T>(Func<Call, T> work) => world.Write(userId, work);

    public T Read<T>(Func<Call, T> work) => world.Read(userId, work);
}
