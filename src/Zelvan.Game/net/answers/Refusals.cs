namespace Zelvan.Game;

public static class Refusals
{
    /// <summary>The code in the body of a 400 answer; null when the body holds none or cannot be read.</summary>
    public static string? ErrorCode(this HttpResponse response) =>
        Wire.ReadOrDefault<ErrorResponse>(response.Body).error;
}
