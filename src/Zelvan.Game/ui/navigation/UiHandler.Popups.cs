namespace Zelvan.Game;

// The queue: entries before the current one are still open under it, those after it wait for their turn.
partial class UiHandler
{
    const int defaultCountPopup = -1;

    readonly List<PopupAction> popupActions = [];
    Action? afterEndPopup;

    public int CurrentIndex { get; set; } = defaultCountPopup;

    PopupAction? CurrentEntry => popupActions.ElementAtOrDefault(CurrentIndex);

    /// <summary>Queues a popup and returns it, for the caller to fill.</summary>
    /// <param name="isForceToNext">Moves the queue on at once.</param>
    /// <param name="addToCurrent">Queues it right after the current popup instead of last.</param>
    /// <param name="ignore">Shows it at once, outside the queue.</param>
    public T GoPopup<T>(
        bool isForceToNext = true,
        bool addToCurrent = false,
        bool ignore = false,
        bool _forceShow = false
    )
        where T : BasePopup
    {
        if (FindPopup<T>() is not { } popup)
            return null!;
        if (ignore)
            ActivatePopup(popup);
        else if (addToCurrent)
            AddPopupToCurrentSequence(popup, isForceToNext);
        else
            SetPopupSequence(popup, isForceToNext);
        return popup;
    }

    /// <summary>Like <see cref="GoPopup"/>, but while a popup is open the new one waits for its turn.</summary>
    public T GoPopupSafeMode<T>(bool isForceToNext = true, bool addToCurrent = false, bool ignore = false)
        where T : BasePopup => GoPopup<T>(isForceToNext && !ActivePopup(), addToCurrent, ignore);

    /// <summary>The popup of exactly this class.</summary>
    public T? FindPopup<T>()
        where T : BasePopup => (T?)popupCollection.Find(popup => popup.GetType() == typeof(T));

    public T GetPopup<T>()
        where T : BasePopup => (T)popupCollection.FindLast(popup => popup is T)!;

    public void ActivatePopup(BasePopup popup) => popup.Active();

    public void AddPopupToCurrentSequence(BasePopup popup, bool isForceToNext) =>
        AddToCurrentSequencePopup(isForceToNext, true, new PopupAction(popup));

    public void SetPopupSequence(BasePopup popup, bool isForceToNext) =>
        SetSequencePopup(isForceToNext, true, new PopupAction(popup));

    public void AddToCurrentSequencePopup(bool isForceToNext, bool canBack, params PopupAction[] entries) =>
        Enqueue(Math.Min(CurrentIndex + 1, popupActions.Count), entries, isForceToNext);

    public void SetSequencePopup(bool isForceToNext, bool canBack, params PopupAction[] entries) =>
        Enqueue(popupActions.Count, entries, isForceToNext);

    /// <summary>Shows the next popup, after any flying rewards; with none left it ends the sequence and answers false.</summary>
    public bool OnNextPopup(bool canBack = false)
    {
        CurrentIndex++;
        bool hasNext = CurrentEntry is not null;
        if (hasNext)
            AfterFlights(NextPopup).Forget();
        else
            ResetPopup();
        return hasNext;
    }

    public void NextPopup() => CurrentEntry?.Action();

    public bool OnBackPopup()
    {
        if (CurrentIndex >= 0 && popupActions.Count > 0)
        {
            if (CurrentEntry is not null)
                CloseEntry(CurrentIndex);
            CurrentIndex--;
            if (CurrentEntry?.Popup is { } below && CanShowPopup(below))
            {
                below.ActiveWithoutAnimation();
                below.Refresh(true);
                return true;
            }
        }
        ResetPopup();
        return false;
    }

    /// <summary>
    /// Closes every popup of the sequence, then runs what was waiting for its end. A level still to be taken is owed
    /// all the same: when its popup closes with the others, unseen behind one that a back step closed, it is offered
    /// again.
    /// </summary>
    public void ResetPopup()
    {
        bool isLevelDropped = IsPopupDue<NextLevelPopup>();
        while (popupActions.Count > 0)
            CloseEntry(popupActions.Count - 1);
        CurrentIndex = defaultCountPopup;
        AfterFlights(EndLastPopup).Forget();
        if (isLevelDropped)
            ProfileHandler.Instance.UserLevelCheck();
    }

