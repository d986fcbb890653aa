/*
 * Works out the state of each alert from the profile, chat, clan, game metadata and remote config.
 * Evaluate takes one alert type and writes the result through SetCount or SetAlert, in some cases
 * under several sub keys that light independently. Stories go through EvaluateStories instead, as
 * a task that spans a frame. The Posts and Recipes tables tie posts and packs to their sub keys,
 * and so decide which of those parts are written at all.
 */
namespace Zelvan.Game;

partial class AlertSystem
{
    static readonly (PlayerPostType, SubAlertType)[] Posts =
    [
        (PlayerPostType.Attacker, SubAlertType.Attacker),
        (PlayerPostType.Midfielder, SubAlertType.Midfielder),
        (PlayerPostType.Defender, SubAlertType.Defender),
        (PlayerPostType.Goalkeeper, SubAlertType.Goalkeeper),
    ];

    /// <summary>
    /// Read in two directions: EvaluateCrafting walks it to write the alerts, and SubKeyOf looks up
    /// a pack in it. A pack missing here gets no crafting alert.
    /// </summary>
    static readonly (PackType, SubAlertType)[] Recipes =
    [
        (PackType.Bronze, SubAlertType.Bronze),
        (PackType.Silver, SubAlertType.Silver),
        (PackType.Gold, SubAlertType.Gold),
        (PackType.Ultra, SubAlertType.Ultra),
        (PackType.Elite, SubAlertType.Elite),
        (PackType.SuperElite, SubAlertType.SuperElite),
        (PackType.Legendry, SubAlertType.Legendry),
    ];

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>The part of the crafting alert that a pack's recipe stands for; None for a pack without one.</summary>
    public static SubAlertType SubKeyOf(PackType pack) =>
        Array.Find(Recipes, entry => entry.Item1 == pack) is (not PackType.None, var subKey)
            ? subKey
            : SubAlertType.None;

    /// <summary>False when the rule's input has not arrived.</summary>
    static bool Evaluate(AlertType type)
    {
        // A type without a case, such as Story, writes nothing and still returns true.
        switch (type)
        {
            case AlertType.BetterTeamArrange:
                EvaluateLineup();
                break;
            case AlertType.NewPlayerCard:
                // A missing UiHandler counts as zero new cards and is written as such; it does not
                // make the rule return false.
                foreach (var (post, subKey) in Posts)
                    SetCount(type, UiHandler.Instance?.NewPlayer.GetCountNew(post, true) ?? 0, subKey);
                break;
            case AlertType.CanCrafting:
                EvaluateCrafting();
                break;
            case AlertType.CountLowSpirit:
                // Cards busy in a coach's task are left out: with five cards below full spirit and
                // two of them in a task, the count is 3.
                SetCount(
                    type,
                    Profile.team.playerCollection.Count(card =>
                        !card.Spirit.IsFull && !Profile.coache.IsPlayerInTask(card.pk)
                    )
                );
                break;
            case AlertType.HasMatch:
                EvaluateMatches();
                break;
            case AlertType.Analyz:
                SetAlert(type, CanAnalyze());
                break;
            case AlertType.MiniGameClanNewMessage:
                // Leaves before any write, so the alert keeps its earlier state until the history
                // exists.
                if (HalvexWebSocket.Instance?.chatHistory is not { } history)
                    return false;
                SortNewestFirst(history);
                SetCount(type, HalvexWebSocket.Instance.GetNewMessageCount());
                break;
            case AlertType.MiniGameClanNewNews:
                if (ClanManager.Current.CurrentMember is not { } member)
                    return false;
                SetCount(type, member.NewsResponse.Count(news => !news.IsRead));
                break;
            case AlertType.MiniGameClanHasRequest:
                SetCount(
                    type,
                    ClanManager.Current.Clan.Requests.Count(request => request.Status == RequestStatus.Pending)
                );
                break;
            case AlertType.MiniGameClanHaveNotClan:
                SetAlert(type, !ClanManager.Current.HasClan && StoredClan.Exists);
                break;
        }
        return true;
    }

