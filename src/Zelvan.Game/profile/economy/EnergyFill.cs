namespace Zelvan.Game;

/// <summary>A counter that refills against the server clock: match, clan and bet energy.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class EnergyFill
{
    const int FallbackMax = 3;
    const int FallbackPeriod = 7200;

    [JsonProperty]
    public int count;

    /// <summary>When the running refill period began; -1 while the counter is full.</summary>
    [JsonProperty]
    public int lastunix;

    [JsonProperty]
    public int lenSecound;

    [JsonProperty]
    public int max;

    [JsonProperty]
    public int CountAdd;

    List<EnergyResponse>? rows;

    /// <summary>Writing a value below the maximum starts a new refill period.</summary>
    public int Count
    {
        get => count;
        set
        {
            if (value < max)
                lastunix = UnixTimeHandler.Instance.Now_unix;
            count = value;
        }
    }

    public bool IsFull => count >= max;
    public string Visual => $"{count}/{max}";

    /// <summary>Takes the maximum and the refill pace configured for a kind of match.</summary>
    public EnergyFill Set(TypeGamePlay type)
    {
        try
        {
            rows ??= HalvexBackend.Instance.RemoteConfig.GetKey<List<EnergyResponse>>("energy") ?? [];
            var row = rows.FindLast(row => row.type == type) ?? rows[0];
            (max, CountAdd, lenSecound) = (row.Maximom, row.Count, row.LenTime);
        }
        catch (Exception)
        {
            (max, lenSecound) = (FallbackMax, FallbackPeriod);
        }
        return this;
    }

    /// <summary>Adds the refills earned since the last one.</summary>
    public void ReCalc() =>
        (count, lastunix) = new EnergyRefill(max, CountAdd, lenSecound).Advance(
            count,
            lastunix,
            UnixTimeHandler.Instance.Now_unix
        );

    /// <summary>Takes the count and the last refill from a reward line, then catches up with the clock.</summary>
    public void Apply(ItemReward reward)
    {
        (count, lastunix) = ((int)reward.CurrentValue, reward.IntExtraData);
        ReCalc();
    }
}

/// <summary>One row of the "energy" section.</summary>
public class EnergyResponse
{
    public TypeGamePlay type;

    [JsonProperty("max")]
    public int Maximom;

    [JsonProperty("count")]
    public int Count = 1;

    [JsonProperty("len")]
    public int LenTime;
}
