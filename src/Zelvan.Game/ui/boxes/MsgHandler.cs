/*
 * Maps situations of the game to text keys and options for the one MsgBox that UiHandler holds.
 * Most notices go through three private helpers: Error for a fixed title, Shortfall for a missing
 * currency, and OfferShop for a missing currency with a way to the shop. The box call does not
 * wait, so whatever depends on the answer has to sit in the callback. Where an answer also leads
 * to another screen, the caller's callback runs first and the move follows. Callers reach the
 * handler through Instance, which is set when the component is attached.
 */
namespace Zelvan.Game;

/// <summary>Words the game's recurring messages. Each shows the shared box and returns at once.</summary>
public sealed partial class MsgHandler : Component
{
    /// <summary>
    /// Null until OnAttached has run; a handler attached later takes the place of the earlier one.
    /// </summary>
    public static MsgHandler Instance { get; private set; }

    static UiHandler UiHandler => UiHandler.Instance;

    static MsgBoxFootball MsgBox => UiHandler.MsgBox;

    public void ShowEnoughEnergy() => OfferShop("Energy", ShopSku.Energy1);

    public void ShowEnoughClanEnergy() => OfferShop("Energy", ShopSku.ClanEnergy4);

    public void ShowEnoughTrainingPoint() => OfferShop("TrainingPoint", ShopSku.TP1);

    public void ShowEnoughGem(Action<bool>? _action = null) => OfferShop("Gem", ShopSku.Gem1, _action);

    public void ShowNotEnoughTicket() => OfferShop("Ticket", ShopSku.TP1);

    public void ShowNotEnoughPlayToken() => OfferShop("PlayToken", ShopSku.TP1);

    public void ShowEnoughCoin(Action<bool>? _callback = null) => Shortfall("Coin", _callback);

    public void ShowEnoughTicket(Action<bool>? _callback = null) => Shortfall("Ticket", _callback);

    public void ShowEnoughPlayToken(Action<bool>? _callback = null) => Shortfall("PlayToken", _callback);

    public void ShowEnoughCoachXp() => Shortfall("XpCoach", null);

    public void ShowNotEnoughCredit() => Shortfall("CreditForCost", null);

    /// <summary>
    /// Picks the notice by the currency of the cost. Coin, Ticket and PlayToken only tell of the
    /// shortfall, while Gem, Energy, TrainingPoint and ClanEnergy offer the shop. A null cost, or a
    /// currency without a case, shows nothing.
    /// </summary>
    public void ShowEnoughCost(CostShopClass? _costShopClass)
    {
        // Methods with an optional parameter need a lambda here, because C# does not convert them
        // to a plain Action.
        Action? notice = _costShopClass?.currency switch
        {
            CurrencyType.Coin => () => ShowEnoughCoin(),
            CurrencyType.Gem => () => ShowEnoughGem(),
            CurrencyType.Energy => ShowEnoughEnergy,
            CurrencyType.TrainingPoint => ShowEnoughTrainingPoint,
            CurrencyType.Ticket => () => ShowEnoughTicket(),
            CurrencyType.PlayToken => () => ShowEnoughPlayToken(),
            CurrencyType.ClanEnergy => ShowEnoughClanEnergy,
            _ => null,
        };
        notice?.Invoke();
    }

    public void ShowHasTask(Action<bool>? _result) =>
        MsgBox.ShowQuestion(
            "TitleShowHasTask",
            "DescriptionHasTaskRun",
            false,
            "GoToCoackTask",
            "NO",
            yes =>
            {
                // Runs for yes and no alike, and before the menu changes, so the caller still acts
                // in the menu where the question was asked.
                _result?.Invoke(yes);
                if (yes)
                    UiHandler.ChangeMenu<CoachTaskMenu>();
            }
        );

    public void ShowHasAnalyz(Action<bool>? _result) =>
        MsgBox.ShowQuestion(
            "TitleShowHasAnalyz",
            "DescriptionHasAnalyzRun",
            false,
            "GoToAnalyz",
            "GoToGame",
            yes =>
            {
                // As with the task question, the caller hears either answer first; only yes then
                // moves on to the analysis menu.
                _result?.Invoke(yes);
                if (yes)
                    UiHandler.ChangeMenu<AnalyzMenu>();
            }
        );

    /// <summary>
    /// Neither answer is a way back, so closing the question, or Escape, only leaves it. A match under way is offered
    /// as one to go on with.
    /// </summary>
    public void ShowLowTeamProgress(Action<bool>? _result, bool resumes = false) =>
        MsgBox.Show(
            MSGActionType.CloseQuestion,
            "TitleLowTeamProgress",
            "DescriptionLowTeamProgress",
            yes =>
            {
                // The caller hears the answer before the popup opens. Work it does here must not
                // count on GamePreparationPopup being there yet.
                _result?.Invoke(yes);
                if (yes)
                    UiHandler.Instance.GoPopup<GamePreparationPopup>().Init();
            },
            IsExit: true,
            _txtOk: null,
            _txtYes: "TeamProgress",
            _txtNo: resumes ? "ContinueGame" : "GoToGame"
        );

