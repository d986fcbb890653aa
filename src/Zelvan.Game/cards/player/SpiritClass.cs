namespace Zelvan.Game;

/// <summary>A card's morale, with a gain that counts only once the server time has passed <see cref="unix"/>.</summary>
public sealed class SpiritClass
{
    public const int max = MoraleRules.Max;

    public int now = max;
    public int unix = MoraleRules.NothingPending;
    public int add;

    /// <summary>The morale before its last change.</summary>
    public int pre = max;

    public SpiritClass() { }

    public SpiritClass(SpiritClass other) => (now, unix, add, pre) = (other.now, other.unix, other.add, other.pre);

    public SpiritClass(int now, int unix, int add) => (this.now, this.unix, this.add) = (now, unix, add);

    public SpiritClass(int now, int pre) => (this.now, this.pre) = (now, pre);

    [JsonIgnore]
    public int Max => max;

    [JsonIgnore]
    public bool IsFull => Get() == max;

    /// <summary>From 1 to 5; the first reading after a gain falls due applies it.</summary>
    public int Get()
    {
        (now, add) = MoraleRules.Settle(now, add, unix, UnixTimeHandler.Instance.Now_unix);
        return now;
    }

    public override string ToString() => $"now:{now}  unix:{unix} add:{add}";
}

public sealed class ChangeSpirit
{
    public string pk;
    public SpiritClass spirit;
}
