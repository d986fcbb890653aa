/*
 * Shows one slot in the state its fields describe and carries a tap on to the next state. Init
 * stores the slot index, task, active flag and coach first, because SetCard, SetButton and
 * SetTimer read only those fields. OnClick branches on them: no coach or a closed slot opens the
 * coach choice, a running task goes to FinishTask, and a free slot goes through ChoosePlayer,
 * SetType and AddTask, each popup calling the next step. Server answers change the card's morale
 * in the team before the last menu is refreshed, and a finished session is handed to SessionEnds.
 */
namespace Zelvan.Game;

/// <summary>
/// One task slot of a coach: locked until a coach opens it, free for a card and a task, or running with its countdown,
/// when a tap finishes it for gems.
/// </summary>
public sealed class SlutCardCoach : Component
{
    [Wired]
    internal ItemParentCardCraft ItemParentCardCraft;

    [Wired]
    internal KitButton btnSelect;

    [Wired]
    Label localizeOnCard;

    [Wired]
    Node lockMark;

    /// <summary>
    /// Scales both the card and the height of the node around it in Build, so the two stay in
    /// proportion.
    /// </summary>
    readonly float cardScale;

    public SlutCardCoach(float cardScale = 0.7f) => this.cardScale = cardScale;

    [Wired]
    internal ClockController timer;

    int indexSlut;
    /// <summary>
    /// The price last written on the button. SetPrice stores it and Update compares against it, so
    /// the text is rebuilt only when the price has moved.
    /// </summary>
    int shownPrice;
    bool isActive;
    internal CoacheTask? coacheTask;
    CoachClass? CoachClass;
    /// <summary>
    /// Kept between SetType and AddTask, because the task popup's callback hands over only the
    /// type.
    /// </summary>
    PlayerClass? SelectPlayerClass;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init(int slot, CoachClass? coach, bool active, bool showOpening)
    {
        // Without a coach the slot is emptied and locked here, and the return keeps the null coach
        // away from the lines below.
        if (coach is null)
        {
            ItemParentCardCraft.Init(0);
            ItemParentCardCraft.DeActive();
            localizeOnCard.Text = "";
            timer.Node.SetActive(false);
            btnSelect.Node.SetActive(false);
            lockMark.SetActive(true);
            Node.SetActive(true);
            indexSlut = slot;
            (isActive, coacheTask, CoachClass) = (false, null, null);
            // Comes after the assignment above, since the text is chosen from indexSlut and
            // isActive.
            if (showOpening)
                ShowNeedCoach();
            return;
        }
        (indexSlut, coacheTask, isActive, CoachClass) = (slot, coach.GetTask(slot), active, coach);
        SetCard();
        SetButton();
        ItemParentCardCraft.Node.SetActive(active);
        localizeOnCard.Text = "";
        lockMark.SetActive(!active);
        // An open slot says what it takes with its button; only a closed one names the coach that opens it.
        if (showOpening && !active)
            ShowNeedCoach();
        SetTimer();
        Node.SetActive(active);
    }

    /// <summary>
    /// False for a missing task as well as an ended one. Where it is true coacheTask is not null,
    /// which the null-forgiving uses below rely on.
    /// </summary>
    bool IsRunning => coacheTask is { IsEnded: false };

    /// <summary>
    /// Looked up in the team on each read, so callers must expect null both without a task and for
    /// a card the team does not hold.
    /// </summary>
    PlayerClass? TaskPlayer => coacheTask is null ? null : Profile.team.GetPlayer($"{coacheTask.pk}");

    void SetCard()
    {
        var player = TaskPlayer;
        ItemParentCardCraft.Init(indexSlut);
        if (IsRunning && player is not null)
        {
            ItemParentCardCraft.ShowCard(player);
            ItemParentCardCraft.TmpCardCharecter.SetMorale();
            ItemParentCardCraft.TmpCardCharecter.SetEvent(OnClick);
        }
    }

    void SetButton()
    {
        btnSelect.Node.SetActive(isActive);
        if (!isActive)
            return;
        btnSelect.Title.Text = IsRunning ? SetPrice() : Kit.Entry("BTN_SelectPlayer").Text;
        btnSelect.Tone = IsRunning ? Tone.Price : Tone.Neutral;
    }

    /// <summary>
    /// Call it only while IsRunning holds, as it reads the task. It also records the price in
    /// shownPrice, without which Update would rebuild the button every frame.
    /// </summary>
    string SetPrice() => Kit.Entry("NeedGemArgomans", shownPrice = coacheTask!.CulcPrice().price).Text;

    // The price falls as the task runs, and the button must ask what the server will charge.
    protected override void Update()
    {
        if (isActive && IsRunning && coacheTask!.CulcPrice().price != shownPrice)
            SetButton();
    }

    /// <summary>
    /// Takes the first coach in list order with more slots than this index: slot 2 needs a
    /// slutCount of at least 3. If none has that many, the text stays as Init left it.
    /// </summary>
    void ShowNeedCoach()
    {
        var opener = MetaHandler.Instance.CoachDataController.CoachData.coachList.Find(entry =>
            entry.slutCount > indexSlut
        );
        if (opener is not null)
            ShowCoach(opener);
    }

    void ShowCoach(CoachListData entry) =>
        localizeOnCard.Text = isActive
            ? Kit.Entry("AddPlayer").Text
            : Kit.Entry($"{entry.job}CoachArguments", Localization.Get("UI", $"Coach{entry.id}")).Text;

