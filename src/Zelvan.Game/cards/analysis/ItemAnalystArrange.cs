/*
 * Shows a team's lineup on six cards with two ratings below. Build creates the cards and labels,
 * then Init picks the team, fills the places and keeps the team for the full lineup popup. Cards,
 * post labels and lineup slots are matched by index alone, so their order must agree. Init can run
 * again with another team, as each place is shown or hidden anew.
 */
namespace Zelvan.Game;

/// <summary>The first six places of a team's lineup, each card with the post it plays, and the lineup's ratings.</summary>
public sealed class ItemAnalystArrange : Component
{
    const float CardScale = 1f;

    /// <summary>The player's own team instead of the opponent's.</summary>
    public bool IsPlayer;

    [Wired]
    internal CardCharecters MB,
        OP,
        OH1,
        OH2,
        S,
        L;

    [Wired]
    Label[] posts;

    [Wired]
    TmpItemOVR TmpItemOVR,
        TmpItemPower;

    [Wired]
    internal KitButton fullTeamButton;

    TeamClass? teamClass;

    /// <summary>
    /// The order here decides which lineup slot each card gets and must match the switch in Build,
    /// or a post label would sit under the wrong card.
    /// </summary>
    CardCharecters[] Cards => [MB, OP, OH1, OH2, S, L];

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Active() => Init();

    /// <param name="team">The team to show; without one, the opponent of the analysed match.</param>
    public void Init(TeamClass? team = null)
    {
        // A given team wins over IsPlayer. If the analysed match is not in the league's list, the
        // team is null, all six places are hidden and both ratings are 0.
        teamClass =
            team
            ?? (
                IsPlayer ? Profile.team
                : Profile.leagueClass.matches.Find(match => match.id == Profile.analyst.MatchId) is { } match
                    ? Profile.leagueClass.GetTeam(match.GetOpp())
                : null
            );
        var lineup = teamClass?.Arrange?.Lineup ?? [];
        foreach (var (i, card) in Cards.Index())
        {
            // A lineup shorter than six gives null here instead of throwing.
            var slot = lineup.ElementAtOrDefault(i);
            var player = teamClass?.GetPlayer(slot?.Id);
            // Hides the parent column, not just the card, so that the post label goes with it.
            card.Node.Parent!.SetActive(player is not null);
            if (player is null)
                continue;
            card.Init(player, isOther: true, canClick: true);
            card.SetTeam(teamClass);
            posts[i].Text = Localization.Get("UI", $"{slot!.Post}");
        }
        TmpItemOVR.Init(teamClass?.RateArrange ?? 0, TmpOvrType.OvrTeam);
        TmpItemPower.Init(teamClass?.PowerArrange ?? 0, TmpOvrType.Power);
    }

    public void OnClick_ShowFullTeam() => UiHandler.Instance.GoPopup<LineupPopup>(_forceShow: true).Init(teamClass);

    protected override Element Build()
    {
        // The array must exist before the loop, because each label is written straight into its
        // element.
        posts = new Label[6];
        var places = new Element[6];
        for (var i = 0; i < 6; i++)
        {
            // Puts the new card into the field for this index and writes the others back
            // unchanged: at 2, OH1 gets the card and the other five keep their values.
            var card = new CardCharecters(CardScale);
            (MB, OP, OH1, OH2, S, L) = i switch
            {
                0 => (card, OP, OH1, OH2, S, L),
                1 => (MB, card, OH1, OH2, S, L),
                2 => (MB, OP, card, OH2, S, L),
                3 => (MB, OP, OH1, card, S, L),
                4 => (MB, OP, OH1, OH2, card, L),
                _ => (MB, OP, OH1, OH2, S, card),
            };
            places[i] = new Column(4, card, Kit.Label().Strong(16).Centered().Height(24).Ref(out posts[i])).Aligned(
                Align.Center
            );
        }
        return new Column(
            Theme.Gap,
            new Row(10, places).Aligned(Align.Center),
            new Row(
                Theme.Gap,
                new TmpItemOVR().Ref(out TmpItemOVR),
                new TmpItemOVR().Ref(out TmpItemPower),
                Kit.Button("AnalysisFullTeam", Tone.Neutral, OnClick_ShowFullTeam).Width(240).Ref(out fullTeamButton)
            )
                .Aligned(Align.Center)
                .Height(70)
        );
    }
}
