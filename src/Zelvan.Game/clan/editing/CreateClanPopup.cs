/*
 * Collects the name and the open or closed state of a clan, then passes the clan object on to the
 * emblem popup. Nothing is sent to the server from here. Init prepares the object and the fields,
 * and OnClick writes the fields back before checking the name's length.
 */
namespace Zelvan.Game;

/// <summary>The first step of founding a clan: its name and whether anyone may join. The emblem comes next.</summary>
public sealed class CreateClanPopup : BasePopup
{
    [Wired]
    internal InputField inputName;

    [Wired]
    Label countInputField;

    [Wired]
    internal Dropdown dropdownStats;

    [Wired]
    internal KitButton buttonConfirm;

    Clan m_clan = new();
    bool m_isCreateClan;

    public void Init(bool isCreateClan, Clan? clan = null)
    {
        m_isCreateClan = isCreateClan;
        // A clan passed for editing is used as it is, not copied, so OnClick changes the caller's
        // object.
        m_clan = isCreateClan || clan is null ? new() : clan;
        inputName.SetTextSilently(m_clan.Name ?? "");
        dropdownStats.SetOptions(ClanStates.Options());
        dropdownStats.SetIndexSilently(0);
        // The text was set silently, so the counter is updated by hand.
        OnUpdateInput();
    }

    public void OnUpdateInput() => ClanNames.ShowCount(countInputField, inputName.Text, true);

    public void OnClick()
    {
        m_clan.Name = inputName.Text;
        // Index 0 is the open state, which ties this line to the order in ClanStates.Options.
        m_clan.IsOpen = dropdownStats.Index == 0;
        m_clan.Visual = new() { Logo = -1 };
        // Handles an empty or short name with its own message, which leaves only names above 16
        // for Check to report.
        if (inputName.Text.Length < ClanNames.minNameCharecter)
        {
            UiHandler.MsgBox.Show("Error", "DescriptionErrorErrorNameLength");
            return;
        }
        if (!ClanNames.Check(inputName.Text))
            return;
        UiHandler.GoPopup<ClanLogoBuyPopup>().Init(m_clan, m_isCreateClan);
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/CreateClan",
            560,
            Kit.Field(out inputName, "ClanGame/ClanNamePlaceholder", Kit.Label().Muted().Ref(out countInputField)),
            Kit.Dropdown().Ref(out dropdownStats),
            Kit.Button("ClanGame/ChooseEmblem", Tone.Go, OnClick).Width(260).Ref(out buttonConfirm)
        );

    /// <summary>
    /// Build assigns inputName, so the field must exist by the time this runs.
    /// </summary>
    protected override void OnAttached() => inputName.Changed += _ => OnUpdateInput();
}

/// <summary>The two states a clan may be in, as the dropdowns offer them: open first.</summary>
static class ClanStates
{
    /// <summary>
    /// The order is a contract: CreateClanPopup reads index 0 as open, so swapping the two would
    /// invert each clan's state.
    /// </summary>
    public static DropdownOption[] Options() =>
        [
            new(Kit.Entry("ClanGame/StatsOpenClanProfile_Open").Text, Icons.Get("emoji:unlocked")),
            new(Kit.Entry("ClanGame/StatsOpenClanProfile_Close").Text, Icons.Get("emoji:locked")),
        ];
}
