/*
 * Holds the data shapes of the profile calls, both requests and answers. Json.NET matches JSON
 * keys to these field names, so renaming a field cuts it off from its key. GetProfileResponse is
 * the root that ProfileHandler.Load spreads over the current user, the profile and the clan.
 * Initial values stand in for keys that the answer leaves out.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>A whole profile, the player's own or another's.</summary>
public class GetProfileResponse
{
    public string id = "";
    public string pk = "";
    public string username = "";
    /// <summary>
    /// An answer without this key counts as a guest. Load copies the flag to the current user,
    /// where the account popup uses it to choose its buttons.
    /// </summary>
    public bool is_guest = true;
    public List<LinkClass> links = [];
    public List<MailClass> inbox = [];
    public List<PrizeResponse> prize = [];
    public ProfileResponse profile = new();
    public List<GameItemResponse> inventory = [];
    public List<LeaderBoardResponse> leaderboard = [];
    public TeamResponse team = new();
    public List<PlayerResponse> players = [];
    public List<PurchaseClass> purchases = [];
    public SeasonItemLeaderBord last_season = new();
    public SeasonItemLeaderBord best_season = new();
    public SeasonItemLeaderBord reset_season = new();
    public List<AchievementClass> achievements = [];
    public List<UserQuestClass> quests = [];
    public List<QuestCollection> questsdata = [];
    public List<MiniGameClass> mini_games = [];
    public List<CoachClass> coaches = [];
    public UserMetaData meta_data = new();
    public Clan clan = new();
    public List<RequestJoinClan> requests = [];

    // Left unhandled on purpose: half a profile is worse than none.
    [OnError]
    void Report(StreamingContext context, ErrorContext error) => Log.Error("Error GetProfileResponse");
}

/// <summary>
/// The nullable fields stay null when their key is missing, which readers can tell apart from an
/// empty list. The fields with initialisers give an empty object or list instead.
/// </summary>
public class ProfileResponse
{
    public int credit = 1;
    public int coin;
    public int gem;
    public int training_point;
    public int ticket;
    public int play_token;
    public long wallet_reading;
    public bool is_end_tutorial;
    public int top_lvl;
    public string active_test = "";
    public List<LeagueRecord>? league_record;
    public List<OfferClass>? offer;
    public List<GachaPlayerOfferClass>? gacha_player_offer;
    public int league;
    public int active_coach;
    public AnalystResponse? analyst;
    public EnergyFill? energy_fill;
    public DailyLoginProfile? daily_login;
    public List<RemotePrizeResponse> remote_prize = [];
    public int ticket_season;
    public EnteredDraw? lottery_draw;
    public WorldGameProfile world_game = new();
    public WinPackProfile win_pack = new();
    public CurrencyPostProfile currency_post = new();
}

public class PrizeResponse
{
    public int id;
    public PrizeType type;
    public List<Earn> earn = [];
    /// <summary>
    /// Null when the prize carries no placement, so check it before reading the rank or score.
    /// </summary>
    public Placement? data;
    public bool take_prize;

    public class Earn
    {
        public string pack;
    }

    public class Placement
    {
        public string leaderboard_name;
        public int rank;
        public float score;
    }
}

public class GetProfileRequest
{
    /// <summary>
    /// Filled from GetProfile's isLogin. Leave it false for a mere reload, or the server counts
    /// another login.
    /// </summary>
    public bool login;
}

public class GetOtherRequest
{
    public string user_id;
}

public class LevelUpResponse
{
    public int top_lvl;
    public List<ItemReward> earn = [];
}

public class PlayerSpiritResponse
{
    public List<ChangeSpirit> spirit = [];
}

public class PlayerCollectionRequest
{
    public List<string> players = [];
    public int season_id;
}
