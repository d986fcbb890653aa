/*
 * Decides what a tap on the card does and shows its selected and blocked states. OnClick goes by
 * initType first, then by the handlers stored through SetEvent, and opens the detail popup when
 * neither applies. Selection has no field of its own: it is the active state of the frame, which
 * Select, Deselect and Block change.
 */
namespace Zelvan.Game;

partial class CardCharecters
{
    /// <summary>In a goal chance the frame rises behind the card instead of appearing.</summary>
    const float RaisedFrameHeight = 315;
    const int SoundLayer = 3;

    Action? action;
    Action<object?>? actionHasInput;
    object? result;

    public bool IsSelected => SelectImage.Node.ActiveSelf;
    public bool IsBlocked => BlockImage?.ActiveSelf == true;

    public void SetEvent(Action? action) => this.action = action;

    public void SetEvent(Action<object?>? action, object? argument) => (actionHasInput, result) = (action, argument);

    public void ResetEvent() => (action, actionHasInput) = (null, null);

    /// <summary>
    /// Leaves actionHasInput in place, so the next tap falls through to that handler if it is set.
    /// </summary>
    public void ClearEvent() => action = null;

    public void OnClick()
    {
        // ShowPlaceholder turns Body off, so a card in that state ignores taps.
        if (!canClick || !Body.ActiveSelf)
            return;
        if (initType == InitType.SquadMenu && SquadScreen is not null)
            OnSelectInSquad();
        else if (initType == InitType.LineupMenu)
            Node.FindInParents<CirclePlayerCard>()?.OnClick();
        else if (action is not null)
            action();
        else if (actionHasInput is not null)
            actionHasInput(result);
        else
            ShowInfo(true);
    }

    public void OnSelectInSquad()
    {
        if (!canClick)
            return;
        if (isOther)
        {
            ShowInfo(true);
            return;
        }
        if (IsSelected)
            Deselect();
        else
            Select();
        // Runs after selecting and deselecting alike, with the same player, so the call alone does
        // not say which of the two happened.
        SquadScreen?.SelectCard(PlayerClass);
    }

    public void OnDeselectInSquad()
    {
        Deselect();
        SquadScreen?.DeselectCard();
    }

    public void ShowInfo(bool isOther)
    {
        // The post is written into the player before the popup receives him. A team found here
        // stays in the field for later calls.
        if (initType == InitType.LineupMenu && (team ??= LineupScreen?.Team) is { } club)
            PlayerClass.CurrentPost = club.GetPlayerCurrentPost(PlayerClass.pk);
        UiHandler.Instance.GoPopup<DetailCard>().Init(PlayerClass, isOther, initType, previewRate, team);
    }

    public void Select(Sprite? sprite = null)
    {
        SelectImage.Sprite = sprite ?? SelectImage.Sprite;
        SelectImage.SetActive(true);
        if (initType != InitType.GoalChance)
            return;
        SelectImage.Height(RaisedFrameHeight);
        AudioHanlder.Instance?.PlayOneShot(SoundLayer, SourceMusicType.OnClick, 1);
    }

    public void Deselect()
    {
        // A frame raised by Select stays active at height 0, so IsSelected still reads true here.
        if (initType == InitType.GoalChance)
            SelectImage.Height(0);
        else
            SelectImage.SetActive(false);
    }

    public void Block(bool isBlock)
    {
        // Unblocking hides the frame too, so a selected card needs Select again afterwards, as in
        // CheckSelectedSquad.
        SelectImage.SetActive(false);
        BlockImage?.SetActive(isBlock);
        Body.Get<ButtonAnim>()?.config.Enabled = !isBlock;
    }

    /// <summary>A player outside lineup and bench cannot be exchanged for another such, so those cards are blocked.</summary>
    public void CheckSelectedSquad()
    {
        if (SquadScreen?.SelectedPlayer is not { } selected)
        {
            Block(false);
            AnimScale(false);
            return;
        }
        bool same = selected.pk == PlayerClass.pk;
        // Only the selected player's place counts. If he is in the team's list, the other cards
        // stay free; if he is not, or team is null, they are blocked.
        Block(!same && !IsBlockOutOfList(selected));
        if (same)
            Select();
    }

    public bool IsBlockOutOfList(PlayerClass player) => team?.IsPlayerInList(player.pk) == true;
}
