/*
 * Fills a grid of reusable items in one of two modes, choosing a card or showing morale changes.
 * Each Init with cards stores its lists and nulls the other mode's, hides all items, fills those
 * it needs and calls Entitle to fit the sheet to them. Init without arguments reads the stored
 * lists to repeat the same mode. Active clears these lists, so the popup must be activated before
 * it is filled; a chosen card goes through Select to Action.
 */
namespace Zelvan.Game;

/// <summary>A sheet of cards: either to choose one from, or to show how their morale has changed.</summary>
public sealed class SpiritPlayerPopup : BasePopup
{
    const int CardsInRow = 6;
    const float Gap = 12;

    readonly List<ItemSpiritMorale> spiritMoraleCollection = [];

    [Wired]
    Grid pivot;

    [Wired]
    internal Node sheet,
        emptyNote,
        noneToChoose,
        buttonContinue;

    /// <summary>
    /// At most one of this and the ignored list is set, and that one tells the mode.
    /// </summary>
    List<ChangeSpirit>? changedSpirit;
    List<PlayerClass>? ignorePlayerClassCollection;
    List<PlayerClass>? PlayerClassCollection;

    /// <summary>Receives the chosen card.</summary>
    public Action<PlayerClass>? Action { get; private set; }

    public void SetAction(Action<PlayerClass>? callback) => Action = callback;

    /// <summary>For choosing among the cards that are not ignored.</summary>
    public void Init(List<PlayerClass> cards, List<PlayerClass> ignored)
    {
        (PlayerClassCollection, ignorePlayerClassCollection, changedSpirit) = (cards, ignored, null);
        ResetItem();
        // The filter runs before the numbering, so the items are filled without gaps; ignored
        // cards are matched by pk.
        foreach (var (i, card) in cards.Where(card => !ignored.Exists(other => other.pk == card.pk)).Index())
            GetItem(i).Init(card, null);
        Entitle("ChoosePlayerTitle");
    }

    /// <summary>Shows the changes, and gives the club's cards their new morale.</summary>
    public void Init(List<PlayerClass> cards, List<ChangeSpirit> changes)
    {
        (PlayerClassCollection, ignorePlayerClassCollection, changedSpirit) = (cards, null, changes);
        ResetItem();
        foreach (var (i, change) in changes.Index())
        {
            // A change whose card is not found leaves its item hidden, as ResetItem left it.
            if (cards.Find(card => card.pk == change.pk) is not { } card)
                continue;
            GetItem(i).Init(card, change.spirit ?? card.Spirit);
            // Must follow Init, which sets CanClick to true.
            GetItem(i).CanClick = false;
        }
        Entitle("MoraleChangesTitle");
        // Runs on every filling, so a Refresh while the changes are still stored passes them to
        // the team again.
        CardLooks.OwnTeam.ChangeTeamSpirit(changes);
    }

    public void Init(List<ChangeSpirit> changes) => Init(CardLooks.OwnTeam.playerCollection, changes);

    /// <summary>Repeats the last filling.</summary>
    public void Init()
    {
        if (PlayerClassCollection is not { } cards)
            return;
        if (ignorePlayerClassCollection is { } ignored)
            Init(cards, ignored);
        else if (changedSpirit is { } changes)
            Init(cards, changes);
    }

    public override void Refresh(bool _OnBack = false) => Init();

    public override void Active()
    {
        (PlayerClassCollection, ignorePlayerClassCollection, changedSpirit) = (null, null, null);
        base.Active();
    }

    public override void DeActive(bool _isBack = false)
    {
        base.DeActive(_isBack);
        // From here on a Refresh finds no changes and does not apply them once more; the lists of
        // a choice stay.
        changedSpirit = null;
        // Waits for the next frame, so the check for a league prize runs after this closing has
        // returned.
        SpecialHandler.Instance.ToNextFrame(null, () => UiHandler.CheckLeagueEndedHasPrize(null, false, true));
    }

    public void Select(PlayerClass card)
    {
        // A tap during an animation is ignored.
        if (IsRunAnim)
            return;
        Action?.Invoke(card);
        DeActive();
    }

    /// <summary>
    /// New items start hidden and become visible through their own Init.
    /// </summary>
    public ItemSpiritMorale GetItem(int index)
    {
        while (spiritMoraleCollection.Count <= index)
        {
            spiritMoraleCollection.Add(new ItemSpiritMorale().Hidden());
            pivot.Node.Add(spiritMoraleCollection[^1]);
        }
        return spiritMoraleCollection[index];
    }

    public void ResetItem() => HideFrom(0);

    /// <summary>
    /// With 10 cards and 3 ignored, items from index 7 on are hidden. A negative result hides them
    /// all, because Skip then skips nothing.
    /// </summary>
    public void Refresher(int countIgnore) => HideFrom((PlayerClassCollection?.Count ?? 0) - countIgnore);

    protected override Element Build() =>
        Dialog(
            null,
            1000,
            () => DeActive(),
            new Node(
                Kit.Scroll(new Grid(ItemSpiritMorale.Size, Gap).Ref(out pivot)),
                Kit.Empty("NoPlayerToShow").Hidden().RefNode(out emptyNote),
                Kit.Empty("NoPlayerNeedsMorale", "emoji:smiling-face-with-sunglasses")
                    .Hidden()
                    .RefNode(out noneToChoose)
            ).RefNode(out sheet),
            Kit.Button("MatchReportContinue", Tone.Go, () => DeActive()).Width(280).RefNode(out buttonContinue)
        );

    void HideFrom(int first)
    {
        foreach (var item in spiritMoraleCollection.Skip(first))
            item.SetActive(false);
    }

    void Entitle(string key)
    {
        Panel.Title.Text = key.GetLocalizedString();
        buttonContinue.SetActive(changedSpirit is not null);
        // Counts the items now visible, so Entitle has to come after the filling.
        int shown = spiritMoraleCollection.Count(item => item.Node.ActiveSelf);
        // A choice left empty says why: every card's morale is full or already rising.
        bool choosing = ignorePlayerClassCollection is not null;
        emptyNote.SetActive(shown == 0 && !choosing);
        noneToChoose.SetActive(shown == 0 && choosing);
        pivot.Columns = Math.Min(shown, CardsInRow);
        // Up to six cards make one row; from seven on the sheet is two rows high, and any further
        // rows are reached by scrolling.
        sheet.Height(shown > CardsInRow ? 2 * ItemSpiritMorale.Size.Y + Gap : ItemSpiritMorale.Size.Y);
    }
}
