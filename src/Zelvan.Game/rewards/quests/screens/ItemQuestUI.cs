/*
 * Fills one row of the quest list, for a whole quest or for one condition; QuestClass is null in
 * the first case, and most methods branch on that. Init on a quest creates the condition rows and
 * fills them, then sets its own texts. In both forms CheckCanTake compares progress and claims
 * with the player's record and switches the button, check mark and go-to chip. OnClick claims,
 * folds or navigates by that state. After a claim the quest popup closes, the prize shows, and a
 * quest popup opens again.
 */
namespace Zelvan.Game;

/// <summary>
/// A quest with its conditions folded under it, or one of those conditions: its progress, its prize, and the way to
/// claim it or to go and do it.
/// </summary>
public sealed partial class ItemQuestUI : ActiveHandler
{
    static readonly Color colorGreen = Theme.Good;
    static readonly Color colorPink = Color.Hex("#FF6F91");

    [Wired]
    LocalizedText lse_Name,
        lse_Title;

    [Wired]
    Label nameText,
        titleText;

    [Wired]
    internal ProgressBarUI progressBar;

    [Wired]
    Image logo,
        back;

    [Wired]
    internal KitButton btnTakePrize;

    [Wired]
    RewardUI rewardUI;

    [Wired]
    internal Node complete,
        deem;

    readonly bool isSub;

    Node? ContentSub;
    ClockController? ClockController;
    internal Node? GoTo;
    Label? valueSeasonPoint;
    Node? infoSeasonPoint;
    List<ItemQuestUI>? pref_Sub;
    UIExpandableMenuItem? expandable;
    /// <summary>
    /// The title's colour before DarkMode first changed it.
    /// </summary>
    Color? savedColor;

    public ItemQuestUI()
        : this(false) { }

    ItemQuestUI(bool isSub) => this.isSub = isSub;

    public QuestCollection? questCollection { get; private set; }
    public string? questId { get; private set; }
    public QuestClass? QuestClass { get; private set; }
    public List<ItemQuestUI> SubCollection { get; } = [];
    public int currentValue { get; private set; }
    public bool IsReadyForTake { get; private set; }
    public bool IsTaked { get; private set; }

    /// <summary>
    /// A quest's row knows its id from the definition, a condition's row from the id it was given.
    /// </summary>
    string? QuestId => questCollection?.Id ?? questId;

    /// <summary>A quest's row: its sub-rows are made or dropped to match its conditions.</summary>
    public void Init(QuestCollection quest)
    {
        SetActive(true);
        questCollection = quest;
        // The sub-rows must be filled before CheckCanTake, as a quest is complete when all of them
        // are.
        SetOtherContentStep();
        SetContent();
        CheckCanTake();
    }

    /// <summary>A condition's row inside a quest's.</summary>
    public void Init(string _questId, QuestClass condition)
    {
        expandable ??= Node.Get<UIExpandableMenuItem>();
        expandable?.Init();
        (QuestClass, questId) = (condition, _questId);
        logo.Sprite = Sprites.Find($"Quest-{condition.Condition}");
        var step = condition.Step;
        // Without a step there is nothing to show, and rewardUI is not filled.
        bool hasPrize = step is not null && rewardUI.Init(step.Earn);
        rewardUI.SetActive(hasPrize);

        int points = step?.Earn.SeasonPoint ?? 0;
        // The points get their own label unless the reward view already shows them: coins with 20
        // points give an extra "+20", while a prize of points alone is not shown twice.
        bool showPoints = points != 0 && rewardUI.currencyType != CurrencyType.SeasonPoint;
        if (showPoints)
            valueSeasonPoint!.Text = $"+{points}";
        infoSeasonPoint!.SetActive(showPoints);

        lse_Name.SetLocalizedStringArguments($"Quest_{condition.Condition}");
        // The description gets the target, and Data as a second argument if there is any: target 5
        // gives [5], or [5, Data]. Data that is not empty implies a step, so step.Target can be
        // read there.
        object?[] arguments = string.IsNullOrEmpty(step?.Data) ? [step?.Target ?? 0] : [step.Target, step.Data];
        lse_Title.SetLocalizedStringArguments($"InfoQuest_{condition.Condition}", arguments);

        currentValue = CurrentValue();
        SetProgress(currentValue, step?.Target ?? 0);
        progressBar.fillImage.Color = condition.Condition == QuestCondition.TakeSeasonPoint ? colorPink : colorGreen;
        CheckCanTake();
    }

