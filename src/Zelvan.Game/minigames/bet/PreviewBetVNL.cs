/*
 * Runs the home screen's tile for the betting event and opens its menu. Init reads the event's
 * config and picks the look: hidden, counting down, running with its energy, or ended; the
 * countdown calls Init again when it ends. OnClick opens the menu from the kept answer while that
 * is fresh, or else asks the server, merges the reply into betPredictResponse and then opens it.
 * ShowMenu hands the config and that response to BetMenu. OnClick relies on the BetConfigClass and
 * key that Init stored.
 */
namespace Zelvan.Game;

/// <summary>
/// The home screen's tile of the event with "WC" in its key: a countdown before it starts, the bet energy while it
/// runs, and its ended look after. It alone asks for the match list, and keeps the answer a minute: a minute of real
/// time and of the server's clock both, so that a sync that moves the clock on past a kick-off or a result asks again.
/// </summary>
public sealed class PreviewBetVNL : ActiveHandler
{
    /// <summary>
    /// In seconds: it is added to Time.Real and compared with a difference of unix times.
    /// </summary>
    const int spaceMinut = 60;

    [Wired]
    internal Node alert;

    [Wired]
    internal Label txtCountEnergy;

    [Wired]
    ClockController clockToStart;

    [Wired]
    Node afterStart;

    [Wired]
    Node[] objActiveEnded;

    [Wired]
    Node[] objDeActiveEnded;

    static readonly Color colorCountEnergy = Theme.Highlight;

    public BetConfigClass? BetConfigClass;
    /// <summary>
    /// The merged answers of the server so far; null until the first good one, which also tells
    /// OnClick that there is nothing to reuse.
    /// </summary>
    internal BetGameMenuResponse? betPredictResponse;
    string key = "";
    /// <summary>
    /// The point on Time.Real up to which the kept answer may be used, not a length of time.
    /// </summary>
    float ignoreRequest;

    /// <summary>The server's time when the answer came.</summary>
    int answeredUnix;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    static BetHandler Bets => MetaHandler.Instance.BetHandlerClass;

    public void Init()
    {
        // Without an active event or a config for it the tile hides, and the fields keep what an
        // earlier Init gave them.
        if (!Bets.IsActiveWC || Bets.GetBetWCConfig(BetHandler.WorldCupKey) is not { } bet)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        (BetConfigClass, key) = (bet, bet.Key);
        if (!bet.IsStarted)
        {
            clockToStart.SetActive(true);
            // The end callback is set before the clock starts. It runs the whole Init again, which
            // reads the event's state afresh and so moves the tile on from the countdown.
            clockToStart.SetEndMethod(_ => Init());
            clockToStart.Init(bet.StartUnix, true, true);
            afterStart.SetActive(false);
            SetActiveFinished(false);
            return;
        }
        SetActiveFinished(bet.IsEnded);
        clockToStart.SetActive(false);
        if (bet.IsEnded)
            return;
        afterStart.SetActive(true);
        var energy = EnergyOf(Profile.miniGames.GetMiniGame(key));
        alert.SetActive(energy.IsFull);
        txtCountEnergy.Text = $"<color={colorCountEnergy.ColorToHex()}>{energy.count}</color>/{energy.max}";
    }

    /// <summary>A player without the event's record yet sees its energy full.</summary>
    public static EnergyFill EnergyOf(MiniGameClass? record)
    {
        // A missing record, a record without energy and a KeyNotFoundException while reading it
        // all end in the full energy below, so the tile and other callers get a usable value in
        // each of these cases.
        try
        {
            if (record?.GetData<BetMiniGameData>() is { energy: { } energy })
                return energy;
        }
        catch (KeyNotFoundException) { }
        var full = new EnergyFill().Set(TypeGamePlay.Bet);
        full.count = full.max;
        return full;
    }

    public void SetActiveFinished(bool isEnd)
    {
        foreach (var shown in objActiveEnded)
            shown.SetActive(isEnd);
        foreach (var shown in objDeActiveEnded)
            shown.SetActive(!isEnd);
    }

