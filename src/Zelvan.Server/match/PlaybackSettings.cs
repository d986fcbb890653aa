using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The section "MatchConfig": the view each kind of match is played back in.</summary>
sealed record PlaybackSettings(
    [property: JsonPropertyName("GamePlayMode")] Dictionary<TypeGamePlay, GamePlayType> Views
)
{
    public void Check()
    {
        foreach (var kind in Enum.GetValues<TypeGamePlay>().Where(kind => kind != TypeGamePlay.None))
        {
            var view = Views.GetValueOrDefault(kind);
            Require(view != GamePlayType.None, $"{kind} needs a view");
            // The client closes whatever was shown in that view as a goal-chance match.
            Require(
                view == GamePlayType.ModeStatic3D == (kind == TypeGamePlay.GoalChance),
                "ModeStatic3D is for GoalChance, and for nothing else"
            );
        }
    }
}
