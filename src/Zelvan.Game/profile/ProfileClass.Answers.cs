/*
 * Turns the server's profile answer into a ProfileClass at three depths: an opponent through the
 * constructor, a profile to look at through ForDisplay, and the signed-in player's own through
 * Load. All three share ReadStanding, which the latter two reach through ReadPublic. Load works on
 * the existing object, so whoever holds it sees the new values.
 */
namespace Zelvan.Game;

partial class ProfileClass
{
    /// <summary>An opponent for the head-to-head screens: balances, club and cards, but no lineup.</summary>
    public ProfileClass(GetProfileResponse answer)
    {
        ReadStanding(answer.id, answer);
        SetCurrency(answer.profile);
        worldgame = answer.profile.world_game;
        (team.name, team.logo, team.coachName) = (answer.team.name, answer.team.logo_id, answer.team.coach);
        foreach (var entry in answer.players)
        {
            var card = new PlayerClass();
            // An entry for which Clone answers false is left out, so the team can hold fewer cards
            // than the answer lists.
            if (!card.Clone(entry, MetaHandler.Instance.PlayerDataControl))
                continue;
            card.SetPower();
            team.AddPlayer(card, true);
        }
        purchase = new(answer.purchases);
        coache = new(answer.coaches);
        miniGames = new(answer.mini_games);
    }

    /// <summary>Refills the signed-in player's profile in place.</summary>
    internal void Load(GetProfileResponse answer)
    {
        var state = answer.profile;
        ReadPublic(answer.id, answer);
        inbox = new(answer.inbox);
        // Also forgets the readings noted for single balances, so later reward lines are measured
        // against this answer's reading.
        SetCurrency(state);
        // Has to follow ReadPublic, which replaces the team with a new one.
        team.CheckArrange();
        resetSeason = answer.reset_season;
        worldgame = state.world_game;
        winPack = state.win_pack;
        IsEndTutorial = state.is_end_tutorial;
        purchase = new(answer.purchases);
        remotePrize = new(state.remote_prize);
        (ticketSeason, lotteryDraw) = (state.ticket_season, state.lottery_draw);
        miniGames = new(answer.mini_games);
        requestCollection = [.. answer.requests];
        QuestHandler.instance.SetData(answer.questsdata);
        quest.Set(answer.quests);
        offer.SetOffer(state.offer);
        gachaPlayerOffer.SetOffer(state.gacha_player_offer);
    }

    /// <summary>A profile to look at, with a lineup made up when its owner left none that can play.</summary>
    static ProfileClass ForDisplay(string userId, GetProfileResponse answer)
    {
        var state = answer.profile;
        // Only these four balances are taken over; the others, such as ticket and trainingPoint,
        // stay at 0.
        var other = new ProfileClass
        {
            credit = state.credit,
            energyFill = state.energy_fill ?? new(),
            coin = state.coin,
            gem = state.gem,
        };
        other.ReadPublic(userId, answer);
        if (!other.team.IsArrangeValid(true))
        {
            other.team.MakeArrange(null, false);
            // Taken from the lineup just made up, so it must come after MakeArrange. The cast
            // drops the fraction: 71.9 becomes 71.
            other.userMetaData.MMR_point = (int)other.team.PowerArrange;
            other.team.IsShirtNumbersValid();
        }
        return other;
    }

    /// <summary>
    /// The id is passed apart from the answer because ForDisplay gives the id that was asked for,
    /// while the other callers give the answer's own.
    /// </summary>
    void ReadStanding(string userId, GetProfileResponse answer)
    {
        UserId = userId;
        leaderBoard = new(answer.leaderboard);
        league = answer.profile.league;
        userMetaData = answer.meta_data;
        activeTest = answer.profile.active_test;
        gameItem = new(answer.inventory);
    }

    void ReadPublic(string userId, GetProfileResponse answer)
    {
        var state = answer.profile;
        ReadStanding(userId, answer);
        topLvl = state.top_lvl;
        team = new(answer.team, answer.players, MetaHandler.Instance);
        (bestSeason, lastSeason) = (answer.best_season, answer.last_season);
        achievment = new(answer.achievements);
        analyst = new(state.analyst);
        // Without a record, a new handler clears what an earlier load left; with one, the handler
        // stays and only its collections are replaced.
        if (state.league_record is null)
            leagueRecord = new();
        else
            leagueRecord.collections = state.league_record;
        dailyLoginProfile = state.daily_login ?? new();
        leagueClass = new() { id = state.league };
        coache = new(answer.coaches);
        // Acts on the coach profile created just above, so the two lines cannot change places.
        coache.SetActiveCoach(state.active_coach);
    }
}
