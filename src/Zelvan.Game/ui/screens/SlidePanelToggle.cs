/*
 * Scales the panel between two sizes on each toggle and lays out the parent again on every tween
 * update, so its neighbours follow.
 */
namespace Zelvan.Game;

/// <summary>Folds a panel open and shut.</summary>
public sealed class SlidePanelToggle(Node panel, Button? toggleButton = null) : Component
{
    public float slideDuration = 0.4f;
    public Vector2 hiddenSize = new(0, 1);
    public Vector2 visibleSize = Vector2.One;
    public bool isOpen;

    bool isRunAnimation;

    public void TogglePanel()
    {
        // Toggles during a slide are dropped, leaving isOpen in step with the running tween.
        if (isRunAnimation)
            return;
        isOpen = !isOpen;
        Animate();
    }

    protected override void Start()
    {
        toggleButton?.OnClick(TogglePanel);
        // Brings the panel to the state isOpen starts with.
        Animate();
    }

    void Animate() =>
        panel
            .TweenScale((isOpen ? visibleSize : hiddenSize).WithZ(), slideDuration)
            .OnStart(() => isRunAnimation = true)
            .OnUpdate(() => Node.Parent?.FixedLayout())
            .OnComplete(() => isRunAnimation = false);
}