    /// <summary>Runs an action when the popup sequence ends, or at once when no popup is open and at rest.</summary>
    public void SetEndedPopup(Action action)
    {
        afterEndPopup += action;
        if (!ActivePopup())
            EndLastPopup();
    }

    public void EndLastPopup()
    {
        var due = afterEndPopup;
        afterEndPopup = null;
        due?.Invoke();
    }

    /// <summary>Some popup is open and at rest.</summary>
    public bool ActivePopup() => popupCollection.Exists(popup => popup.Node.ActiveSelf && !popup.IsRunAnim);

    public bool HasActivePopup(bool _isActive = true, bool _isCheck = false) => popupActions.Count > 0;

    /// <summary>The queue's current popup is on the screen, still opening or at rest.</summary>
    public bool IsCurrentPopupShown() => CurrentEntry?.Popup.Node.ActiveSelf == true;

    /// <summary>Some popup is on the screen, at rest or moving, queued or not.</summary>
    public bool IsAnyPopupShown() => popupCollection.Exists(popup => popup.Node.ActiveSelf);

    public bool HasActivePopup<T>() => popupActions.Exists(entry => entry.Popup is T);

    /// <summary>Such a popup is open, or is waiting in the queue for its turn.</summary>
    public bool IsPopupDue<T>() =>
        popupActions
            .Index()
            .Any(entry => entry.Item.Popup is T && (entry.Index >= CurrentIndex || entry.Item.Popup.Node.ActiveSelf));

    public bool CanShowPopup(BasePopup? popup) => popup.IsAlive() && popup.CanBack;

    public BasePopup? GetLastPopup() => popupActions.LastOrDefault()?.Popup;

    /// <summary>The popup still open under <paramref name="popup"/>, the queue's current one, that a back step shows again.</summary>
    public BasePopup? PopupUnder(BasePopup popup) =>
        CurrentEntry?.Popup == popup
        && popupActions.ElementAtOrDefault(CurrentIndex - 1)?.Popup is { Node.ActiveSelf: true } below
        && CanShowPopup(below)
            ? below
            : null;

    /// <summary>The popup that was raised last.</summary>
    public BasePopup? GetLastActivePopup() => TransformParrentPopup.Children.LastOrDefault()?.Get<BasePopup>();

    public void DeActivePopupLast() => GetLastActivePopup()?.Node.SetActive(false);

    public void DeActivePopups() => ForEachOpenPopup(popup => popup.DeActive(false));

    public void RefreshPopups() => ForEachOpenPopup(popup => popup.Refresh(false));

    public void RefreshPopupLast()
    {
        if (GetLastPopup() is { Node.ActiveSelf: true } popup)
            popup.Refresh(false);
    }

    /// <summary>Moves a popup behind the one opened over it, so that it shows again when that one closes.</summary>
    public T? MovePopupToNextAction<T>()
        where T : BasePopup
    {
        int index = popupActions.FindIndex(entry => entry.Popup is T);
        if (index < 0 || index == popupActions.Count - 1)
            return null;
        popupActions.Reverse(index, 2);
        CurrentIndex--;
        return (T)popupActions[index + 1].Popup;
    }

    /// <summary>Takes a popup that has had its turn out of the queue.</summary>
    public bool RemovePopup<T>()
    {
        int index = popupActions.FindIndex(entry => entry.Popup is T);
        if (index < 0 || index > CurrentIndex)
            return false;
        popupActions.RemoveAt(index);
        CurrentIndex--;
        return true;
    }

    void Enqueue(int index, PopupAction[] entries, bool moveOn)
    {
        popupActions.InsertRange(index, entries);
        if (moveOn)
            OnNextPopup();
    }

    void CloseEntry(int index)
    {
        var popup = popupActions[index].Popup;
        popupActions.RemoveAt(index);
        popup.ForceDeActive();
    }

    void ForEachOpenPopup(Action<BasePopup> visit)
    {
        foreach (var popup in popupCollection.Where(popup => popup.Node.ActiveSelf))
            visit(popup);
    }

    async Task AfterFlights(Action step)
    {
        await CheckParticale(true);
        step();
    }
}
