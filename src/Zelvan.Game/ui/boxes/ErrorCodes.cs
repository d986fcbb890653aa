/*
 * Lists the error codes that need no notice of their own. MsgHandler.NoticeFor turns to these
 * lists after its own cases, and words what it finds with DescriptionOf. MsgHandler.IsFinal reads
 * only Final, so moving a code there makes the caller hear a no whatever the player presses, and
 * stops ShowErrorOrRetry from sending again. Codes are compared without case, hyphens and
 * underscores, so the spelling here matters only for the message key.
 */
namespace Zelvan.Game;

/// <summary>The server's error codes whose message is the standard box: "DescriptionError" and the code's words.</summary>
public static class ErrorCodes
{
    /// <summary>The caller hears the player's answer, and may try again on it.</summary>
    public static readonly string[] Answered =
    [
        "Invalid-Arrange-Data",
        "Gacha-Offer-Not-Found",
        "Offer-Is-Expired",
        "Offer-Is-Not-Started",
        "Mini_Game_Not_Found",
        "All-Stages-Already-Purchased",
        "No-Players-To-Purchase",
        "Too-Many-Player",
        "Sku-Not-Valid",
        "Invalid-Players",
        "Player-In-List",
        "Player-Count",
        "Average-Rate",
        "Bet-Not-Active",
        "Invalid-Result",
        "Minigame-Is-Not-Valid",
        "Minigame-Data-Not-Valid",
        "Predict-Time-Is-End",
        "Result-Not-Confirm-Yet",
        "Bet-Match-Prize-Is-Taken",
        "Bet-Config-Not-Found",
        "Match-Not-Found",
        "Match-Result-Not-Set",
        "Invalid-Result-Format",
        "Game-Is-Finished",
        "Invalid-Guess",
        "Game-Not-Finished-Yet",
        "There-Is-No-Prize",
        "Player-Not-Found",
        "Invalid-Ability",
        "Event-Not-Start-Yet",
        "Event-Is-Ended",
        "Match-Mode-Not-Found",
        "Match-Not-Valid",
        "Match-Played",
        "Invalid-Half",
    ];

    /// <summary>Trying again would change nothing.</summary>
    public static readonly string[] Final =
    [
        "Password-Is-Wrong",
        "Email-Is-Submited-Before",
        "Verification-Code-Expired",
        "Verification-Code-Is-Wrong",
        "Email-Not-Found",
        "User-Not-Found",
        "Phone-Number-Not-Valid",
        "Invalid-Data",
        "Arrange-Profiles-Is-Full",
        "Account-Has-Corrupted",
        "Team-Not-Found",
        "Formation-Is-Unlocked",
        "Arrange-Profile-Id-Not-Found",
        "Daily-Login-Is-Null",
        "Prize-Taken",
        "Prize-End",
        "Invalid-Amount",
        "Not-Enough-Coin",
        "Quest-Prize-Is-Taken",
        "Quest-Not-Complete",
        "Season-Prize-Is-Taken",
        "join-error-data",
        "League-Record-Not-Found",
        "Not-Enough-Currency-Post-DEF",
        "Not-Enough-Currency-Post-MID",
        "Not-Enough-Currency-Post-ATT",
        "Not-Enough-Credit",
        "Player-Index-Not-Found",
        "Not-Valid-Condition",
        "Prize-Not-Found",
        "User-Has-No-Rank",
        "Offer-Id-Not-Found",
        "Offer-Not-Active",
        "Quest-Record-Not-Found",
        "Invalid-Quest-Or-Step-Data",
        "Season-Not-Found",
        "Reported-User-Not-Found",
        "Invalid-Report-Category",
        "Player-Post",
        "Player-Rarity",
        "Player-Type",
        "Opponent-Team-Problem",
        "Exit-league-Prize-Is-Taken",
        "League-Not-None",
    ];

    /// <summary>
    /// Capitalises the first letter of each word and leaves the rest: "Mini_Game_Not_Found" gives
    /// "DescriptionErrorMiniGameNotFound", and "Not-Enough-Currency-Post-DEF" keeps its DEF.
    /// NoticeFor passes the spelling from the lists, not the server's, so the key does not vary
    /// with the server's case. No word may be empty: a doubled or trailing separator would make
    /// word[0] throw.
    /// </summary>
    public static string DescriptionOf(string code) =>
        "DescriptionError"
        + string.Concat(code.Split('-', '_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
