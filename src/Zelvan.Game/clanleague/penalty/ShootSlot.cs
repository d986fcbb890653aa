namespace Zelvan.Game;

/// <summary>One corner of the goal to shoot at; after the shot a glove shows where the keeper covered it.</summary>
public sealed class ShootSlot(int slotId) : Component
{
    public readonly int slotId = slotId;
    public float hideDuration = 0.2f;
    public float revealDuration = 0.3f;
    public Vector3 scaleShowGloves = new(1.15f);

    [Wired]
    Image visualImage;

    [Wired]
    internal Button button;

    Sprite defualtVisual = Art.PenaltyTarget;
    Sprite defenseVisual = Sprites.Get("emoji:gloves");
    readonly Vector3 defaultScale = Vector3.One;

    public bool IsDefended { get; set; }

    public void ResetForShot()
    {
        IsDefended = false;
        Node.KillTweens();
        Node.Scale = defaultScale;
        visualImage.Sprite = defualtVisual;
        visualImage.Alpha = 0;
        button.Interactable = true;
        Node.SetActive(false);
    }

    /// <summary>The targets fade in after the keeper has been shown; they can be tapped from then on.</summary>
    public void Appear(float delay) =>
        _ = visualImage.TweenAlpha(1, 0.25f).Delayed(delay).OnStart(() => Node.SetActive(true));

    public void HideForShot()
    {
        button.Interactable = false;
        Node.KillTweens();
        _ = Node.TweenScale(0, hideDuration).Eased(Ease.InBack).OnComplete(RevealResult);
    }

    public void RevealResult()
    {
        if (!IsDefended)
            return;
        visualImage.Sprite = defenseVisual;
        visualImage.Alpha = 1;
        Node.KillTweens();
        Node.Scale = Vector3.One;
        _ = Node.TweenScale(scaleShowGloves, revealDuration).Eased(Ease.OutBack);
    }

    void OnTap() => PenaltyGameManager.Instance?.OnSlotSelected(this);

    protected override Element Build() =>
        new Node(
            Kit.Tappable(new Image(defualtVisual).Size(84).CenteredAt(Align.Center).Ref(out visualImage), OnTap)
                .Fill()
                .Ref(out button)
        ).Size(110);
}
