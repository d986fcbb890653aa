namespace Zelvan.Server;

/// <summary>A player's report of another's name, coach or play.</summary>
static class ReportEndpoints
{
    const int LongestMessage = 1000;

    public static void Map(Api api) => api.Post<ReportRequest>("/api/report/create/", Create).Created();

    static object Create(Call call, ReportRequest request)
    {
        Refusal.Unless(request.Category is >= 1 and <= 7, Errors.InvalidReportCategory);
        Refusal.Unless(
            long.TryParse(request.Reported, out var reported) && call.Clubs.Find(reported) is not null,
            Errors.ReportedUserNotFound
        );
        var message = request.Message ?? "";
        call.Db.Execute(
            "INSERT INTO reports (reporter_id, reported_id, category, message, created_at) VALUES (@UserId, @reported, @Category, @message, @Now)",
            new
            {
                call.UserId,
                reported,
                request.Category,
                message = message.Length > LongestMessage ? message[..LongestMessage] : message,
                call.Now,
            }
        );
        return new { };
    }

    sealed record ReportRequest(string? Reported, int Category, string? Message);
}

static partial class Errors
{
    public const string ReportedUserNotFound = "Reported-User-Not-Found";
    public const string InvalidReportCategory = "Invalid-Report-Category";
}
