/*
 * Names the keys of the AlertSystem store: a state sits under a type and a part, and the type's
 * own total under the part None.
 */
namespace Zelvan.Game;

public enum AlertType
{
    None,
    BetterTeamArrange,
    NewPlayerCard,
    CanCrafting,
    CountLowSpirit,
    HasOffer,
    FullEnergy,
    /// <summary>
    /// The set number leaves 7 unused, and the members below count on from 8.
    /// </summary>
    HasMatch = 8,
    CnaPlayPrediction,
    Analyz,
    Story,
    MiniGameClanNewMessage,
    MiniGameClanNewNews,
    MiniGameClanHasRequest,
    MiniGameClanHaveNotClan,
}

/// <summary>A part of an alert; None stands for the whole.</summary>
public enum SubAlertType
{
    None,
    Lineup,
    HasNot3TopPleyarInTeam,
    Bronze,
    Silver,
    Gold,
    Ultra,
    Elite,
    SuperElite,
    Legendry,
    Attacker,
    Midfielder,
    Defender,
    Goalkeeper,
    Friendly,
    WorldGame,
    Prediction,
    Lottery,
    Bet,
}
