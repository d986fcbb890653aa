namespace Zelvan.Game;

partial class CardCharecters
{
    /// <summary>The scale that the upgrade pulse ends at, and so the one at which the detail screen shows a card.</summary>
    public const float DetailScale = 1.5f;

    PlayerClass? lastCheck;

    /// <param name="force">Also for the player it last ran for.</param>
    public void AnimScale(bool force = false)
    {
        if (!force && lastCheck == PlayerClass)
            return;
        lastCheck = PlayerClass;
        Node.KillTweens(complete: true);
        Node.TweenScale(1, 0.35f).From(Vector3.Zero);
    }

    public void ShowUpgradeAnimation() =>
        new Sequence(Node)
            .Append(Node.TweenScale(new Vector3(1.3f, 1.2f, 1.2f), 0.15f))
            .Append(Node.TweenScale(new Vector3(1.7f, 1.8f, 1.8f), 0.2f))
            .Append(Node.TweenScale(DetailScale, 0.15f));

    /// <summary>Flies between two places on the canvas, out of its layout meanwhile.</summary>
    public void AnimateMove(Vector2 start, Vector2 target, float duration, float delay = 0)
    {
        (Node.IgnoresLayout, Node.Position) = (true, start.WithZ());
        Node.TweenPosition(target.WithZ(), duration)
            .Delayed(delay)
            .Eased(Ease.OutCubic)
            .OnComplete(() => (Node.IgnoresLayout, Node.Position) = (false, target.WithZ()));
    }

    protected override void OnEnable()
    {
        if (!IsAnimShowDetail)
            return;
        foreach (var row in GetItemPowerCollection().Append(itemRBValue))
        {
            row.Node.KillTweens();
            row.Scaled(0).Node.TweenScale(1, 0.5f).Delayed(0.25f);
        }
    }
}