    public void ShowDefaultError(Action<bool>? _callback = null) => Error("DescriptionError", _callback);

    public void ShowNotWin() => Error("NotWin", null);

    public void ShowNotPrize() => Error("NotPrize", null);

    public void ShowTaken(Action<bool>? _action = null) => Error("Taken", _action);

    public void ShowNotFound(Action<bool>? _action = null) => Error("NotFound", _action);

    public void ShowHasAlreadyAccount(Action<bool>? _action = null) => Error("HasAlreadyAccount", _action);

    public void ShowHasAlreadyEmail(Action<bool>? _action = null) =>
        MsgBox.ShowInfo("TitleEmailAlreadyRegistered", "EmailAlreadyRegistered", _callback: _action);

    public void ShowLeagueEnded(Action<bool>? _action = null) =>
        MsgBox.ShowInfo("Error", "LeagueEnded", _canExit: false, _callback: _action);

    /// <summary>
    /// Adding delegates makes one callback that runs its parts in order: the league's last load is
    /// reset first, then the caller acts on the reset state. A null _action leaves just the reset.
    /// </summary>
    public void ErrorJoinErrorData(Action<bool>? _action) => Error("ErrorJoinErrorData", ResetLeagueLoad + _action);

    public void ErrorJoinErrorLeagueActive(Action<bool>? _action) =>
        Error("ErrorJoinErrorLeagueActive", ResetLeagueLoad + _action);

    /// <summary>
    /// The reset ignores the answer, so it happens on a refusal as well as on a retry. The retry
    /// itself is left to _action, which gets the answer.
    /// </summary>
    public void ErrorJoinErrorCapacity(Action<bool>? _action) =>
        MsgBox.ShowQuestion(
            "Error",
            "ErrorJoinErrorCapacity",
            _txtYes: "RetryButton",
            _callback: ResetLeagueLoad + _action
        );

    public void ErrorPhoneNumberIsSubmitedBefore(Action<bool>? _action) =>
        Error("DescriptionErrorPhoneNumberIsSubmited", _action);

    public void ErrorHandlerContJoinInThisSeason(Action<bool>? _action) =>
        Error("DescriptionErrorContJoinInThisSeason", _action);

    /// <summary>
    /// Refresher runs before the caller's action, whatever the answer, and also when that action is
    /// null.
    /// </summary>
    public void ErrorHandlerHasNotMember(Action<bool>? _action) =>
        Error("DescriptionErrorMemberIsNotInClan", (_ => UiHandler.Refresher()) + _action);

    public void ShowInvalidToken() => NetBoxes.ShowSessionEnded();

    public void ShowUseVPN(Action<bool>? callback = null) =>
        MsgBox.ShowInfo("TitleVPN", "DescrioptionVPN", _callback: callback);

    protected override void OnAttached() => Instance = this;

    /// <summary>
    /// The bool is there only to fit Action&lt;bool&gt;, so that the method can be joined in front
    /// of a caller's callback.
    /// </summary>
    static void ResetLeagueLoad(bool _) => ProfileHandler.Instance.Profile.leagueClass.ResetLastLoad();

    static void Error(string description, Action<bool>? onAnswer) =>
        MsgBox.ShowInfo("Error", description, _callback: onAnswer);

    /// <summary>
    /// The currency word becomes part of both keys: "Coin" gives TitleNotEnoughCoin and
    /// DescriptionNotEnoughCoin. A new word therefore needs both texts under exactly those names.
    /// </summary>
    static void Shortfall(string currency, Action<bool>? onAnswer) =>
        MsgBox.ShowInfo($"TitleNotEnough{currency}", $"DescriptionNotEnough{currency}", _callback: onAnswer);

    /// <summary>
    /// The currency only chooses the words, and the item chooses where the shop opens.
    /// ShowEnoughEnergy and ShowEnoughClanEnergy thus share their texts under "Energy" but lead to
    /// different items.
    /// </summary>
    static void OfferShop(string currency, ShopSku item, Action<bool>? onAnswer = null) =>
        MsgBox.ShowQuestion(
            $"TitleNotEnough{currency}",
            $"DescriptionNotEnough{currency}",
            _callback: yes =>
            {
                // Comes before the early return, so that the caller also learns of a refusal.
                onAnswer?.Invoke(yes);
                if (!yes)
                    return;
                // Popups are closed before the shop is asked for. With no current menu controller
                // they still close, but no shop opens.
                UiHandler.DeActivePopups();
                UiHandler.CurrentMenuController?.TopMenu.ChangeMenuToShop(item);
            }
        );
}
