/*
 * Shows one team's crest, name, formation, tactics and morale, with a button to edit the lineup.
 * Build creates the child views and fills the fields through Ref and out. Init then stores the
 * team and calls Refresh, which reads everything from it again, so Init has to come before any
 * Refresh or click.
 */
namespace Zelvan.Game;

/// <summary>One side at half time: its formation, play style, mentality and morale.</summary>
public sealed class ItemSterategyGamePlay : Component
{
    [Wired]
    Image crest;

    [Wired]
    Label club;

    [Wired]
    FormationItemUI formation;

    [Wired]
    PlayStyleUI PlayStyleUI;

    [Wired]
    internal MentalityUI MentalityUI;

    [Wired]
    internal Image Morale;

    [Wired]
    Image imgMorale;

    [Wired]
    internal KitButton buttonArrange;

    public TeamClass teamClass { get; private set; }

    public void Init(TeamClass team)
    {
        teamClass = team;
        Refresh();
    }

    public void Refresh()
    {
        (crest.Sprite, club.Text) = (LeagueViews.Crest(teamClass.logo), teamClass.name);
        // A replay's second half has been played already, whatever the lineup.
        buttonArrange.SetActive(teamClass.id == SignedIn.UserId && !MatchRuner.Instance.MatchEndData.match.IsFinished);
        formation.Init(teamClass);
        // A team without a strategy is shown with the defaults of a new one, which is not stored
        // on the team.
        PlayStyleUI.Init(teamClass.Strategy ?? new());
        MentalityUI.Init(teamClass.Strategy ?? new());

        // Average throws on an empty sequence; DefaultIfEmpty supplies a 0, so an empty lineup has
        // a mean of 0.
        float mean = (float)teamClass.LineupPlayers.Select(player => player.Spirit.now).DefaultIfEmpty().Average();
        // The cast drops the fraction: a mean of 2.8 takes the icon of level 2, while the bar
        // fills by 2.8 itself.
        var look = DataController.Instance.DSOUI.GetMorale((Morale)(int)mean);
        (imgMorale.Sprite, Morale.FillAmount) = (look.SmallIcon, mean / (int)Game.Morale.VeryGood);
    }

    public void OnClick_ChangeArrange()
    {
        var ui = UiHandler.Instance;
        var editor = ui.GoPopup<ArrangePopup>(addToCurrent: true);
        // Nothing here watches the team for changes, so the editor is given the popup refresh as
        // its end action.
        editor.SetEndAction(ui.RefreshPopupLast);
        editor.Init(teamClass);
    }

    protected override Element Build() =>
        Kit.Box(
            Theme.Plate,
            Theme.ControlRadius,
            new Column(
                12,
                new Row(
                    10,
                    Kit.Picture().Size(52).Ref(out crest),
                    Kit.PlainLabel().Heading().Grow().Ref(out club),
                    Kit.Button("HalfTimeLineup", Tone.Neutral, OnClick_ChangeArrange).Small().Ref(out buttonArrange)
                ).Height(52),
                new Row(
                    Theme.Gap,
                    FormationItemUI.Preview().Width(200).Ref(out formation),
                    new PlayStyleUI { ReadOnly = true }
                        .Grow()
                        .Ref(out PlayStyleUI)
                ).Grow(),
                new MentalityUI { ReadOnly = true }.Ref(out MentalityUI),
                new Row(
                    12,
                    Kit.Text("HalfTimeMorale").Muted(),
                    Kit.Bar(out Morale).Grow(),
                    Kit.Picture().Size(34).Ref(out imgMorale)
                ).Height(34)
            ).Padded(Theme.Gap)
        );
}
