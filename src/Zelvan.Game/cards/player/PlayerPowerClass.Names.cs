/*
 * Gives each ability a readable property over the inherited indexer, so the values live in one
 * place whether they are reached by name or by Ability. The class is serialised by opt-in, so the
 * JsonProperty codes decide what is read and written, and here each code equals its Ability
 * member. The property names matter as well: LongNames takes them by nameof, and GetAbility shows
 * them as full titles, so renaming a property changes a title but not the JSON.
 */
namespace Zelvan.Game;

partial class PlayerPowerClass
{
    [JsonProperty("OAW")]
    public int OffensiveAwareness
    {
        get => this[Ability.OAW];
        set => this[Ability.OAW] = value;
    }

    [JsonProperty("FIN")]
    public int Finishing
    {
        get => this[Ability.FIN];
        set => this[Ability.FIN] = value;
    }

    /// <summary>
    /// The code here is KPK, while SimulatePlayerPowerClass carries the same value in a field
    /// spelled KPW. The two spellings belong to different JSON shapes and cannot be swapped.
    /// </summary>
    [JsonProperty("KPK")]
    public int KickingPower
    {
        get => this[Ability.KPK];
        set => this[Ability.KPK] = value;
    }

    /// <summary>
    /// DRS is this single ability; DRI is the code of the Dribbling group, which is read from the
    /// base class.
    /// </summary>
    [JsonProperty("DRS")]
    public int DribbleSkill
    {
        get => this[Ability.DRS];
        set => this[Ability.DRS] = value;
    }

    [JsonProperty("BCT")]
    public int BallControl
    {
        get => this[Ability.BCT];
        set => this[Ability.BCT] = value;
    }

    [JsonProperty("TTP")]
    public int TightPossession
    {
        get => this[Ability.TTP];
        set => this[Ability.TTP] = value;
    }

    [JsonProperty("BAL")]
    public int Balance
    {
        get => this[Ability.BAL];
        set => this[Ability.BAL] = value;
    }

    [JsonProperty("HDR")]
    public int Heading
    {
        get => this[Ability.HDR];
        set => this[Ability.HDR] = value;
    }

    [JsonProperty("JMP")]
    public int Jumping
    {
        get => this[Ability.JMP];
        set => this[Ability.JMP] = value;
    }

    /// <summary>
    /// DAW is one ability, not the DEF group that Defending answers for.
    /// </summary>
    [JsonProperty("DAW")]
    public int DefensiveAwareness
    {
        get => this[Ability.DAW];
        set => this[Ability.DAW] = value;
    }

    [JsonProperty("TKL")]
    public int Tackling
    {
        get => this[Ability.TKL];
        set => this[Ability.TKL] = value;
    }

    [JsonProperty("DFE")]
    public int DefensiveEngagement
    {
        get => this[Ability.DFE];
        set => this[Ability.DFE] = value;
    }

    [JsonProperty("AGG")]
    public int Aggression
    {
        get => this[Ability.AGG];
        set => this[Ability.AGG] = value;
    }

    [JsonProperty("LPS")]
    public int LowPass
    {
        get => this[Ability.LPS];
        set => this[Ability.LPS] = value;
    }

    [JsonProperty("LFT")]
    public int LoftedPass
    {
        get => this[Ability.LFT];
        set => this[Ability.LFT] = value;
    }

    [JsonProperty("SPT")]
    public int SetPieceTaking
    {
        get => this[Ability.SPT];
        set => this[Ability.SPT] = value;
    }

    [JsonProperty("CRL")]
    public int Curl
    {
        get => this[Ability.CRL];
        set => this[Ability.CRL] = value;
    }

    [JsonProperty("SPD")]
    public int Speed
    {
        get => this[Ability.SPD];
        set => this[Ability.SPD] = value;
    }

    [JsonProperty("ACC")]
    public int Acceleration
    {
        get => this[Ability.ACC];
        set => this[Ability.ACC] = value;
    }

    [JsonProperty("PCT")]
    public int PhysicalContact
    {
        get => this[Ability.PCT];
        set => this[Ability.PCT] = value;
    }

    [JsonProperty("STA")]
    public int Stamina
    {
        get => this[Ability.STA];
        set => this[Ability.STA] = value;
    }

    /// <summary>
    /// GKA is likewise a single ability, and GKP the code of the whole Goalkeeping group.
    /// </summary>
    [JsonProperty("GKA")]
    public int GkAwareness
    {
        get => this[Ability.GKA];
        set => this[Ability.GKA] = value;
    }

    [JsonProperty("GKC")]
    public int GkCatching
    {
        get => this[Ability.GKC];
        set => this[Ability.GKC] = value;
    }

    /// <summary>
    /// The one goalkeeping code here without the GK prefix, so a search by prefix would miss it.
    /// </summary>
    [JsonProperty("PRY")]
    public int GkParrying
    {
        get => this[Ability.PRY];
        set => this[Ability.PRY] = value;
    }

    [JsonProperty("GKR")]
    public int GkReflexes
    {
        get => this[Ability.GKR];
        set => this[Ability.GKR] = value;
    }

    [JsonProperty("GKH")]
    public int GkReach
    {
        get => this[Ability.GKH];
        set => this[Ability.GKH] = value;
    }
}
