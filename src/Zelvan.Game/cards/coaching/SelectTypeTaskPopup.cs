/*
 * Lets the player pick one of three tasks for a card. The caller supplies the card through Init
 * and the reaction through SetAction; a choice runs that action and closes the popup, and sends
 * nothing to the server itself.
 */
namespace Zelvan.Game;

/// <summary>The chosen card, and a choice of task for it.</summary>
public sealed class SelectTypeTaskPopup : BasePopup
{
    [Wired]
    CardCharecters TmpCardCharecter;

    [Wired]
    internal List<ItemSelectTypeTask> itemSelectTypeTasks;

    /// <summary>Which task each option offers, by its place.</summary>
    readonly Dictionary<int, TaskType> CollectionParametrGeneric = new()
    {
        [0] = TaskType.fast,
        [1] = TaskType.mid,
        [2] = TaskType.deep,
    };

    /// <summary>
    /// Init runs again on each Refresh, and attaching the handlers anew would make one press count
    /// more than once.
    /// </summary>
    bool listenersAdded;
    Action<TaskType>? Action;

    public void Init(PlayerClass player)
    {
        TmpCardCharecter.Init(player, isOther: true, canClick: false);
        foreach (var (i, option) in itemSelectTypeTasks.Index())
        {
            // An option without an entry in the table offers the table's first task.
            var type = CollectionParametrGeneric.TryGetValue(i, out var kind)
                ? kind
                : CollectionParametrGeneric.First().Value;
            option.Init(type, player.Spirit.Get());
            if (!listenersAdded)
                option.Confirm.OnClick(() => OnTaskSelected(type));
        }
        listenersAdded = true;
    }

    public void OnTaskSelected(TaskType type)
    {
        // The field is read at the press, so SetAction may be called before or after Init.
        Action?.Invoke(type);
        DeActive();
    }

    public void SetAction(Action<TaskType>? action) => Action = action;

    public override void Refresh(bool _OnBack = false)
    {
        // Before a card with a key has been shown there is nothing to redraw.
        if (TmpCardCharecter.PlayerClass is { pk.Length: > 0 } player)
            Init(player);
    }

    protected override Element Build()
    {
        // One option for each entry of CollectionParametrGeneric, matched by position.
        itemSelectTypeTasks = [new(), new(), new()];
        return Dialog(
            "CoachChooseTask",
            1040,
            new Row(
                Theme.Gap,
                [
                    new CardCharecters().Ref(out TmpCardCharecter),
                    .. itemSelectTypeTasks.Select(option => (Element)option.Grow()),
                ]
            ).Height(340)
        );
    }
}
