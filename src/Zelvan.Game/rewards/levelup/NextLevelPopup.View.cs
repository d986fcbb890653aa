/*
 * Builds the level-up screen and hands its elements to the fields that the rest of the class
 * animates. Confetti and rays lie at the back, the badge comes over them, and the texts, reward
 * and button follow. Init hides the late elements and EndLight brings them in.
 */
namespace Zelvan.Game;

partial class NextLevelPopup
{
    /// <summary>
    /// The empty node kept in parent only marks the height to which the badge's holder rises.
    /// LightSweepEffect sits on the badge itself because it sweeps the Image of its own node.
    /// </summary>
    protected override Element Build()
    {
        CanBack = false;
        OnEscape = () =>
        {
            // Escape collects the prize, but only once the button has appeared, so it cannot cut
            // the animation short.
            if (btnTakePrize.ActiveSelf)
                OnClick();
        };
        return Kit.Backdrop(
                new Node(
                    new Node(
                        PrizeViews.Confetti(),
                        PrizeViews.Rays(560, Theme.Highlight.WithAlpha(0.45f)).At(Align.Center, y: 200)
                    ).Ref(out particale),
                    new Node().Size(0).At(Align.Center, y: 200).Ref(out parent),
                    new Node(
                        Kit.Picture().Ref(out imgNumberLvl).Having(new LightSweepEffect(), out LightSweepEffect)
                    ).Size(200),
                    Kit.Text("LevelUpTitle")
                        .Strong(44)
                        .Tinted(Theme.Highlight)
                        .Shadowed()
                        .At(Align.Center, y: 56)
                        .RefNode(out title),
                    Kit.Text("LevelUpDescription").Font(20).At(Align.Center, y: 4).RefNode(out description),
                    new ItemCurrencyReward().At(Align.Center, y: -116).Ref(out itemGem),
                    Kit.Button("TakeReward", Tone.Go, OnClick)
                        .Width(260)
                        .At(Align.Center, y: -250)
                        .RefNode(out btnTakePrize)
                )
            )
            .Tinted(Theme.Ground.WithAlpha(0.96f));
    }
}
