/*
 * Builds the parts that the hub's two large tiles have in common: the pitch backdrop, heading,
 * countdown, facing clubs and main button. Countdown and Club hand the controllers they create
 * back through out parameters, so that a tile can keep them and fill them whenever its league
 * changes. ShowFixture does that filling for both clubs once a tile has chosen its match.
 */
namespace Zelvan.Game;

/// <summary>The pieces of the hub's large panel.</summary>
static class HubKit
{
    public static Image Hero(params Element?[] layers) =>
        Kit.Surface([
            new Image(Art.HeroPitch) { Fit = ImageFit.Stretch }.Dock(Align.Bottom, 300, margin: 1),
            .. layers,
        ]);

    public static Row Heading(Label title, params Element?[] trailing) =>
        Kit.Header(title, trailing).Dock(Align.Top, 42, margin: new(Left: 20, Top: 14, Right: 24));

    /// <summary>
    /// The row is evaluated before the argument of Having, so Ref has already set the label when
    /// the controller takes it. The controller writes its time into that label, and the caller
    /// starts it through the out parameter.
    /// </summary>
    public static Row Countdown(out ClockController clock, string caption) =>
        new Row(
            6,
            Kit.Icon("emoji:stopwatch", 24),
            Kit.Text(caption).Muted(),
            Kit.Label().Strong(Theme.MutedSize).Ref(out var time)
        ).Having(new ClockController { txtTime = time }, out clock);

    /// <summary>A club's crest over its name and its strength.</summary>
    public static Element Club(out ItemTeamOVR club, Action onClick) =>
        new Button(
            new Column(
                4,
                Kit.Picture().Size(150).Ref(out var crest).Holding(LeagueViews.VipSparkle().Ref(out var sparkle)),
                Kit.PlainLabel().Heading().Centered().Shadowed().Width(240).Ref(out var name),
                Kit.Chip(TmpItemOVR.Inline(44).Ref(out var power)).Height(50)
            )
                .Aligned(Align.Top)
                .Unstretched()
        )
            .OnClick(onClick)
            .Width(240)
            .Having(
                new ItemTeamOVR
                {
                    imgIconTeam = crest,
                    txtNameTeam = name,
                    ItemOvrPower = power,
                    effectVip = sparkle,
                    hasColor = false,
                    hastextColor = false,
                },
                out club
            );

    public static Row Versus(Element left, Element right) =>
        new Row(0, left, Kit.Label("VS").Strong(56).Tinted(Theme.Highlight).Centered().Shadowed().Width(100), right)
            .LeftToRight()
            .Aligned(Align.Center)
            .Height(246)
            .At(Align.Center, y: 18);

    public static KitButton Main(KitButton button) =>
        button.Size(330, 68).At(Align.Bottom, y: 28).With(main => main.Title.Font(26));

    /// <summary>Shows the player's club against the fixture's guest, whose strength takes a finished analysis to see.</summary>
    public static void ShowFixture(LeagueMatchClass fixture, ItemTeamOVR own, ItemTeamOVR guest)
    {
        var profile = SignedIn.Profile;
        // The own club passes true where the guest passes the analyst's answer for this very
        // fixture, so the guest's display depends on the fixture's id as well as on the club.
        own.Init(profile.team, true, true, false);
        // If the league has no club under the opponent's id, the guest side is not touched and
        // keeps whatever it showed before.
        if (profile.leagueClass.GetTeam(fixture.GetOpp()) is { } team)
            guest.Init(team, true, profile.analyst.CanShow(fixture.id), true);
    }
}