    /// <summary>
    /// Rows are matched to conditions by position and used again, so a refresh creates or drops
    /// just the difference.
    /// </summary>
    public void SetOtherContentStep()
    {
        var conditions = questCollection!.QuestsCollection;
        foreach (var (index, condition) in conditions.Index())
            GetSubItem(index).Init(questCollection.Id, condition);
        // Copied to a list first, because the loop removes entries from SubCollection.
        foreach (var spare in SubCollection.Skip(conditions.Count).ToList())
        {
            SubCollection.Remove(spare);
            // The first row is the template that GetSubItem clones, so it is hidden and kept,
            // while the others are destroyed. It becomes spare only when the quest has no
            // conditions.
            if (pref_Sub![0] == spare)
                spare.SetActive(false);
            else
                spare.Node.Destroy();
        }
    }

    public void SetContent()
    {
        var quest = questCollection!;
        logo.Sprite = Sprites.Find($"Quest_{quest.Type}");
        lse_Name.SetLocalizedStringArguments($"QuestType_{quest.Type}");
        lse_Title.SetLocalizedStringArguments("Description_QuestType");
        ClockController?.Init(quest.EndUnix, true);
        SetProgress(quest.GetCountEnd(), quest.QuestsCollection.Count);
        rewardUI.SetActive(rewardUI.Init(quest.Earn));
        valueSeasonPoint?.Node.Parent?.SetActive(false);
    }

    /// <summary>Whether the condition, or every condition of the quest, is met.</summary>
    public bool IsComplete() =>
        QuestClass is { } condition
            ? CurrentValue() >= (condition.Step?.Target ?? int.MaxValue)
            : SubCollection.Count > 0 && SubCollection.TrueForAll(sub => sub.IsComplete());

    /// <summary>
    /// Gives 0 for a quest's row and for a quest without a record.
    /// </summary>
    public int CurrentValue() =>
        QuestClass is { } condition && QuestProfile.RecordOf(QuestId ?? "") is { } record
            ? record.GetProgress(condition.Condition)
            : 0;

    public void SetProgress(float current, float max) => progressBar.Init(current, max);

    /// <summary>
    /// Target 10 with a count of 4 offers the go-to chip, if the quest still runs; a count of 10
    /// offers the button; once claimed, the row is dimmed and checked. A condition without a step
    /// is neither complete nor taken.
    /// </summary>
    public void CheckCanTake()
    {
        bool isComplete = IsComplete();
        var record = QuestProfile.RecordOf(QuestId ?? "");
        string? step = QuestClass is { } condition ? condition.Step?.Id : QuestCollection.RootStep;
        bool isTaken = step is not null && record?.IsPrizeTaken(step) == true;
        IsReadyForTake = isComplete && !isTaken;
        Taked(isComplete && isTaken);
        ReadyForTake();
        GoTo?.SetActive(!isTaken && !isComplete && CanGoTo);
    }

    /// <summary>What is done after a quest has ended no longer counts for it.</summary>
    bool CanGoTo =>
        QuestClass?.CanShowGoTo == true
        && QuestHandler.instance.GetQuestCollection(QuestId ?? "")?.EndUnix > TimeExtensions.Now;

    public void Taked(bool taken)
    {
        IsTaked = taken;
        complete.SetActive(taken);
        checkRoom?.SetActive(taken);
        deem.SetActive(taken);
    }

    public void ReadyForTake()
    {
        back.Color = IsReadyForTake ? Theme.Highlight : Theme.Plate;
        btnTakePrize.SetActive(IsReadyForTake);
        DarkMode(IsReadyForTake);
    }

