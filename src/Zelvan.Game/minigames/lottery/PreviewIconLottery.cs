using System.Collections;

namespace Zelvan.Game;

/// <summary>
/// The lottery's way in from the top bar, with a countdown to the season's end. A prize that the server has granted
/// is shown before the board.
/// </summary>
public sealed class PreviewIconLottery : ActiveHandler
{
    const int MaxIconTries = 4;

    /// <summary>The running season that the device last showed, whose draw it has not yet told.</summary>
    internal const string ShownSeasonKey = "LotteryShownSeason";

    /// <summary>A rank below this is told in the lottery's own prize popup, a lower one in the league's.</summary>
    public const int FirstRankOfExitPopup = 4;

    /// <summary>How long the screen stays clear after a prize before the next pending one opens.</summary>
    const float NextPrizeCalm = 0.5f;

    /// <summary>How long the word of a draw stays.</summary>
    const float WordSeconds = 5;

    [Wired]
    internal Button button;

    [Wired]
    internal ClockController ClockController;

    [Wired]
    Image prize;

    int trySetIcon;
    List<RemotePrizeClass> RemotePrizeClass = [];
    int generation;

    /// <summary>Counts the lists of pending prizes made, so that the rest of an older one is not shown.</summary>
    int offers;

    public bool HasRemoteOffer => RemotePrizeClass.Count > 0;

    public void Init(LotteryData lottery)
    {
        SetActive(lottery.IsActive);
        if (!lottery.IsActive)
            return;
        var season = MetaHandler.Instance.Season;
        if (season.ToEnd)
        {
            ClockController.Init(season.TimeEnd);
            // A game left open past the season's end counts down to the next one, and tells of the draw just held.
            ClockController.SetEndMethod(_ => season.Renew(() => Init(lottery)));
            TellDraw(season);
        }
        else
            ClockController.SetActive(false);
        trySetIcon = 0;
        prize.Sprite = Art.LotteryTicket(0);
        LoadIcon(lottery, ++generation);
        UiHandler.Instance.FindPopup<LeaderBoardLottery>()?.SetStory();
    }

    public void OnClick() => Press(null);

    /// <summary>
    /// Tells once the draw of the season this device showed last, when a later one runs: the countdown may have ended
    /// on screen, or the clock passed the end while the game was closed or elsewhere. A device that never showed a
    /// season has no draw to tell.
    /// </summary>
    static void TellDraw(SeasonClass running)
    {
        var shown = Prefs.GetInt(ShownSeasonKey, -1);
        if (shown == running.id)
            return;
        if (shown < 0 || shown > running.id)
        {
            MarkTold(running.id);
            return;
        }
        var profile = ProfileHandler.Instance.Profile;
        profile.TurnTicketSeason();
        var ended = running.previousId > 0 ? running.previousId : running.id - 1;
        var word =
            profile.lotteryDraw is { } draw && draw.season == ended
                ? Kit.Entry("LotteryDrawHeldWith", ended, draw.tickets).Text
                : Kit.Entry("LotteryDrawHeld", ended).Text;
        SpecialHandler.Instance.StartRoutine(TellOncePopupsAreDone(word, running.id));
    }

    // The season's end brings its own popups and screens with the draw, and the word would lie over their titles:
    // like the quest toasts, it waits for the popups of the moment, those queued in the same frame included, and for
    // the reset's screens and the league's prize that follows them. A popup that opens over it while it shows takes it away, and it comes again, whole, once
    // that popup is done. It counts as told once it shows, so that a reload of the scene while it waits tells it
    // again; a second wait for the same season finds it told.
    static IEnumerator TellOncePopupsAreDone(string word, int running)
    {
        yield return Pause.EndOfFrame;
        yield return UntilClear();
        if (Prefs.GetInt(ShownSeasonKey, -1) == running)
            yield break;
        MarkTold(running);
        while (UiHandler.Instance is { } ui)
        {
            var toast = ui.msg_InfoController;
            toast.Init(word, WordSeconds);
            yield return Pause.Until(() => toast.Showing != word || !IsClear(UiHandler.Instance));
            // It has had its time, or another line has taken its place.
            if (toast.Showing != word)
                yield break;
            toast.Hide();
            yield return UntilClear();
        }
    }

    /// <summary>Nothing is on the screen that the word would cover, and has not been for a moment.</summary>
    static IEnumerator UntilClear()
    {
        do
        {
            yield return Pause.Until(() => IsClear(UiHandler.Instance));
            yield return Pause.Seconds(NextPrizeCalm);
        } while (!IsClear(UiHandler.Instance));
    }

    static bool IsClear(UiHandler? ui) =>
        ui is not null
        && ui.CanShowDisplaying()
        && !ui.IsAnyPopupShown()
        && !ui.MsgBox.Node.ActiveSelf
        && !ui.IsResetUnderWay
        && ui.currentMenu is not ChampionMenu;

