/*
 * Shows a card with its morale icon and an arrow for the change, and passes a tap on to the popup
 * that holds it. Init may be called again on the same item, which makes it visible and clickable
 * each time.
 */
namespace Zelvan.Game;

/// <summary>A card with, under it, the morale it now has and the way that went.</summary>
public sealed class ItemSpiritMorale : Component
{
    const float CardScale = 0.9f;

    /// <summary>
    /// The 38 is the column's gap of 4 plus the icon row's 34, so it must change along with Build.
    /// </summary>
    public static readonly Vector2 Size = CardCharecters.Size * CardScale + new Vector2(0, 38);

    public readonly CardCharecters TmpCardCharecter = new(CardScale);
    public bool CanClick;

    internal readonly Image iconSpirit = Kit.Picture();
    internal readonly Image symbolChange = Kit.Picture();

    public void Init(PlayerClass card, SpiritClass? morale)
    {
        // Resets CanClick too, so a caller that wants a card without taps has to clear it after
        // Init.
        Node.SetActive(CanClick = true);
        TmpCardCharecter.Init(card, false, canClick: true);
        TmpCardCharecter.SetMorale(morale);
        iconSpirit.SetActive(morale is not null);
        symbolChange.SetActive(morale is not null);
        if (morale is null)
            return;
        iconSpirit.Sprite = CardLooks.DSOUI.GetMorale((Morale)morale.now).SmallIcon;
        // The symbol depends on both values, the earlier morale and the present one.
        symbolChange.Sprite = CardLooks.DSOUI.GetStateMorale(morale.pre, morale.now);
    }

    public void OnClick()
    {
        if (CanClick)
            Node.FindInParents<SpiritPlayerPopup>()?.Select(TmpCardCharecter.PlayerClass);
    }

    protected override Element Build() =>
        new Column(
            4,
            TmpCardCharecter.With(card => card.SetEvent(OnClick)),
            new Row(8, iconSpirit.Size(32), symbolChange.Size(28)).Aligned(Align.Center).Height(34)
        );
}
