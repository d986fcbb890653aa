/*
 * Joins a card with what lies under it: the strip with its place, or a button for exchanging it.
 * Init fills the card and decides which of the two is shown, and the SetDetail overloads then fill
 * the strip. Taps on the strip go to the squad screen found among the parents, which holds the
 * selected player, whereas the exchange button raises Exchanging. Without a squad screen,
 * selecting and cancelling do nothing.
 */
namespace Zelvan.Game;

/// <summary>A card with a strip under it that tells its place in the squad, and by which it can be exchanged.</summary>
public sealed class ItemCardCompositionController(float scale = 1) : Component
{
    public readonly CardCharecters cardCharecter = new(scale);
    public readonly DetailCardInComposition detail = new();

    [Wired]
    KitButton ChangeCard;

    /// <summary>Raised by the exchange button, for the screen that shows it.</summary>
    public event Action<CardCharecters>? Exchanging;

    public PlayerClass GetPlayerClass => cardCharecter.PlayerClass;

    /// <summary>
    /// Looked up anew on each use, so it follows the item when it is moved to another parent.
    /// </summary>
    ISquadScreen? SquadScreen => Node.FindInParents<ISquadScreen>();

    public void Init(PlayerClass player, bool isChangeInComposition = false, bool isOther = false)
    {
        // The item may have been hidden or shown as an empty place before, so both are undone
        // first.
        Node.SetActive(true);
        HidePlaceholder();
        detail.SubstitutionButton.Deselect();
        cardCharecter.Init(player, isOther);
        // At most one of the two is shown: the button when isChangeInComposition is set, otherwise
        // the strip. For another's card both are hidden.
        ChangeCard.SetActive(!isOther && isChangeInComposition);
        detail.SetActive(!isOther && !isChangeInComposition);
        // Takes back the red "Cancel" that an earlier selection may have left on the strip.
        detail.SetDefault();
    }

    public void ShowPlaceholder() => cardCharecter.ShowPlaceholder();

    public void HidePlaceholder() => cardCharecter.HidePlaceholder();

    public void SetChangeCard(bool interactable) => ChangeCard.Interactable = interactable;

    public void SetDetail(int index, PlayerPlace place) => detail.Init(place, index);

    public void SetDetail(int index) => detail.Init(index);

    public void SetDetail(string key, PlayerPlace place) => detail.Init(place, key);

    public void Block(bool isBlock)
    {
        cardCharecter.Block(isBlock);
        detail.Block(isBlock);
    }

    public void OnChangePlayerInMyComposition() => Exchanging?.Invoke(cardCharecter);

    /// <summary>Picks the card and offers to cancel; while another card is picked it counts as a tap on this one.</summary>
    public void OnClickInSquad()
    {
        // There are three cases: nothing is picked, so this card is; this card is picked, so it is
        // let go; or another is picked, so the tap goes to the card. Cards are compared by pk, so
        // a different object for the same player still matches. Without a squad screen the tap
        // also goes to the card.
        if (SquadScreen is { SelectedPlayer: null })
        {
            SelectForSubstitution();
            detail.ChangeColor(Color.Red);
        }
        else if (SquadScreen?.SelectedPlayer?.pk == GetPlayerClass.pk)
            DeselectForSubstitution();
        else
            cardCharecter.OnClick();
    }

    public void SelectForSubstitution() => SquadScreen?.SelectPlayerForSubstitution(this);

    public void DeselectForSubstitution() => SquadScreen?.CancelSelectPlayer();

    protected override Element Build() =>
        new Column(
            6,
            cardCharecter,
            Kit.Tappable(detail, OnClickInSquad),
            Kit.Button("Substitute", Tone.Neutral, OnChangePlayerInMyComposition)
                .Small()
                .Height(DetailCardInComposition.StripHeight)
                .Hidden()
                .Ref(out ChangeCard)
        ).Width(CardCharecters.Size.X * scale);

    /// <summary>
    /// Assigned rather than added, so attaching the item again doesn't make one tap act twice.
    /// </summary>
    protected override void OnAttached() =>
        detail.SubstitutionButton.Action = selected =>
        {
            if (selected)
                SelectForSubstitution();
            else
                DeselectForSubstitution();
        };
}