    static void MarkTold(int season)
    {
        Prefs.SetInt(ShownSeasonKey, season);
        Prefs.Save();
    }

    /// <summary>The tap, passing over the prizes in <paramref name="shown"/> and adding to it the one it shows.</summary>
    public void Press(HashSet<int>? shown)
    {
        if (!ShowInTurn(ProfileHandler.Instance.Profile.remotePrize.RemoteOfferCollection, shown))
            UiHandler.Instance.GoPopup<LeaderBoardLottery>().Init();
    }

    /// <summary>
    /// Makes the pending list of <paramref name="prizes"/>, passing over those in <paramref name="shown"/> and adding
    /// to it the first, which it shows; false when none is left to show.
    /// </summary>
    public bool ShowInTurn(IEnumerable<RemotePrizeClass> prizes, HashSet<int>? shown)
    {
        offers++;
        RemotePrizeClass = [.. prizes.Where(granted => shown?.Contains(granted.Id) != true)];
        if (!HasRemoteOffer)
            return false;
        shown?.Add(RemotePrizeClass[0].Id);
        ShowRemoteOffer();
        return true;
    }

    /// <summary>
    /// Opens the first pending prize, and takes it off the list. The rest follow one at a time, each once the one
    /// before it and what its claim brought have closed, so that a season's draws come in the sitting they are seen in.
    /// </summary>
    public void ShowRemoteOffer()
    {
        var first = RemotePrizeClass[0];
        RemotePrizeClass.RemoveAt(0);
        var shown = Open(first);
        if (HasRemoteOffer)
            SpecialHandler.Instance.StartRoutine(NextOnceClosed(shown, offers));
    }

    IEnumerator NextOnceClosed(BasePopup shown, int asked)
    {
        var ui = UiHandler.Instance;
        yield return Pause.Until(() => shown.Node.ActiveSelf);
        yield return Pause.Until(() => !shown.Node.ActiveSelf);
        // A claim's answer and its box come a moment after the popup has gone.
        do
        {
            yield return Pause.Until(() =>
                ui.CanShowDisplaying() && !ui.IsAnyPopupShown() && !ui.MsgBox.Node.ActiveSelf
            );
            yield return Pause.Seconds(NextPrizeCalm);
        } while (ui.IsAnyPopupShown() || ui.MsgBox.Node.ActiveSelf || !ui.CanShowDisplaying());
        // A later tap or start has made its own list.
        if (asked != offers || !Node.IsAlive())
            yield break;
        var held = ProfileHandler.Instance.Profile.remotePrize.RemoteOfferCollection;
        RemotePrizeClass.RemoveAll(pending => !held.Exists(granted => granted.Id == pending.Id));
        if (HasRemoteOffer)
            ShowRemoteOffer();
    }

    /// <summary>Shows a granted prize in the popup that suits its rank, after the popup that is showing.</summary>
    public static BasePopup Open(RemotePrizeClass granted)
    {
        var ui = UiHandler.Instance;
        if (int.TryParse(granted.Content, out var rank) && rank < FirstRankOfExitPopup)
        {
            var reward = ui.GoPopupSafeMode<ShowLotteryReward>(true, false, false);
            reward.Init(granted);
            return reward;
        }
        var exit = ui.GoPopupSafeMode<ExitLeaguePopup>(true, false, false);
        exit.Init(granted);
        return exit;
    }

    void LoadIcon(LotteryData lottery, int asked)
    {
        if (trySetIcon >= MaxIconTries || string.IsNullOrEmpty(lottery.IconURL))
            return;
        ImageDownloader.instance.Download(
            lottery.IconURL,
            "Icon",
            lottery.FileName,
            sprite =>
            {
                // A later Init starts its own tries.
                if (asked != generation)
                    return;
                if (sprite is not null)
                    prize.Sprite = sprite;
                else
                {
                    trySetIcon++;
                    LoadIcon(lottery, asked);
                }
            }
        );
    }

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Box(
                    Theme.Well.WithAlpha(0.85f),
                    26,
                    Kit.Outline(Theme.Border, 26, 1),
                    new Row(
                        6,
                        Kit.Picture().Size(46, 30).Ref(out prize),
                        Kit.Label().Strong(Theme.SmallSize).Ref(out var timeLeft)
                    ).Padded(10, 0),
                    new AlertBadgeUI(new AlertTarget(AlertType.Story, SubAlertType.Lottery)).CenteredAt(
                        Align.TopRight,
                        -6,
                        -6
                    )
                ),
                OnClick
            )
            .Height(52)
            .Ref(out button)
            .Having(new ClockController { txtTime = timeLeft }, out ClockController);
}
