/*
 * Holds three share values and compares them with the preset triples that MetaHandler supplies.
 * Every Is-check looks its preset up again through Preset, so it follows the metadata loaded at
 * that moment.
 */
namespace Zelvan.Game;

/// <summary>A team's shares of the left, right and centre of the pitch.</summary>
public sealed class ItemStrategyRequest(int l, int r, int c)
{
    public int l = l;
    public int r = r;
    public int c = c;

    public ItemStrategyRequest()
        : this(0, 0, 0) { }

    public static ItemStrategyRequest GetDefalut(SterategyType type) => Preset(type, TypeSterategy.Left);

    public static ItemStrategyRequest Preset(SterategyType type, TypeSterategy option)
    {
        var presets = MetaHandler.Instance.SterategyClass;
        // Mentality reads the Attack table and PlayStyle the Defance table; another type throws,
        // so a new enum value needs its own arm here.
        var preset = type switch
        {
            SterategyType.Mentality => presets.Attack.GetData(option),
            SterategyType.PlayStyle => presets.Defance.GetData(option),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        return new(preset.l, preset.r, preset.c);
    }

    public bool IsLeft(SterategyType type) => Matches(Preset(type, TypeSterategy.Left));

    public bool IsMid(SterategyType type) => Matches(Preset(type, TypeSterategy.Mid));

    public bool isRight(SterategyType type) => Matches(Preset(type, TypeSterategy.Right));

    public bool IsPlus(SterategyType type) => Matches(Preset(type, TypeSterategy.Plus));

    /// <summary>
    /// The three shares must agree together: 40/30/30 does not match a preset of 40/35/25.
    /// </summary>
    bool Matches(ItemStrategyRequest other) => (l, r, c) == (other.l, other.r, other.c);
}
