/*
 * Carries the edits to one saved tactic, with null marking a field as unchanged. The profile
 * constructor first fills in everything through the simplest constructor, then, given a base
 * profile, blanks what equals it. SetStrategyRequest makes the same comparison for the strategy
 * and the roles.
 */
namespace Zelvan.Game;

/// <summary>A change to a saved tactic. What is null is not sent, and stays as it is on the server.</summary>
public sealed class ChangeArrangeRequest
{
    public int id;
    public string? title;
    public float? overall;
    public string? formation;
    public List<LineupClass>? arrange;
    public List<string>? bench;
    /// <summary>
    /// No constructor fills this or favorite; a caller sets them itself.
    /// </summary>
    public List<ShirtNumberRequest>? shirt_number;
    public SetStrategyRequest? strategy;
    public string? favorite;

    public ChangeArrangeRequest(int id, string? title, ArrangeClass? arrangement, float? overall)
    {
        (this.id, this.title, this.overall) = (id, title, overall);
        (formation, arrange, bench) = (arrangement?.Formation, arrangement?.Lineup, arrangement?.Bench);
    }

    /// <summary>
    /// The title is built from the id, so 3 sends "Profile 3".
    /// </summary>
    public ChangeArrangeRequest(int id, ArrangeClass? arrangement, SetStrategyRequest? strategy, float? overall)
        : this(id, $"Profile {id}", arrangement, overall) => this.strategy = strategy;

    /// <summary>The whole profile, or with <paramref name="baseProfile"/> only what differs from that.</summary>
    /// <param name="arrangement">In a difference, a lineup and bench to send instead of the profile's.</param>
    public ChangeArrangeRequest(
        ArrangeProfileClass profile,
        ArrangeProfileClass? baseProfile,
        ArrangeClass? arrangement,
        float? overall
    )
        : this(profile.Id, profile.Title, profile.Arrange, overall)
    {
        // Runs before the null check because it handles a missing base itself, by taking every
        // value.
        strategy = new(profile, baseProfile);
        if (baseProfile is null)
            return;
        if (title == baseProfile.Title)
            title = null;
        // Compares the profile's own formation; the one inside a given arrangement is not read.
        if (formation == baseProfile.Arrange.Formation)
            formation = null;
        // Lineup and bench go together. A given arrangement replaces both, even if nothing
        // differs; with none given, equal arrangements blank both, and differing ones leave the
        // profile's in place.
        if (arrangement is not null || profile.Arrange == baseProfile.Arrange)
            (arrange, bench) = (arrangement?.Lineup, arrangement?.Bench);
    }
}

public sealed record ShirtNumberRequest(string pk, int number);

public sealed class SetStrategyRequest
{
    public int? mentality;
    public int? playStyle;
    public string? capitan;
    public string? penalty_taker;
    public string? left_corner_taker;
    public string? right_corner_taker;
    public string? free_kick_taker;
    public string? long_free_kick_taker;

    public SetStrategyRequest() { }

    /// <summary>The strategy and roles of <paramref name="profile"/> that differ from those of <paramref name="baseProfile"/>.</summary>
    public SetStrategyRequest(ArrangeProfileClass profile, ArrangeProfileClass? baseProfile)
    {
        // The explicit int? makes an unchanged value null; with a plain int the default would be
        // 0, which reads as a real mentality.
        mentality = Changed<int?>(tactic => tactic.Strategy.Mentality);
        playStyle = Changed<int?>(tactic => (int)tactic.Strategy.PlayStyle);
        capitan = Changed(tactic => tactic.Captain);
        penalty_taker = Changed(tactic => tactic.PenaltyTaker);
        left_corner_taker = Changed(tactic => tactic.LeftCornerTaker);
        right_corner_taker = Changed(tactic => tactic.RightCornerTaker);
        free_kick_taker = Changed(tactic => tactic.FreeKickTaker);
        long_free_kick_taker = Changed(tactic => tactic.LongFreeKickTaker);

        // With 2 in both profiles the result is null; with 3 against 2 it is 3.
        T? Changed<T>(Func<ArrangeProfileClass, T> read) =>
            baseProfile is not null && Equals(read(profile), read(baseProfile)) ? default : read(profile);
    }
}

public sealed class SetStrategyResponse
{
    public int mentality = LineupRules.DefaultMentality;
    public int playStyle = (int)PlayStyles.PassingGame;
    public List<UserQuestClass> quest = [];
    public List<string> favorites = [];
}
