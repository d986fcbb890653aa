/*
 * Shows a backdrop and a panel with both teams through one timed sequence, then hides them and
 * hands control back. SetEnd must come before Init, because for the 2D mode Init shows nothing and
 * runs the stored callback at once. For another mode it fills the two team views that Build wired,
 * and the callback waits for the sequence to complete.
 */
namespace Zelvan.Game;

/// <summary>Both starting elevens, shown for a moment before a 3D match.</summary>
public sealed class WindowLineupGamePlay : Component
{
    const float MoveSeconds = 0.5f;
    const float HoldSeconds = 2;

    static readonly Color backColorStart = Theme.Dim.WithAlpha(0);
    static readonly Color backColorEnd = Theme.Dim;

    /// <summary>Runs when the window has gone.</summary>
    public Action? Action;

    [Wired]
    ShowLineupGamePlay ShowLineupGamePlayA;

    [Wired]
    ShowLineupGamePlay ShowLineupGamePlayB;

    [Wired]
    Image background;

    [Wired]
    Node panel;

    public void SetEnd(Action? action) => Action = action;

    public void Init(TeamClass teamA, TeamClass teamB, GamePlayType mode)
    {
        if (mode == GamePlayType.Mode2D)
        {
            Action?.Invoke();
            return;
        }
        // One screen height below the anchor, used as both start and end so that the panel leaves
        // the way it came.
        float hidden = -Screen.Height;
        Node.SetActive(true);
        ShowLineupGamePlayA.Init(teamA);
        ShowLineupGamePlayB.Init(teamB);
        (panel.AnchoredPosition, background.Color) = (new(0, hidden), backColorStart);
        // The steps add up to 3.5 seconds: 0.5 to dim, 0.5 to rise, 2 to hold, and 0.5 in which
        // panel and dimming go together. Unscaled keeps this length whatever the game's time
        // scale.
        new Sequence(this)
            .Append(background.TweenColor(backColorEnd, MoveSeconds).Eased(Ease.Linear))
            .Append(panel.TweenAnchoredY(-30, MoveSeconds))
            .AppendInterval(HoldSeconds)
            .Append(panel.TweenAnchoredY(hidden, MoveSeconds))
            .Join(background.TweenColor(backColorStart, MoveSeconds).Eased(Ease.Linear))
            .Unscaled()
            .OnComplete(() =>
            {
                // Hidden before the callback runs, so a callback that opens this window again is
                // not undone.
                Node.SetActive(false);
                Action?.Invoke();
            });
    }

    protected override Element Build() =>
        Kit.Backdrop(
                Kit.Panel(
                        Kit.Text("StartingLineups").Heading().Centered(),
                        new Row(
                            24,
                            new ShowLineupGamePlay(isLeft: true).Grow().Ref(out ShowLineupGamePlayA),
                            new ShowLineupGamePlay(isLeft: false).Grow().Ref(out ShowLineupGamePlayB)
                        )
                            .LeftToRight()
                            .Grow()
                    )
                    .Size(860, 610)
                    .RefNode(out panel)
            )
            .Ref(out background)
            // Only a sight: "skip half" above it can be tapped meanwhile, and takes effect at the kick-off.
            .With(veil => veil.BlocksPointer = false);
}
