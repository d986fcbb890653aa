/*
 * Applies reward lines to the player's profile, clan member and top bar. The list overload picks
 * the moment, and its routes meet in ApplyAll, which passes the lines one at a time to
 * ApplyItem(item, false) and then re-evaluates the alerts. The single-line ApplyItem holds the
 * switch that writes the balances, and a line must first pass Profile.TakeReading. Cards, bet
 * energy, lottery tickets and clan member values go through helpers further down. Popups and
 * flying icons change when a line is written, not what is written.
 */
namespace Zelvan.Game;

// Reward lines carry absolute balances, and owned cards and items are skipped, so applying one twice is harmless.
partial class ProfileHandler
{
    const float TicketPopupDelay = 0.15f;

    /// <summary>
    /// The order here is the order in which icons are queued, whatever the order of the reward
    /// list. A kind left out, such as Coin, is still applied but does not fly.
    /// </summary>
    static readonly CurrencyType[] FlyingKinds =
    [
        CurrencyType.SeasonPoint,
        CurrencyType.Credit,
        CurrencyType.Gem,
        CurrencyType.ClanEnergy,
    ];

    public event Action? OnChangeReward;

    /// <summary>
    /// Null while no menu is open; the balance cases then skip the bar and still update the
    /// profile.
    /// </summary>
    static BaseTopMenu? TopBar => UiHandler?.CurrentMenuController?.TopMenu;

    /// <summary>
    /// Applies a list of lines: at once, after the icons have flown (<paramref name="ShowParticale"/>), when the
    /// popups have closed (<paramref name="IsShowReward"/>), or at both of those times.
    /// </summary>
    public void ApplyItem(
        List<ItemReward>? items,
        bool IsShowReward = false,
        bool _isShowDetaile = false,
        bool ShowParticale = false,
        bool _isShowPopup = false,
        bool _isShowInCurrent = false,
        bool _isBack = false
    )
    {
        if (items is null)
            return;
        if (IsShowReward)
        {
            var pack = UiHandler.GetPopup<OpenPackPopup>();
            pack.SetShowDetaile(_isShowDetaile);
            bool isPack = pack.CanShow();
            if (isPack)
                UiHandler.GoPopup<OpenPackPopup>(_isShowPopup, _isShowInCurrent);
            // Init runs whether or not the popup was opened. When it cannot show, it is
            // deactivated straight after, and the callback below still applies the list.
            pack.Init(items);
            if (!isPack)
                pack.DeActive(_isBack);
            UiHandler.SetEndedPopup(() => ApplyAll(items));
        }
        // With IsShowReward alone neither branch runs, because the popup callback set above
        // applies the list.
        if (ShowParticale)
            FlyThenApply(items).Forget();
        else if (!IsShowReward)
            ApplyAll(items);
    }

    public void ApplyItem(params ItemReward[] items)
    {
        // This call binds to the single-line overload, which C# prefers to the expanded params
        // form, so it does not recurse. Lines applied this way raise no OnChangeReward and
        // re-evaluate no alerts.
        foreach (var item in items)
            ApplyItem(item);
    }

    public void ApplyItem(ItemReward item, bool _isShowReward)
    {
        ApplyItem(item);
        if (_isShowReward)
            UiHandler.GoPopup<ShowReward>().Init(item);
        // Raised after the profile is written, so listeners read the new balances. It is raised
        // even when TakeReading turned the line down.
        OnChangeReward?.Invoke();
    }

    public void ApplyItem(ItemReward item)
    {
        // A refused line ends here with nothing written; a list being applied goes on to its next
        // line.
        if (!Profile.TakeReading(item))
            return;
        var balance = (int)item.CurrentValue;
        switch (item.Type)
        {
            case CurrencyType.Coin:
                TopBar?.SetCoin(balance);
                Profile.coin = balance;
                break;
            case CurrencyType.Gem:
                Profile.gem = balance;
                ClanManager.OnChangeItem?.Invoke();
                break;
            // A Card line without ExtraData matches no case and changes nothing; the same goes for
            // a GameItem line without GameItemData.
            case CurrencyType.Card when item.ExtraData is { } card:
                AddCard(card);
                break;
            case CurrencyType.Credit:
                Profile.credit = balance;
                // The level check waits for the next frame, by which time the credit set above is
                // in place.
                UserLevelCheck();
                UiHandler?.CurrentMenuController?.Init(false);
                break;
            case CurrencyType.GameItem when item.GameItemData is { } cosmetic:
                Profile.gameItem.AddToInventory(cosmetic);
                break;
            case CurrencyType.Energy:
                Profile.energyFill.Apply(item);
                TopBar?.SetEnergy(balance);
                break;
            case CurrencyType.Post:
                Profile.currencyPost.SetValue(item);
                break;
            case CurrencyType.TrainingPoint:
                Profile.trainingPoint = balance;
                TopBar?.SetTrainingPoint(balance);
                break;
            case CurrencyType.Ticket:
                TopBar?.SetTicket(balance);
                Profile.ticket = balance;
                break;
            case CurrencyType.PlayToken:
                Profile.playToken = balance;
                break;
            case CurrencyType.BetEnergy:
                SetBetEnergy(item);
                break;
            case CurrencyType.LotteryTicket:
                SetLotteryTickets(balance);
                break;
            case CurrencyType.Calory or CurrencyType.Calories:
                ChangeMember(member => member.Calory = balance);
                break;
            case CurrencyType.ClanEnergy:
                ChangeMember(member => member.Energy.Count = balance);
                break;
            case CurrencyType.Gloves:
                ChangeMember(member => member.Gloves = balance);
                break;
        }
    }

