namespace Zelvan.Game;

/// <summary>A tab of the composition menu: the team it shows, and whether it has an exchange to send.</summary>
public interface ICompositionTab
{
    TeamClass Team { get; }

    /// <summary>Sends an unsent exchange; false when there is none, so the tab may close at once.</summary>
    bool IsUpdateArrange();
}

/// <summary>What both tabs do with the player's team once it has changed.</summary>
static class CompositionSend
{
    /// <summary>The whole active tactic goes; the tab's mark is cleared only once the server has it.</summary>
    public static bool Send(TeamClass team, Action sent)
    {
        if (team.ActiveProfile is not { } profile)
            return false;
        var request = new ChangeArrangeRequest(profile, null, null, team.PowerArrange);
        team.ChangeArrange(request, _ => sent(), withLoding: false);
        return true;
    }

    public static readonly PlayerPostType[] Lines =
    [
        PlayerPostType.Attacker,
        PlayerPostType.Midfielder,
        PlayerPostType.Defender,
        PlayerPostType.Goalkeeper,
    ];

    public static PlayerPost[] Posts(PlayerPostType line) =>
        [.. Enum.GetValues<PlayerPost>().Where(post => post != PlayerPost.None && post.Group() == line)];
}
