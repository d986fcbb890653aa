/*
 * Loads the mini-game data from the content files, passing along a check for the prediction rules,
 * the bet plans and the story feeds. MiniGames returns its results as a tuple, since the get-only
 * properties here can be assigned only during construction.
 */
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

partial class Content
{
    public PredictionContent Prediction { get; }
    public BetRules Bets { get; }
    public GoalChanceRules GoalChance { get; } = null!;
    public WorldGameRules WorldGame { get; } = null!;
    public List<WinPackLevel> WinPacks { get; } = null!;

    /// <summary>The story feeds by type.</summary>
    public Dictionary<string, StoryFeed> Stories { get; }

    (PredictionContent, BetRules, Dictionary<string, StoryFeed>) MiniGames(ContentFiles files)
    {
        var prediction = files.Section<PredictionContent>("predictPowerData", rules => rules.Check(this));
        var plans = files.Section<List<BetEventPlan>>(
            "betConfig",
            plans =>
            {
                // Exactly one plan must match: a list with no such key fails the check just as one
                // with two does.
                Require(
                    plans.Count(plan => plan.Key.Contains(BetEvent.HomeKey)) == 1,
                    "one event has \"WC\" in its key"
                );
                plans.ForEach(plan => plan.Check());
            }
        );
        // Of several Bet rows the last one counts; with none, Last throws and the load stops.
        var energy = files.Section<List<BetEnergyRow>>("energy").Last(row => row.Type == TypeGamePlay.Bet);
        var stories = files.Read<Dictionary<string, StoryFeed>>(StoryEndpoints.File, StoryEndpoints.Check);
        return (prediction, new BetRules(plans, new(energy.Max, energy.Count, energy.Len)), stories);
    }

    sealed record BetEnergyRow(TypeGamePlay Type, int Max, int Count, int Len);
}
