/*
 * Declaration order is a rule here: Abilities uses each value as an array index, and GroupOf cuts
 * the list into groups by range, so a new code must stand inside its group's run.
 */
namespace Zelvan.Rules;

public enum Ability
{
    OAW,
    FIN,
    KPK,
    DRS,
    BCT,
    TTP,
    BAL,
    HDR,
    JMP,
    DAW,
    TKL,
    DFE,
    AGG,
    LPS,
    LFT,
    SPT,
    CRL,
    SPD,
    ACC,
    PCT,
    STA,
    GKA,
    GKC,
    PRY,
    GKR,
    GKH,
}

public enum AbilityGroup
{
    ATK,
    DRI,
    DEF,
    PAS,
    PHY,
    GKP,
}