    void SetTimer()
    {
        if (!IsRunning)
        {
            timer.Node.SetActive(false);
            return;
        }
        timer.Node.SetActive(true);
        // Read while the gain is still on its way, so that its landing can be told.
        var (player, task, coach) = (TaskPlayer, coacheTask!, CoachClass!);
        // The 0 for a missing card is never reported, since the callback tests the same player for
        // null.
        int before = player?.Spirit.Get() ?? 0;
        // The callback works on the captured card, task and coach, so it still reports the session
        // that ended if the refresh gives this slot new fields.
        timer.SetEndMethod(_ =>
        {
            UiHandler.Instance.RefreshLastMenu();
            if (player is not null)
                SessionEnds.Instance?.Tell(coach, task, player, before);
        });
        // The end method is set before the clock starts a frame later, counting to the task's unix
        // time.
        SpecialHandler.Instance.ToNextFrame(null, () => timer.Init(coacheTask!.unix, true));
    }

    public void OnClick()
    {
        if (CoachClass is null || !isActive)
            UiHandler.Instance.GoPopup<SelectCoachPopup>(_forceShow: true).Init();
        else if (IsRunning)
            FinishTask();
        else
            ChoosePlayer();
    }

    /// <summary>Full morale has nothing to gain, and a gain still on its way must land first.</summary>
    void ChoosePlayer()
    {
        var team = Profile.team.playerCollection;
        var now = UnixTimeHandler.Instance.Now_unix;
        var popup = UiHandler.Instance.GoPopup<SpiritPlayerPopup>(_forceShow: true);
        popup.SetAction(SetType);
        // The second list names the cards the summary rules out: the full ones, and those with a
        // gain above 0 whose unix time is still ahead.
        popup.Init(
            team,
            [
                .. team.Where(card => card.Spirit.IsFull),
                .. team.Where(card => card.Spirit.add > 0 && card.Spirit.unix > now),
            ]
        );
    }

    /// <summary>
    /// A null player clears the earlier choice and goes no further. Otherwise the card must be
    /// stored before the popup opens, because AddTask reads it back.
    /// </summary>
    public void SetType(PlayerClass? player)
    {
        SelectPlayerClass = player;
        if (player is null)
            return;
        var popup = UiHandler.Instance.GoPopup<SelectTypeTaskPopup>(isForceToNext: false);
        popup.SetAction(AddTask);
        popup.Init(player);
    }

    /// <summary>
    /// The popup closes first, so it goes away even when a missing card or coach stops the request.
    /// The card's pk must be a whole number in text form, or int.Parse throws.
    /// </summary>
    public void AddTask(TaskType type)
    {
        UiHandler.Instance.GetPopup<SelectTypeTaskPopup>().DeActive();
        if (SelectPlayerClass is not { } player || CoachClass is not { } coach)
            return;
        coach.AddTack(
            int.Parse(player.pk),
            indexSlut,
            $"{type}",
            answer =>
            {
                if (answer.IsOkOrCreated())
                {
                    // The team gets the new morale before the low-morale alert is evaluated and
                    // the menu refreshed. A refused answer skips this but still refreshes.
                    Profile.team.ChangeSpirit(answer.SerializedBody.player.pk, answer.SerializedBody.player.spirit);
                    AlertSystem.EvaluateAsync(AlertType.CountLowSpirit).Forget();
                }
                UiHandler.Instance.RefreshLastMenu();
            }
        );
    }

    void FinishTask()
    {
        // Too little currency ends in a message, and no request is sent.
        var price = coacheTask!.CulcPrice();
        if (!ProfileHandler.Instance.CheckCurrency(price))
        {
            MsgHandler.Instance.ShowEnoughCost(price);
            return;
        }
        var (player, task, coach) = (TaskPlayer, coacheTask, CoachClass!);
        // Read before the request, because the answer raises the morale. With 40 here and 60 after
        // the answer, the popup shows a rise from 40 to 60.
        int before = player?.Spirit.Get() ?? 0;
        coacheTask.FinishTask(
            CoachClass!,
            answer =>
            {
                Profile.team.ChangeSpirit(answer.SerializedBody.player.pk, answer.SerializedBody.player.spirit);
                ProfileHandler.Instance.ApplyItem(answer.SerializedBody.cost, false, false, false, true);
                UiHandler.Instance.RefreshLastMenu();
                // Comes after ChangeSpirit, since Tell compares the card's current morale with the
                // earlier one and shows nothing unless it has risen.
                if (player is not null)
                    SessionEnds.Instance?.Tell(coach, task, player, before);
            }
        );
    }

    /// <summary>
    /// Redraws the card and the button from the fields already held, and leaves the countdown, lock
    /// and text as they are.
    /// </summary>
    public void SetBeforeInit()
    {
        SetCard();
        SetButton();
    }

    /// <summary>
    /// The tap handler is attached last because Ref fills ItemParentCardCraft while the arguments
    /// are being built.
    /// </summary>
    protected override Element Build() =>
        Kit.Well(new Column(
                    6,
                    new Node(
                        new ItemParentCardCraft(cardScale) { IsCraftingMenu = false }
                            .CenteredAt(Align.Center)
                            .Ref(out ItemParentCardCraft),
                        new Column(
                            6,
                            Kit.Icon("emoji:locked", 36),
                            Kit.Label().Muted(14).Centered().Wrapped().Width(120).Ref(out localizeOnCard)
                        )
                            .Aligned(Align.Center)
                            .Fill()
                            .Hidden()
                            .RefNode(out lockMark)
                    ).Height(CardCharecters.Size.Y * cardScale),
                    new ClockController().Height(24).Ref(out timer),
                    Kit.Button(Kit.Label(), Tone.Neutral, OnClick).Small().Ref(out btnSelect)
                ).Aligned(Align.Center).Padded(8))
            .With(_ => ItemParentCardCraft.ItemCardCraft.OnTap = OnClick);
}
