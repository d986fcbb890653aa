/*
 * Fills the result screen from a single team. The caller hands the team to the Init that takes
 * one, after the league has loaded it, and that team is kept so that Refresh can fill the screen
 * again. Names for mentality and formation are looked up in the shared game data, while the lineup
 * is passed on to ItemAnalystArrange.
 */
namespace Zelvan.Game;

/// <summary>What the analyst found: the opponent's play style, mentality and formation, his lineup and its ratings.</summary>
public sealed class ShowAnalyzMenu : BaseMenu
{
    [Wired]
    Image PlayStyleImage;

    [Wired]
    Label PlayStyle,
        Mentality,
        Formation,
        teamName;

    [Wired]
    TmpItemOVR Power,
        Rate;

    [Wired]
    internal ItemAnalystArrange arrange;

    DSOUI? DSOUI;
    TeamClass? teamClass;

    /// <summary>
    /// Does only the base set-up; the contents wait for the overload that takes a team.
    /// </summary>
    public override void Init() => base.Init();

    public void Init(TeamClass? team)
    {
        base.Init();
        // Without a team, the earlier contents and the kept team stay as they are, though the base
        // set-up has already run.
        if (team is null)
            return;
        teamClass = team;
        DSOUI ??= DataController.Instance.DSOUI;
        // A team without a strategy is shown with the values of a new one.
        var strategy = team.Strategy ?? new();
        PlayStyleImage.Sprite = DSOUI.GetPlayStyleSprite(strategy.PlayStyle);
        PlayStyle.Text = Localization.Get("UI", $"{strategy.PlayStyle}");
        Mentality.Text = MetaHandler.Instance.StrategyData.GetMentality(strategy.Mentality) is { } mentality
            ? Localization.Get("UI", mentality.title)
            : "";
        var formations = MetaHandler.Instance.FormationDataCollection;
        // An unknown formation falls back to the first in the collection, and an empty collection
        // gives a blank text.
        var formation = formations.Find(entry => entry.Id == team.Arrange?.Formation) ?? formations.FirstOrDefault();
        // The title is tried as a text key first and shown as it stands if no entry is found.
        Formation.Text = formation is null ? "" : Localization.Find("UI", formation.Title) ?? formation.Title;
        teamName.Text = team.name;
        Power.Init(team.PowerArrange, TmpOvrType.PowerArrange);
        Rate.Init(team.RateArrange, TmpOvrType.OvrArrange);
        // Passing the team keeps the lineup from looking up the analysed match itself, so both
        // halves of the screen show the same side.
        arrange.Init(team);
    }

    /// <summary>
    /// Before a team has been given this passes null, which runs just the base set-up.
    /// </summary>
    public override void Refresh() => Init(teamClass);

    protected override Element Build() =>
        FullScreen(
            NameMenu.ShowAnalyz,
            "AnalysisResultTitle",
            new Column(
                Theme.Gap,
                new Row(
                    Theme.Gap,
                    Kit.PlainLabel().Heading().Ref(out teamName).Grow(),
                    Fact(
                        "AnalysisPlayStyle",
                        new Image().Size(40).Ref(out PlayStyleImage),
                        Kit.Label().Strong().Ref(out PlayStyle)
                    ),
                    Fact("AnalysisMentality", Kit.Label().Strong().Ref(out Mentality)),
                    Fact("AnalysisFormation", Kit.Label().Strong().Ref(out Formation)),
                    new TmpItemOVR().Ref(out Power),
                    new TmpItemOVR().Ref(out Rate)
                ).Height(80),
                Kit.Panel(new ItemAnalystArrange().Ref(out arrange)).Grow()
            )
        );

    static Element Fact(string key, params Element[] value) =>
        Kit.Well(
            new Column(2, Kit.Text(key).Muted().Centered(), new Row(6, value).Aligned(Align.Center)).Padded(14, 6)
        );
}