    /// <summary>
    /// Two separate parts: the lineup could be better, or at least one of the top players is not in
    /// the team's list. Either can be lit without the other.
    /// </summary>
    static void EvaluateLineup()
    {
        var team = Profile.team;
        SetAlert(AlertType.BetterTeamArrange, !team.IsBestLineup(), 1, SubAlertType.Lineup);
        bool isStarLeftOut = ProfileHandler
            .Instance.GetBestPlayer(false, 3)
            .Exists(card => !team.IsPlayerInList(card.pk));
        SetAlert(AlertType.BetterTeamArrange, isStarLeftOut, 1, SubAlertType.HasNot3TopPleyarInTeam);
    }

    static void EvaluateCrafting()
    {
        var crafting = MetaHandler.Instance.CraftingClass;
        // A pack whose lookup gives nothing, or a recipe of another pack, is skipped, and its part
        // keeps the state it had.
        foreach (var (pack, subKey) in Recipes)
            if (crafting.GetItemCrafting(pack) is { } recipe && recipe.PackType == pack)
                SetAlert(
                    AlertType.CanCrafting,
                    crafting.CanPerformCrafting(Profile.team.playerCollection, recipe),
                    1,
                    subKey
                );
    }

    static void EvaluateMatches()
    {
        // Compares the two counts for difference: 3 matches with 2 played lights it, 3 with 3 does
        // not.
        SetAlert(
            AlertType.HasMatch,
            MetaHandler.Instance.WorldGameClass.IsUnlock
                && PreviewWorldGame.CountHasMatch != PreviewWorldGame.CountPlayedMatch,
            1,
            SubAlertType.WorldGame
        );

        // Must stay ahead of the Energy test, so that the refill is recalculated before it is
        // judged.
        Profile.energyFill.ReCalc();
        SetAlert(AlertType.HasMatch, Profile.Energy > 0, 1, SubAlertType.Friendly);

        // A missing config, a missing cost or a cost without a currency turns the prediction part
        // off, as does a cost the player cannot pay.
        var prediction = HalvexBackend.Instance.RemoteConfig.GetKey<PredictionMiniGameData>("predictPowerData");
        bool canPredict = prediction?.Cost is { currency: not CurrencyType.None } cost && Profile.HasCost(cost);
        SetAlert(AlertType.HasMatch, canPredict, 1, SubAlertType.Prediction);
    }

    /// <summary>
    /// The tests run in order, so the next match is looked up only for an active, started league
    /// whose id is not -1. That match must also differ from the one the analyst already holds, and
    /// the analyst must have no time running.
    /// </summary>
    static bool CanAnalyze() =>
        Profile.leagueClass is { id: not -1, active: true, Started: true } league
        && league.GetNextMatch(Profile.UserId, true) is { } next
        && next.id != Profile.analyst.MatchId
        && !Profile.analyst.HasTime;

    /// <summary>
    /// The bet count is written a frame after the lottery count, so it is current only once the
    /// task has completed.
    /// </summary>
    static async Task EvaluateStories()
    {
        SetCount(AlertType.Story, CountUnseen(StoryType.Lottery), SubAlertType.Lottery);
        await Wait.NextFrame();
        SetCount(AlertType.Story, CountUnseen(StoryType.Bet), SubAlertType.Bet);
    }

    /// <summary>
    /// The marker is kept per feed and user, and only higher ids count as unseen: with a marker of
    /// 40, stories 39, 40 and 41 give 1. A missing handler or feed gives 0.
    /// </summary>
    static int CountUnseen(StoryType feed) =>
        StoryHandler
            .instance?.GetStoryClass(feed)
            ?.StoryCollection.Count(story => story.id > Prefs.GetInt(StoryClass.MarkerKey(feed, story.user_id)))
        ?? 0;

    /// <summary>An insertion sort in which entries without a pk never move forward themselves.</summary>
    static void SortNewestFirst(List<Chat> history)
    {
        // Sorts the given list in place. Pks 3, 0, 5 become 3, 5, 0 and then 5, 3, 0. Math.Max
        // holds the bar at 0, so an entry with pk 0 or below never passes another, and equal pks
        // keep their order.
        for (int next = 1; next < history.Count; next++)
        for (int at = next; at > 0 && history[at].Pk > Math.Max(0, history[at - 1].Pk); at--)
            (history[at - 1], history[at]) = (history[at], history[at - 1]);
    }
}
