namespace Zelvan.Game;

partial class TutorialHandler
{
    // Darker than a popup's backdrop, so that the one control left lit is plain to see.
    internal static readonly Color Shade = Theme.Dim.WithAlpha(0.86f);

    [Wired]
    internal Node objParentMask,
        blockerTouch,
        Hand;

    [Wired]
    internal Button unMask,
        btnSkip;

    /// <summary>A step's picture, shown in place of its dialog.</summary>
    [Wired]
    internal Image ScreenShot;

    [Wired]
    Node screenShotPanel;

    [Wired]
    internal DialogHandler dialogHandler;

    // Four dim bands around the hole, so the hole itself shows what lies under it.
    [Wired]
    List<Node> shades;

    // Bottom to top: the blocker, the dim layer with its hole and hand, the dialog, the skip button, the picture.
    protected override Element Build() =>
        new Node(
            new Catcher(new Image { Color = Color.Clear }).Hidden().RefNode(out blockerTouch),
            new Node(
                new Catcher(new Image { Color = Shade }).Size(0).RefNode(out var top),
                new Catcher(new Image { Color = Shade }).Size(0).RefNode(out var bottom),
                new Catcher(new Image { Color = Shade }).Size(0).RefNode(out var left),
                new Catcher(new Image { Color = Shade }).Size(0).RefNode(out var right),
                new MaskHole(this, Kit.Outline(Theme.Highlight, 3)).Size(10).OnClick(OnClick_Mask).Ref(out unMask),
                Kit.Icon("emoji:backhand-index-pointing-up", 64).Hidden().RefNode(out Hand)
            )
                .Hidden()
                .RefNode(out objParentMask)
                .With(_ => shades = [top, bottom, left, right]),
            new DialogHandler(OnClick_Dialog).Hidden().Ref(out dialogHandler),
            // Over the dialog, which may sit in any corner.
            Kit.Button("TutorialSkip", Tone.Quiet, OnClick_Skip)
                .Width(160)
                .At(Align.Top, 0, -96)
                .Hidden()
                .Ref(out btnSkip),
            new Catcher(new Image { Fit = ImageFit.Contain }.Ref(out ScreenShot))
                .Size(560, 340)
                .OnClick(OnClick_Dialog)
                .Hidden()
                .RefNode(out screenShotPanel)
        ).Hidden();

    /// <summary>The lit hole: a press on it presses the control under it too, so that it looks pressed.</summary>
    sealed class MaskHole(TutorialHandler owner, Element view) : Button(view)
    {
        public override void OnPointerDown(PointerEvent pointer)
        {
            if (owner.TargetButton is { } target)
                target.OnPointerDown(pointer);
        }

        public override void OnPointerUp(PointerEvent pointer) => owner.TargetButton?.OnPointerUp(pointer);
    }

    protected override void LateUpdate()
    {
        if (!objParentMask.ActiveSelf)
            return;
        if (IsLessonAstray)
        {
            PutLessonAway();
            return;
        }
        FollowTarget();
        var screen = objParentMask.WorldRect;
        var hole = unMask.Node.WorldRect.Intersect(screen);
        Shade(shades[0], Rect.FromCorners(new(screen.Left, hole.Top), screen.Max));
        Shade(shades[1], Rect.FromCorners(screen.Min, new(screen.Right, hole.Bottom)));
        Shade(shades[2], Rect.FromCorners(new(screen.Left, hole.Bottom), new(hole.Left, hole.Top)));
        Shade(shades[3], Rect.FromCorners(new(hole.Right, hole.Bottom), new(screen.Right, hole.Top)));

        void Shade(Node band, Rect area)
        {
            var scale = objParentMask.WorldScale.X;
            band.Position = new(area.Center, 0);
            band.Width = Math.Max(0, area.Width) / scale;
            band.Height = Math.Max(0, area.Height) / scale;
        }
    }
}