    /// <summary>Re-evaluates the badges that depend on what the player owns.</summary>
    public void SetAlert() =>
        AlertSystem
            .EvaluateAsync([
                AlertType.NewPlayerCard,
                AlertType.BetterTeamArrange,
                AlertType.CnaPlayPrediction,
                AlertType.HasMatch,
                AlertType.HasOffer,
                AlertType.CanCrafting,
                AlertType.Story,
            ])
            .Forget();

    /// <summary>Announces a reached lottery prize once no other popup is waiting.</summary>
    public void CheckShowBilit(LotteryPrizeData prize)
    {
        var scheduler = SpecialHandler.Instance;
        // The steps are one frame, then the end of the open popups, then the short delay.
        // ShowOrWait looks again after the delay, since another popup may have opened meanwhile,
        // and if so the whole wait starts over.
        scheduler.ToNextFrame(() => UiHandler.SetEndedPopup(() => scheduler.ToNextTime(ShowOrWait, TicketPopupDelay)));

        void ShowOrWait()
        {
            if (UiHandler.HasActivePopup(false, false))
                CheckShowBilit(prize);
            else
                UiHandler.GoPopupSafeMode<ShowTakeBilit>(true).Init(prize);
        }
    }

    /// <summary>
    /// Passing false opens no ShowReward popup per line, yet OnChangeReward is raised for each. The
    /// alerts are evaluated once, after the last line.
    /// </summary>
    void ApplyAll(List<ItemReward> items)
    {
        foreach (var item in items)
            ApplyItem(item, false);
        SetAlert();
    }

    async Task FlyThenApply(List<ItemReward> items)
    {
        try
        {
            // Find takes the first line of a kind, so a second Gem line would not fly. A line with
            // Amount 0 is left out unless it is SeasonPoint. Amount is used for the show alone;
            // the balance written later comes from CurrentValue.
            foreach (var kind in FlyingKinds)
                if (
                    items.Find(item => item.Type == kind) is { } line
                    && (line.Amount > 0 || kind == CurrencyType.SeasonPoint)
                )
                    UiHandler.AddParticale(false, new ItemParticale(kind, (int)line.Amount));
            await UiHandler.CheckParticale(false);
        }
        catch (Exception error)
        {
            // The server has granted the lines, whatever became of the show.
            Log.Warning($"The reward flight failed: {error.Message}");
        }
        // Stands outside the try, so the balances are written after a finished flight and a failed
        // one alike.
        ApplyAll(items);
    }

    void AddCard(ItemExtradataReward won)
    {
        // Ownership goes by pk, not player_id: two cards of the same player with different pks are
        // both added.
        if (Profile.team.GetPlayer(won.pk) is not null)
            return;
        var card = new PlayerClass();
        // An unknown player_id starts from an empty card. The won pk, type and rate are set after
        // Clone so that they stand whatever the template held, and SetPower comes after them.
        card.Clone(MetaHandler.Instance.PlayerDataControl.GetPlayer(won.player_id) ?? new());
        card.pk = won.pk;
        UiHandler?.NewPlayer.Add(won.pk);
        card.type = won.player_type.ToEnum(PlayerType.None);
        card.Rate = won.rate;
        card.SetPower();
        Profile.team.AddPlayer(card, false);
    }

    void SetBetEnergy(ItemReward item)
    {
        try
        {
            // ExtraString is the mini-game's key. Without a key, a known game or its data, the
            // line is dropped without a warning.
            if (item.ExtraString is not { } key || Profile.miniGames.GetMiniGame(key) is not { Data: { } data })
                return;
            var energy = new BetMiniGameData().SetData(data)!.energy;
            energy.Apply(item);
            // The energy parsed above is a separate object, so it has to be written back as JSON
            // for the game's data to change.
            data["energy"] = JsonConvert.SerializeObject(energy);
        }
        catch (Exception error)
        {
            // One mini-game's unreadable data must not cost the player the lines that follow.
            Log.Warning($"The bet energy of '{item.ExtraString}' was not set: {error.Message}");
        }
    }

    void SetLotteryTickets(int tickets)
    {
        Profile.lastSeason ??= new();
        // The balance is the running season's, which may be one the game has not yet been told of.
        Profile.TurnTicketSeason();
        var prizes = MetaHandler.Instance.LotteryData.LotteryPrize;
        // Compares the old count with the new one, so it must run before LotteryTicket is
        // overwritten. Going from 3 to 10 with prizes at 5 and 10 announces whichever comes first
        // in the list; going from 10 to 10 announces none.
        if (
            prizes?.FirstOrDefault(prize => Profile.LotteryTicket < prize.MinTicket && prize.MinTicket <= tickets) is
            { } reached
        )
            CheckShowBilit(reached);
        Profile.LotteryTicket = tickets;
    }

    /// <summary>
    /// Without a current member the change is skipped, but OnChangeItem is still raised.
    /// </summary>
    void ChangeMember(Action<Member> change)
    {
        if (ClanManager.CurrentMember is { } member)
            change(member);
        ClanManager.OnChangeItem?.Invoke();
    }
}