    /// <summary>A claimable row is lit up in gold, so its words turn dark.</summary>
    public void DarkMode(bool isOn)
    {
        // Must be read before the first recolouring, or black would be kept as the normal colour.
        savedColor ??= titleText.Color;
        titleText.Color = isOn ? Color.Black : savedColor.Value;
        nameText.Color = isOn ? Color.Black : Color.White;
        if (valueSeasonPoint is not null)
            valueSeasonPoint.Color = isOn ? Color.Black : Color.White;
        progressBar.txtValue.Color = isOn ? Color.Black : Theme.Text;
        rewardUI.SetDarkMood(isOn);
    }

    /// <summary>
    /// Rows without a step are ruled out, since two missing ids would otherwise compare as equal.
    /// </summary>
    public ItemQuestUI? GetItem(QuestClass condition) =>
        SubCollection.Find(sub => sub.QuestClass?.Step?.Id == condition.Step?.Id && sub.QuestClass?.Step is not null);

    /// <summary>
    /// Fills the list up to the index: asked for 2 on an empty list, it adds the template and then
    /// two clones.
    /// </summary>
    public ItemQuestUI GetSubItem(int index)
    {
        while (SubCollection.Count <= index)
        {
            var sub = SubCollection.Count == 0 ? pref_Sub![0] : pref_Sub![0].Clone();
            SubCollection.Add(sub);
        }
        return SubCollection[index];
    }

    /// <summary>Claims what is ready; otherwise a quest folds its conditions and a condition leads to its task.</summary>
    public void OnClick()
    {
        this.FixedLayout();
        if (IsReadyForTake)
            TakePrize();
        else if (QuestClass is null)
            Click_ShowOther();
        else if (!IsComplete() && CanGoTo)
        {
            // The popups are closed first, and ClickTask follows after a delay of 0.05 so that it
            // does not run within this click.
            UiHandler.Instance.ResetPopup();
            SpecialHandler.Instance.ToNextTime(ClickTask, 0.05f);
        }
    }

    /// <summary>
    /// Each sub-row flips its own state; the quest's row keeps none.
    /// </summary>
    public void Click_ShowOther() => SubCollection.ForEach(sub => sub.Node.Get<UIExpandableMenuItem>()?.Toggle());

    public void TakePrize()
    {
        var handler = QuestHandler.instance;
        Action<QuestPrizeResponse?> taken = answer =>
        {
            // Null means the claim failed and the player has been told, so the row stays as it
            // was.
            if (answer is null)
                return;
            // Counted before the prize is shown, so the quests that open afterwards already
            // include the points.
            Log.Guard(() => CheckAddSeasonPoint(answer));
            ShowRewaedAndBackQuestPopup(answer);
            if (QuestClass is not null)
                UiHandler.Instance.RefreshLastMenu();
        };
        // A quest claims under RootStep, a condition under its step's id. The step can't be null
        // when the claim is ready, because a condition without one is never complete.
        if (QuestClass is null)
            handler.TakePrize(QuestId!, taken);
        else
            handler.TakePrize(QuestId!, QuestClass.Step!.Id, true, taken);
    }

    public void CheckAddSeasonPoint(QuestPrizeResponse answer) => QuestHandler.instance.AddSeasonPoints(answer.earn);

    /// <summary>The prize shows over the game; when it closes, the quests come back on the same tab.</summary>
    public void ShowRewaedAndBackQuestPopup(QuestPrizeResponse answer)
    {
        var ui = UiHandler.Instance;
        // Found before it is closed and kept for the end action, which needs to know which popup
        // to bring back.
        var popup = Node.FindInParents<BasePopup>();
        popup?.ForceDeActive(false);
        ProfileHandler.Instance.ApplyItem(answer.earn, true, true, true, true, true, false);
        ui.GetPopup<ShowReward>()
            .SetEndAction(() =>
            {
                // The prize and the quests under it have had their turn; left in the queue, a back step from the
                // quests would show either of them again.
                ui.RemovePopup<ShowReward>();
                // Anything other than QuestUI, including no popup at all, leads to QuestPopup. The
                // old entry is removed before the new one opens, so that the queue holds it once.
                if (popup is QuestUI)
                {
                    ui.RemovePopup<QuestUI>();
                    ui.GoPopup<QuestUI>().Refresh();
                }
                else
                {
                    ui.RemovePopup<QuestPopup>();
                    ui.GoPopup<QuestPopup>().Refresh();
                }
            });
    }
}
