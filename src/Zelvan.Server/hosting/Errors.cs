namespace Zelvan.Server;

/// <summary>Error codes, spelt as the client matches them. Features declare their own beside their endpoints.</summary>
static partial class Errors
{
    public const string InvalidData = "Invalid-Data";
    public const string NotFound = "Not-Found";
    public const string UserNotFound = "User-Not-Found";
}
