/*
 * Takes a report, checks it and stores it as a row in `reports`. The checks run from the request's
 * own values to the count in the database, and the insert comes last, so a refused report leaves
 * no row and does not use up the day's allowance.
 */
namespace Zelvan.Server;

/// <summary>A player's report of another's name, coach or play.</summary>
static class ReportEndpoints
{
    /// <summary>
    /// A longer message is not refused but goes through `Texts.Cut` on insert.
    /// </summary>
    const int LongestMessage = 1000;

    /// <summary>Enough for a player to report everyone who wronged him in a day, and too few to bury the readers.</summary>
    public const int ReportsADay = 20;

    public static void Map(Api api) => api.Post<ReportRequest>("/api/report/create/", Create).Created();

    static object Create(Call call, ReportRequest request)
    {
        Refusal.Unless(request.Category is >= 1 and <= 7, Errors.InvalidReportCategory);
        // A missing or non-numeric id fails the parse and gets the same answer as an unknown club.
        Refusal.Unless(
            long.TryParse(request.Reported, out var reported) && call.Clubs.Find(reported) is not null,
            Errors.ReportedUserNotFound
        );
        var message = request.Message ?? "";
        Refusal.Unless(Texts.IsPlain(message), Errors.InvalidData);
        // The day is the last 86,400 seconds, not a calendar day. With 19 rows in it the report
        // passes as the twentieth; with 20 it is refused.
        var sent = call.Db.ExecuteScalar<int>(
            "SELECT count(*) FROM reports WHERE reporter_id = @UserId AND created_at > @since",
            new { call.UserId, since = call.Now - (int)TimeSpan.FromDays(1).TotalSeconds }
        );
        Refusal.Unless(sent < ReportsADay, Errors.TooManyReports);
        call.Db.Execute(
            "INSERT INTO reports (reporter_id, reported_id, category, message, created_at) VALUES (@UserId, @reported, @Category, @message, @Now)",
            new
            {
                call.UserId,
                reported,
                request.Category,
                message = Texts.Cut(message, LongestMessage),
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
    public const string TooManyReports = "Too-Many-Reports";
}
