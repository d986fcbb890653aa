namespace Zelvan.Game;

/// <summary>
/// The four steps that show a new player round the composition menu, once a device: the screen is dimmed but for one
/// part of it, a dialog tells of that part, and a tap goes on.
/// </summary>
public sealed partial class ArrangeTeamLesson(Func<Node[]> targets) : Component
{
    public const string Key = "HasTutorialArrangeTeam";
    const float Margin = 8;

    [Wired]
    Image top,
        bottom,
        left,
        right,
        frame;

    [Wired]
    Label dialog;

    [Wired]
    Node card;

    public int Step { get; private set; } = -1;

    public static bool IsDue => !bool.TryParse(Prefs.GetString(Key, "True"), out bool due) || due;

    public void Begin()
    {
        Step = -1;
        Node.SetActive(true);
        Node.MoveToLast();
        Next();
    }

    /// <summary>Each step's dialog is "300-0" to "300-3"; the last tap ends the lesson for good.</summary>
    public void Next()
    {
        var shown = targets();
        if (++Step >= shown.Length)
        {
            End(save: true);
            return;
        }
        dialog.Text = Kit.Entry($"ArrangeTeam300_{Step}").Text;
        Scene.FlushLayout();
        Frame(shown[Step]);
    }

    public void End(bool save)
    {
        if (!Node.ActiveSelf)
            return;
        Node.SetActive(false);
        if (!save)
            return;
        Prefs.SetString(Key, "False");
        Prefs.Save();
    }

    /// <summary>Leaves the target's rectangle, and a little round it, undimmed.</summary>
    void Frame(Node target)
    {
        var bounds = Node.Rect;
        var world = target.WorldRect;
        var min = Vector2.Max(Node.ToLocal(world.Min) - new Vector2(Margin), bounds.Min);
        var max = Vector2.Min(Node.ToLocal(world.Max) + new Vector2(Margin), bounds.Max);
        Place(top, new(bounds.Min.X, max.Y), bounds.Max);
        Place(bottom, bounds.Min, new(bounds.Max.X, min.Y));
        Place(left, new(bounds.Min.X, min.Y), new(min.X, max.Y));
        Place(right, new(max.X, min.Y), new(bounds.Max.X, max.Y));
        Place(frame, min, max);
        // The dialog stands on the side with more room.
        bool above = bounds.Max.Y - max.Y > min.Y - bounds.Min.Y;
        card.LocalPosition = new(0, above ? (max.Y + bounds.Max.Y) / 2 : (min.Y + bounds.Min.Y) / 2, 0);
    }

    static void Place(Image piece, Vector2 min, Vector2 max)
    {
        var node = piece.Node;
        node.Pivot = Vector2.Zero;
        node.LocalPosition = min.WithZ();
        node.Size = Vector2.Max(max - min, Vector2.Zero);
    }
}