    public void OnClick()
    {
        // Null until an Init has found the event.
        if (BetConfigClass is not { } bet)
            return;
        if (!bet.IsStarted)
        {
            UiHandler.Instance.msg_InfoController.Init("تا زمان شروع لیگ ملت ها باید منتظر بمانید...");
            return;
        }
        // Measured on the server's clock, so it can jump or turn negative when that clock is set
        // anew. With the answer 45 seconds old on both clocks the menu opens at once; if a sync
        // moves the server's clock on by 120 seconds, the difference is 165 and the tap asks
        // again. A negative difference asks again too.
        int sinceAnswer = UnixTimeHandler.Instance.Now_unix - answeredUnix;
        if (betPredictResponse is not null && ignoreRequest >= Time.Real && sinceAnswer is >= 0 and <= spaceMinut)
        {
            ShowMenu();
            return;
        }
        var stored = Profile.miniGames.GetMiniGame(key);
        Bets.GetBetGame(
            key,
            stored?.Pk,
            betPredictResponse is null,
            response =>
            {
                // On a failure the kept response and both time marks stay as they were, and the
                // menu isn't opened from here; the message's callback goes back from the current
                // menu.
                if (response is not { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                {
                    UiHandler.Instance.MsgBox.ShowInfo(
                        "TitleConnecteNetwork",
                        "DescriptionConnecteNetwork",
                        true,
                        "OK",
                        _ => UiHandler.Instance.CurrentMenuController?.OnClickBack()
                    );
                    return;
                }
                // The answer is merged part by part, since either part may be absent. A reply with
                // only MatchData renews the matches and leaves the MiniGame of an earlier reply in
                // place.
                betPredictResponse ??= new();
                if (answer.MiniGame is { } game)
                    betPredictResponse.MiniGame = game;
                if (answer.MatchData is { } matches)
                    betPredictResponse.MatchData = matches;
                // Init reads the energy from the profile's records and not from this response, so
                // the record has to be stored there as well.
                if (betPredictResponse.MiniGame is { } held)
                    Profile.miniGames.SetMiniGame(held);
                // Both marks are taken when the answer arrives, not at the tap, so a slow request
                // doesn't use up part of the minute.
                ignoreRequest = Time.Real + spaceMinut;
                answeredUnix = UnixTimeHandler.Instance.Now_unix;
                ShowMenu();
            }
        );
    }

    /// <summary>The menu fills itself from what it is handed as it opens.</summary>
    public void ShowMenu()
    {
        var menu = UiHandler.Instance.GetMenu<BetMenu>();
        (menu.betClass, menu.betPredictResponse) = (BetConfigClass, betPredictResponse);
        UiHandler.Instance.ChangeMenu<BetMenu>(_isClick: true);
    }

    protected override Element Build()
    {
        var ended = Kit.Text("BetTileEnded").Strong(Theme.MutedSize).Tinted(Theme.Highlight);
        var running = new Row(
            6,
            Kit.Icon("emoji:high-voltage", 22),
            Kit.Label().Strong().Ref(out txtCountEnergy)
        ).RefNode(out afterStart);
        var time = Kit.Label().Strong(Theme.MutedSize);
        // SetActiveFinished switches these two arrays in opposite directions, so a node that
        // belongs to one look of the tile is listed in just one of them.
        objActiveEnded = [ended.Node];
        objDeActiveEnded = [running.Node];
        return Kit.Tappable(
                Kit.Surface(
                    new Row(
                        8,
                        new Node(Kit.Icon("emoji:trophy", 44).CenteredAt(Align.Center)).Size(48),
                        new Column(
                            4,
                            Kit.Text("BetTile").Strong(Theme.BodySize),
                            running,
                            ended,
                            new Row(6, Kit.Icon("emoji:stopwatch", 20), time)
                                .Having(new ClockController { txtTime = time }, out clockToStart)
                                .Hidden()
                        )
                            .Aligned(Align.Center)
                            .Grow()
                    ).Padded(10, 8)
                ),
                OnClick
            )
            .Holding(
                new AlertBadgeUI(new AlertTarget(AlertType.Story, SubAlertType.Bet)).CenteredAt(
                    Align.TopRight,
                    -14,
                    -14
                ),
                // The full energy's mark takes the other top corner: beside the trophy it sat on the title.
                Kit.Badge(out var full)
                    .With(_ => full.Text = "!")
                    .CenteredAt(Align.TopLeft, 14, -14)
                    .Hidden()
                    .RefNode(out alert)
            );
    }
}
