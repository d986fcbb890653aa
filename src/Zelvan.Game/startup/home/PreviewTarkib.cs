/*
 * Draws the lineup tile and fills it from the profile's team. Build makes the three cards and the
 * two rating items and stores them in the fields, so it must have run before Init, which gives the
 * cards the best players of the lineup and shows its rate and power. A tap on the tile or on its
 * button opens LineupMenu.
 */
namespace Zelvan.Game;

/// <summary>The lineup tile: the strongest starters and the lineup's ratings.</summary>
public sealed class PreviewTarkib : Component
{
    [Wired]
    CardCharecters[] cardCharecterCollection;

    [Wired]
    TmpItemOVR ItemOvrRate;

    [Wired]
    TmpItemOVR ItemOvrPower;

    public TeamClass? teamClass;

    public void Init()
    {
        teamClass = ProfileHandler.Instance.Profile.team;
        var players = teamClass.GetBestPlayerArrange();
        foreach (var (index, card) in cardCharecterCollection.Index())
        {
            // A lineup of two players fills cards 0 and 1 and hides card 2; without the check the
            // index would run past the list.
            if (index < players.Count)
                card.Init(players[index], false, canClick: false);
            else
                card.SetActive(false);
        }
        ItemOvrRate.Init(teamClass.RateArrange, TmpOvrType.OvrArrange);
        ItemOvrPower.Init(teamClass.PowerArrange, TmpOvrType.PowerArrange);
    }

    public void OnClick() => UiHandler.Instance.ChangeMenu<LineupMenu>();

    protected override Element Build() =>
        Kit.Tappable(
            Kit.Surface(
                new Image(Art.HeroPitch) { Fit = ImageFit.Stretch }
                    .Dock(Align.Bottom, 300, 1.5f)
                    .Floating(),
                new Column(
                    12,
                    new Column(0, Kit.Header("HubLineup"), Kit.Text("HubLineupHint").Muted()),
                    Podium().Grow(),
                    new Row(
                        40,
                        new TmpItemOVR(72).Ref(out ItemOvrPower),
                        new TmpItemOVR(72).Ref(out ItemOvrRate)
                    ).Aligned(Align.Center),
                    Kit.Button("HubEditLineup", Tone.Go, OnClick).WithIcon("emoji:clipboard").Width(300)
                )
                    .Aligned(Align.Top)
                    .Padded(new Edges(Theme.Padding, 16, Theme.Padding, 28))
            ),
            OnClick
        );

    /// <summary>The best player stands in front of the next two. Taps pass through to the tile.</summary>
    Element Podium()
    {
        // Init hands out players in this order, so index 0, the one made with 1 and not 0.74, gets
        // the first player.
        cardCharecterCollection = [new(1), new(0.74f), new(0.74f)];
        // Card 0 is added last, so that it is drawn over the two that stand 143 to either side.
        return new Node(
            Kit.Glow(Theme.Accent.WithAlpha(0.4f)).Fill(-16),
            cardCharecterCollection[1].CenteredAt(Align.Center, 143, -14),
            cardCharecterCollection[2].CenteredAt(Align.Center, -143, -14),
            cardCharecterCollection[0].CenteredAt(Align.Center)
        ).Having(new OpacityGroup { BlocksPointer = false });
    }
}
