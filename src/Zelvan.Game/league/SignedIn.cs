namespace Zelvan.Game;

/// <summary>The player whom "me" stands for in fixtures, tables and leaderboards.</summary>
static class SignedIn
{
    public static string UserId => HalvexBackend.Instance.CurrentUser.UserId ?? "";
    public static ProfileClass Profile => ProfileHandler.Instance.Profile;
}
