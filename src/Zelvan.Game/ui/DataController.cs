/*
 * Offers shared looks and theme tables through Instance, which is set on attachment. DSOUI is
 * created with the component and can be replaced; the read-only tables are created when first read
 * and then kept.
 */
namespace Zelvan.Game;

/// <summary>Holds the built-in looks and theme tables.</summary>
public sealed class DataController : Component
{
    public const string KEY_CLAN_PLAYERP_REFS = "LastObjectClanData";

    public static DataController Instance { get; private set; }

    public static string GetDefualtCoachName => "آقای مربی";

    public DSOUI DSOUI { get; set; } = new();
    public RefrenceHandler Refrence => field ??= new();
    public PositionThemeConfigSO PositionThemeConfigSO => field ??= new();
    public ProfileVisualsData ProfileCustomizationDSO => field ??= new();

    protected override void OnAttached() => Instance = this;
}
