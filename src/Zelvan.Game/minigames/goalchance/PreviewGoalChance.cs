/*
 * Keeps an opponent ready for a goal-chance match and opens the pre-match screen with it on a tap.
 * Init shows the tokens and the price and calls Find, which sends the request; Found either
 * rejects the answer and calls Find again, or stores the opponent. The two share trygetOpp, which
 * ends the chain of retries, and isPlay, which OnClick sets to say that the kept opponent has been
 * used. OnClick works only with what Found has stored and sends no request itself.
 */
namespace Zelvan.Game;

/// <summary>The home screen's way into a goal-chance match: one opponent kept ready, the play tokens and the price.</summary>
public sealed class PreviewGoalChance : Component
{
    const int MaxTries = 5;

    [Wired]
    internal Label txtCountPlayToken;

    [Wired]
    internal Label txtCost;

    [Wired]
    Image imgCost;

    [Wired]
    internal Node AlertCanPlay;

    [Wired]
    internal Label userNameText;

    [Wired]
    internal Node loading;

    internal string userName = "";
    /// <summary>
    /// Counts calls of Find; it goes back to 0 when an opponent is stored or when the limit is met.
    /// </summary>
    internal int trygetOpp;
    internal ProfileClass? profileClass;
    /// <summary>
    /// True from the tap that opens the pre-match screen until the next Find, which then asks for a
    /// new opponent although profileClass is still set.
    /// </summary>
    internal bool isPlay;

    /// <summary>The opponent is that of a match paid for and cut off before its end, which costs no token to go on with.</summary>
    internal bool isPaid;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    static CostShopClass Cost => MetaHandler.Instance.GoalChanceData.Cost;

    public void Init()
    {
        Find();
        txtCountPlayToken.Text = $"{Profile.playToken}";
        txtCost.Text = $"{Cost.price}";
        imgCost.Sprite = Art.Currency(Cost.currency);
        AlertCanPlay.SetActive(Profile.HasCost(Cost));
    }

    public void OnClick()
    {
        // A paid match gets past an empty purse, but only with its opponent at hand: with 0 tokens
        // and isPaid true the pre-match screen opens, with 0 tokens and isPaid false the message
        // shows.
        if (Profile.playToken <= 0 && !(isPaid && profileClass is not null))
            MsgHandler.Instance.ShowEnoughPlayToken();
        else if (profileClass is not null)
        {
            UiHandler.Instance.ChangeMenu<PreMatchMenuV2>().Init(userName, profileClass, TypeGamePlay.GoalChance);
            isPlay = true;
        }
        // The pre-match screen needs an opponent: until one is found, the tap only says so.
        else
            Toast.Show("در جستجوی تیم حریف");
    }

    /// <summary>At most five requests in a row; the next showing starts again.</summary>
    internal void Find()
    {
        // With no opponent kept and a count of 0, five failed answers bring the count to 5; the
        // next call sets it to 0 and sends nothing, which ends the recursion through Found.
        if (trygetOpp >= MaxTries)
        {
            trygetOpp = 0;
            return;
        }
        trygetOpp++;
        // A used opponent is replaced; an unused one is kept, and the method returns without a
        // request.
        if (isPlay)
            isPlay = false;
        else if (profileClass is not null)
            return;
        Loading(true);
        HalvexBackend.Instance.Get<MatchRequest, MatchResponse>(
            MatchRequest.Path,
            new(TypeGamePlay.GoalChance),
            WithLoading: false,
            Found
        );
    }

    void Found(HttpResponse<MatchResponse> response)
    {
        // A failed status and a body that is missing are treated alike: both go back to Find,
        // which decides whether another try is left.
        if (response.StatusCode != StatusCode.HTTP_200_OK || response.SerializedBody is not { } answer)
        {
            Find();
            return;
        }
        // The opponent stays in a local until its team has passed the checks, so a rejected answer
        // leaves the stored one as it was.
        var opponent = new ProfileClass(answer.profile);
        var team = opponent.team = new(answer.profile.team, answer.players, MetaHandler.Instance);
        // The team takes the profile's pk as its id, the same value that userName gets below; the
        // name on screen comes from team.name.
        team.id = answer.profile.pk;
        // An invalid line-up is arranged once, without regard to the bench, and checked again; if
        // it still fails, the answer is logged and dropped.
        if (!team.IsArrangeValid(withBench: false))
            team.MakeArrange(null, justLineup: true);
        if (!team.IsArrangeValid(withBench: false))
        {
            Log.Error("Handled Error:Team arrangement is invalid.");
            AnalyticsHandler.SendError(ErrorSeverity.Error, "Team arrangement is invalid.");
            Find();
            return;
        }
        team.IsShirtNumbersValid();
        team.playerCollection = [.. team.playerCollection.OrderByDescending(card => card.OverallPower)];
        (profileClass, userName, trygetOpp, isPaid) = (opponent, answer.profile.pk, 0, answer.paid);
        // Init judges this mark by the cost alone; here a paid match lights it as well.
        AlertCanPlay.SetActive(Profile.HasCost(Cost) || isPaid);
        userNameText.Text = team.name;
        Loading(false);
    }

    public void Loading(bool isLoading)
    {
        if (loading.ActiveSelf != isLoading)
            loading.SetActive(isLoading);
    }

    /// <summary>
    /// The opponent's name, the price and its icon are built hidden, though Init and Found go on
    /// filling them.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                Kit.Surface(
                    new Row(
                        6,
                        Kit.Text("GoalChanceTile").Strong(Theme.SmallSize).Grow(),
                        Kit.PlainLabel().Muted().Hidden().Ref(out userNameText),
                        new Image(Art.Currency(CurrencyType.PlayToken)).Size(20),
                        Kit.Label().Strong().Ref(out txtCountPlayToken),
                        new Image().Size(16).Hidden().Ref(out imgCost),
                        Kit.Label().Muted().Hidden().Ref(out txtCost)
                    )
                        .Aligned(Align.Center)
                        .Padded(10, 4),
                    Kit.Spinner(18).CenteredAt(Align.Left, 16).RefNode(out loading)
                ),
                OnClick
            )
            .Holding(Kit.Box(Theme.Good, 6).Size(12).CenteredAt(Align.TopRight, -6, -6).RefNode(out AlertCanPlay));
}
