/*
 * Shows one content at a time, built from a template and grown from nothing at a target or in the
 * middle of the screen. Show checks its arguments and calls Open, which builds, fills, measures
 * and places the content before Animate scales it up. Hide scales it down, and FinishHiding then
 * destroys it. The state runs Hidden, Showing, Visible, Hiding and back to Hidden, and decides
 * which calls are accepted. Instance is the first living panel.
 */
namespace Zelvan.Game;

/// <summary>The one small window that floats over a screen with details of something that was tapped.</summary>
public sealed partial class FloatingDetailsWindowPanel : Component
{
    public enum PanelState
    {
        Hidden,
        Showing,
        Visible,
        Hiding,
    }

    /// <summary>From the target's centre to the content's pivot.</summary>
    public Vector2 spacing;
    public bool useSafeArea = true;
    public float safeLeft = 25;
    public float safeRight = 25;
    public float safeTop = 10;
    public float safeBottom = 10;
    public float animationDuration = 0.2f;
    public Ease openEase = Ease.OutBack;
    public Ease closeEase = Ease.InBack;

    [Wired]
    Node popupRoot;

    [Wired]
    Node popupPanel;

    [Wired]
    Node contentRoot;

    PanelState state;
    Node? currentContent;
    Tween? animationSequence;

    public static FloatingDetailsWindowPanel? Instance { get; private set; }

    /// <summary>
    /// Also true while the window is closing, so Show is ignored until FinishHiding has run.
    /// </summary>
    public bool IsOpen => state != PanelState.Hidden;
    public bool IsAnimating => state is PanelState.Showing or PanelState.Hiding;

    /// <summary>Opens a new content by the target, unless the window is in use.</summary>
    public void Show(Func<Element>? template, Element? target, Action<Node>? initialize)
    {
        if (IsOpen)
            return;
        if (template is null)
            Log.Error("FloatingDetailsWindowPanel: Content Prefab is null.");
        else if (target is null)
            Log.Error("FloatingDetailsWindowPanel: Target is null.");
        else if (!Node.IsInside(Scene.Root))
            Log.Error("FloatingDetailsWindowPanel must be inside a Canvas.");
        else
            Open(template, target, initialize);
    }

    /// <summary>Opens it in the middle of the screen.</summary>
    public void Show(Func<Element>? template, Action<Node>? initialize = null)
    {
        if (IsOpen)
            return;
        if (template is null)
            Log.Error("FloatingDetailsWindowPanel references are invalid.");
        else
            Open(template, null, initialize);
    }

    public void Hide()
    {
        // Hiding during the opening is allowed: Animate stops the growth and shrinks from the
        // scale reached so far.
        if (state is PanelState.Hidden or PanelState.Hiding)
            return;
        state = PanelState.Hiding;
        Animate(0, closeEase, FinishHiding);
    }

    protected override void Awake()
    {
        // The first living panel stays the instance; a later one logs an error and disables
        // itself.
        if (Instance.IsAlive())
        {
            Log.Error("Multiple FloatingDetailsWindowPanel instances found.");
            Enabled = false;
        }
        else
            Instance = this;
    }

    protected override void Update()
    {
        if (IsOpen && Keyboard.WentDown(Key.Escape))
            Hide();
    }

    protected override void OnDestroy()
    {
        // Stopped so that the tween does not go on working on a window that is being destroyed.
        animationSequence?.Kill();
        state = PanelState.Hidden;
        // A duplicate being destroyed must not clear the reference to the panel in use.
        if (Instance == this)
            Instance = null;
    }

    void Open(Func<Element> template, Element? target, Action<Node>? initialize)
    {
        var content = currentContent = template().Node;
        state = PanelState.Showing;
        contentRoot.Add(content);
        // Runs once the content is under contentRoot but before the layout is rebuilt, so the size
        // measured for placing includes what the callback fills in.
        Log.Guard(() => initialize?.Invoke(content));

        popupRoot.SetActive(true);
        contentRoot.AnchoredPosition = Vector2.Zero;
        contentRoot.RebuildLayout();
        if (target is not null)
            PlaceBy(target.Node);
        // Scaled to nothing only after placing, because PlaceBy needs the content's full bounds.
        contentRoot.Scaled(0);
        Animate(1, openEase, () => state = PanelState.Visible);
    }

    /// <summary>
    /// Moves the content's pivot to the target's centre plus spacing, held so that the content
    /// stays within the area. On one axis, with an area of 25 to 975, a pivot at 500 and bounds of
    /// 400 to 600, the pivot may lie between 125 and 875. A wish for 950 becomes 875, which puts
    /// the content's far edge at 975.
    /// </summary>
    void PlaceBy(Node target)
    {
        var area = useSafeArea ? popupPanel.WorldRect.Intersect(Screen.SafeArea) : popupPanel.WorldRect;
        area = area.Inset(new(Left: safeLeft, Top: safeTop, Right: safeRight, Bottom: safeBottom));
        var (pivot, bounds) = (contentRoot.Position.XY(), contentRoot.WorldRect);
        var (min, max) = (area.Min + pivot - bounds.Min, area.Max + pivot - bounds.Max);

        var place = target.WorldRect.Center + spacing;
        // Content larger than the area makes min exceed max, where Math.Clamp would throw; the
        // pivot then goes to the area's centre on that axis.
        for (int axis = 0; axis < 2; axis++)
            place[axis] = min[axis] > max[axis] ? area.Center[axis] : Math.Clamp(place[axis], min[axis], max[axis]);
        contentRoot.Position = place.WithZ();
    }

    /// <summary>
    /// Replaces any running tween, so an interrupted opening does not compete with the closing.
    /// With a duration of 0 or less, the scale is set and done runs before this returns, so Show
    /// ends Visible and Hide ends Hidden at once.
    /// </summary>
    void Animate(float scale, Ease ease, Action done)
    {
        animationSequence?.Kill();
        if (animationDuration > 0)
        {
            animationSequence = contentRoot
                .TweenScale(scale, animationDuration)
                .Eased(ease)
                .Unscaled()
                .OnComplete(done);
            return;
        }
        contentRoot.Scaled(scale);
        done();
    }

    void FinishHiding()
    {
        popupRoot.SetActive(false);
        currentContent?.Destroy();
        // The next opening measures its content at full scale, so the shrunken root is restored
        // here.
        contentRoot.Scaled(1);
        (currentContent, state) = (null, PanelState.Hidden);
    }
}
