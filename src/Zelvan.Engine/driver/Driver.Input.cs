/*
 * Plays a user's input into the stage for a test. Each action queues events on the stage's input
 * feed and then steps, because the feed delivers them only at the start of the next frame. Actions
 * on an element first go through Reach, which steps until the control can be hit at its centre or
 * throws a DriverException. The overloads that take points skip that wait.
 */
namespace Zelvan.Engine;

partial class Driver
{
    /// <summary>The first component of a type that is on show, waiting for one to appear.</summary>
    public T Shown<T>(float seconds = 20)
        where T : class
    {
        RunUntil(() => Scene.Find<T>(includeHidden: false) is not null, seconds, $"a {typeof(T).Name} is shown");
        return Scene.Find<T>(includeHidden: false)!;
    }

    public void Tap<T>(Func<T, Element> control)
        where T : class => Tap(control(Shown<T>()));

    /// <summary>Taps a control once it has come to rest. Fails when it stays hidden, covered or off screen.</summary>
    public void Tap(Element control) => Tap(Reach(control));

    /// <summary>
    /// Zero seconds adds no frames in between, so the press and the release land in neighbouring
    /// frames.
    /// </summary>
    public void Tap(Vector2 point) => Hold(point, 0);

    public void Hold(Element control, float seconds) => Hold(Reach(control), seconds);

    /// <summary>
    /// Only the start is waited for. The target's centre is read once, after Reach has stepped, and
    /// is not checked for being visible or uncovered.
    /// </summary>
    public void Drag(Element from, Element to) => Drag(Reach(from), to.Node.WorldRect.Center);

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        PressAt(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            // The fraction ends at exactly 1, so the last move lands on the target. A drag of 240
            // units in 12 frames moves 20 units a frame.
            Stage.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Stage.Input.Release();
        Step();
    }

    public void Wheel(Element over, float notches)
    {
        Stage.Input.Move(Reach(over));
        Stage.Input.Wheel(notches);
        Step();
    }

    public void Type(Element field, string text)
    {
        Tap(field);
        Type(text);
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public void Press(Key key, KeyModifiers modifiers = default)
    {
        Stage.Input.KeyDown(key, modifiers);
        Step();
    }

    void Hold(Vector2 point, float seconds)
    {
        PressAt(point);
        Run(seconds);
        Stage.Input.Release();
        Step();
    }

    void PressAt(Vector2 point)
    {
        Stage.Input.Move(point);
        Stage.Input.Press();
        Step();
    }

    Vector2 Reach(Element control)
    {
        // At 60 frames a second this is 5 seconds on the stepped clock.
        const int PatienceInFrames = 300;
        var node = control.Node;
        string obstacle = "";
        for (int frame = 0; frame < PatienceInFrames; frame++)
        {
            var before = node.WorldRect.Center;
            Step();
            var point = node.WorldRect.Center;
            var hit = Pointer.HitTest(point);
            // The first reason that applies wins, and the last frame's reason goes into the
            // exception. Comparing the centre before and after one step shows whether the control
            // is still moving.
            obstacle =
                !node.ActiveInHierarchy ? "is hidden"
                : !Screen.Rect.Contains(point) ? $"is off screen, at {point}"
                : hit is null || !(hit.IsInside(node) || IsPartOf(node, hit))
                    ? $"is covered by {hit?.Path ?? "nothing, yet takes no taps"}"
                : Vector2.Distance(before, point) > 0.002f ? "keeps moving"
                : "";
            if (obstacle == "")
                return point;
        }
        throw new DriverException($"{node.Path} {obstacle}.");

        // Lets a label stand for the button around it: a hit on a node that contains the part
        // counts when that node handles clicks.
        static bool IsPartOf(Node part, Node control) =>
            part.IsInside(control) && control.Get<IClickHandler>() is not null;
    }
}
