/*
 * Presents one psychologist with his slot count and either a price button or a note that he is
 * hired. Init decides between the two from the player's profile, so it has to run again after a
 * hire. A press on the button checks the currency, asks the player and then hands over to
 * CoachProfile.Buy, whose callback refreshes the screens and so brings Init round again.
 */
namespace Zelvan.Game;

/// <summary>A psychologist for hire: his card and the price of employing him.</summary>
public sealed class ItemSelectCoach : Component
{
    [Wired]
    internal CoachCard card;

    [Wired]
    Label localizeButtonBuy,
        localizeCountSlut;

    [Wired]
    internal KitButton buyButton;

    [Wired]
    Node buyParent,
        selectParent;

    /// <summary>
    /// Null until the first Init; until then OnClick_Buy does nothing.
    /// </summary>
    public CoachListData? CoachListData { get; private set; }
    string coachId = "";
    bool isActiveCoach;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <param name="isLocked">The row's lock shows it; the offer itself does not change.</param>
    public void Init(CoachListData entry, bool isLocked)
    {
        (CoachListData, coachId) = (entry, entry.id);
        var owned = Profile.coache.GetCoach(entry.id);
        if (owned is not null)
            card.Init(owned);
        else
            card.Init(entry);
        localizeButtonBuy.Text = Kit.Entry("EmploymentArguments", entry.cost.ToCurrency(80)).Text;
        localizeCountSlut.Text = Kit.Entry("CoachSlotCount", entry.slutCount).Text;
        // The server employs a coach once; his offer says so rather than ask for a price again.
        buyParent.SetActive(owned is null);
        // Exactly one of the two parents is visible after Init.
        selectParent.SetActive(owned is not null);
        // CoachSlotUI hides the offer before it picks what to show, so the offer has to turn
        // itself on.
        Node.SetActive(true);
    }

    public void OnClick_Buy()
    {
        // The currency is checked before the question, so a player who fails the check is not
        // asked to confirm.
        if (CoachListData is not { } entry || !ProfileHandler.Instance.CheckCurrency(entry.cost))
            return;
        UiHandler.Instance.MsgBox.Show(
            MSGActionType.Question,
            "HirePsycologistTitle",
            "HirePsycologistDescription",
            hire =>
            {
                // The entry was captured at the press, so the coach bought is the one asked about
                // even if Init has since filled this offer with another.
                if (hire)
                    Profile.coache.Buy(
                        entry.id,
                        _ =>
                        {
                            // An offer can stand in a row of CoachTaskMenu or in SelectCoachPopup,
                            // hence both a menu and a popup refresh.
                            UiHandler.Instance.RefreshLastMenu();
                            UiHandler.Instance.RefreshPopupLast();
                        }
                    );
            },
            true,
            "OK",
            "Hire",
            "Cancel",
            // The question names what the hire costs, as its button does.
            entry.cost.ToCurrency()
        );
    }

    /// <summary>
    /// Switches the children, while Init switches selectParent itself: a marker hidden here stays
    /// hidden when Init shows the parent, until this is called with false.
    /// </summary>
    public void ChangeStateBtnSelect(bool isCoach)
    {
        isActiveCoach = isCoach;
        foreach (var marker in selectParent.Children)
            marker.SetActive(!isCoach);
    }

    protected override Element Build() =>
        Kit.Well(
            new Column(
                8,
                new CoachCard(110).Ref(out card),
                Kit.Label().Muted().Centered().Height(24).Ref(out localizeCountSlut),
                new Node(
                    Kit.Button(Kit.Label().Ref(out localizeButtonBuy), Tone.Price, OnClick_Buy)
                        .Fill()
                        .Ref(out buyButton)
                )
                    .Height(Theme.ControlHeight)
                    .RefNode(out buyParent),
                new Node(Kit.Text("CoachHired").Strong().Tinted(Theme.Good).Centered().Fill())
                    .Height(Theme.ControlHeight)
                    .Hidden()
                    .RefNode(out selectParent)
            )
                .Aligned(Align.Center)
                .Padded(12)
        );
}
