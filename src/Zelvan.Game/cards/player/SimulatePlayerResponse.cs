/*
 * Builds the smaller record of a card that a simulated match needs. Clone copies the card's
 * identity, rate, post and morale but only makes sure that a power object exists; its values come
 * from SimulatePlayerPowerClass.Clone. UpPower then multiplies them, so it has to come after that
 * copy to have an effect.
 */
namespace Zelvan.Game;

/// <summary>A card as it is sent for a simulated match.</summary>
public sealed class SimulatePlayerResponse
{
    public int pk;
    public string id;
    public string player_id;
    public int rate;
    public SimulatePlayerPowerClass? power;
    public SimulateSpiritClass spirit;
    public PlayerType player_type;
    public PlayerPost post;
    public string? rate_type;

    public SimulatePlayerResponse Clone(PlayerClass card, int index)
    {
        (pk, id) = PlayerResponse.Identity(card, index);
        player_id = card.id;
        player_type = card.type;
        rate = card.rate;
        post = card.OrginalPost;
        spirit = new(card.Spirit);
        // An existing power is kept with its values, while a new one starts with every value at 0.
        power ??= new();
        return this;
    }

    public void UpPower(float factor) => power?.UpPower(factor);
}

public sealed class SimulateSpiritClass
{
    public int now;
    public int unix;
    public int add;

    public SimulateSpiritClass() { }

    public SimulateSpiritClass(SpiritClass spirit) => (now, unix, add) = (spirit.now, spirit.unix, spirit.add);
}

public sealed class SimulatePlayerPowerClass
{
    /// <summary>
    /// ATK, DRI, DEF, PAS and GKP hold group values, the others single abilities.
    /// </summary>
    public int ATK,
        FIN,
        KPW,
        BCT,
        DRI,
        DEF,
        HDR,
        JMP,
        TKL,
        PAS,
        STA,
        SPD,
        GKP,
        GKA,
        GKC,
        GKR,
        PRY;

    /// <summary>
    /// The empty second operand is ignored. The cast drops the fraction, so 75 at a factor of 1.1
    /// becomes 82, and a second call multiplies the reduced value again.
    /// </summary>
    public void UpPower(float factor) => Combine(new(), (own, _) => (int)(own * factor));

    /// <summary>Takes over the values of <paramref name="source"/> that are not 0.</summary>
    public bool Clone(PlayerPowerClass? source)
    {
        if (source is not null)
            Combine(source, (own, theirs) => theirs != 0 ? theirs : own);
        return source is not null;
    }

    /// <summary>
    /// The one list of fields behind both UpPower and Clone: a field added above must be added
    /// here, or it is neither copied nor scaled.
    /// </summary>
    void Combine(PlayerPowerClass other, Func<int, int, int> combine)
    {
        ATK = combine(ATK, other.Attacking);
        FIN = combine(FIN, other.Finishing);
        KPW = combine(KPW, other.KickingPower);
        BCT = combine(BCT, other.BallControl);
        DRI = combine(DRI, other.Dribbling);
        DEF = combine(DEF, other.Defending);
        HDR = combine(HDR, other.Heading);
        JMP = combine(JMP, other.Jumping);
        TKL = combine(TKL, other.Tackling);
        PAS = combine(PAS, other.Passing);
        STA = combine(STA, other.Stamina);
        SPD = combine(SPD, other.Speed);
        GKP = combine(GKP, other.Goalkeeping);
        GKA = combine(GKA, other.GkAwareness);
        GKC = combine(GKC, other.GkCatching);
        GKR = combine(GKR, other.GkReflexes);
        PRY = combine(PRY, other.GkParrying);
    }
}
