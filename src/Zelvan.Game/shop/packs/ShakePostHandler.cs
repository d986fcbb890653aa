/*
 * Scrolls a column of post names behind a window one row high. Init spins through the list,
 * ShowEnd scrolls to the chosen post and holds it, and Kill hides the roulette and runs the action
 * given to SetEnd.
 */
namespace Zelvan.Game;

/// <summary>A roulette of post names that spins and settles on a card's post.</summary>
public sealed class ShakePostHandler : Component
{
    /// <summary>
    /// Serves as row height, window height and scroll step at once, so a stop always shows one
    /// whole name.
    /// </summary>
    const float RowHeight = 90;
    const float durationEnd = 1.2f;
    const int countLoop = 3;

    /// <summary>
    /// The first enum value is left out of the roulette.
    /// </summary>
    static readonly PlayerPost[] Posts = Enum.GetValues<PlayerPost>()[1..];

    [Wired]
    Node content;

    PlayerPost PlayerPost;
    Action? action;

    public void Init(PlayerPost post)
    {
        Kill(isKill: true);
        Node.SetActive(true);
        PlayerPost = post;
        // Three loops of 0.4 seconds fill the 1.2 seconds before ShowEnd.
        ScrollTo(Posts[^1], durationEnd / countLoop).Eased(Ease.Linear).Looping(countLoop);
        After(durationEnd, ShowEnd);
    }

    public void SetEnd(Action? onEnd) => action = onEnd;

    public void ShowEnd()
    {
        ScrollTo(PlayerPost, 0.75f);
        After(1.25f, () => Kill(isKill: false));
    }

    /// <param name="isKill">It was cut short, so the end action does not run.</param>
    public void Kill(bool isKill)
    {
        content.KillTweens();
        Node.SetActive(false);
        if (isKill)
            return;
        // Cleared before the call, so the action runs once and may itself set a new one.
        var due = action;
        action = null;
        due?.Invoke();
    }

    protected override Element Build() =>
        new Node(
            new Column(0, [.. Posts.Select(post => Kit.Label($"{post}").Strong(56).Centered().Height(RowHeight))])
                .Dock(Align.Top)
                .RefNode(out content)
        )
            .Size(200, RowHeight)
            .Clipped();

    Tween ScrollTo(PlayerPost post, float seconds)
    {
        content.KillTweens();
        // Index 2 scrolls to 180; a post that is not in the list gives -1 and is raised to the
        // first row.
        return content.TweenAnchoredY(Math.Max(0, Array.IndexOf(Posts, post)) * RowHeight, seconds).From(0);
    }
}
