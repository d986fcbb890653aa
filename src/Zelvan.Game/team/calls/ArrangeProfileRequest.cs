namespace Zelvan.Game;

/// <summary>A whole tactic inside a match request. Unlike the stored form, it gives the play style as a number.</summary>
public sealed class ArrangeProfileRequest(ArrangeProfileClass profile)
{
    public int id = profile.Id;
    public string title = profile.Title;
    public ArrangeClass arrange = profile.Arrange;
    public StrategyRequest strategy = new(profile.Strategy.Mentality, (int)profile.Strategy.PlayStyle);
    public string? captain = profile.Captain;
    public string? penalty = profile.PenaltyTaker;
    public string? freekick = profile.FreeKickTaker;
    public string? long_freekick = profile.LongFreeKickTaker;
    public string? left_corner = profile.LeftCornerTaker;
    public string? right_corner = profile.RightCornerTaker;
}

public sealed record StrategyRequest(int mentality, int playStyle);
