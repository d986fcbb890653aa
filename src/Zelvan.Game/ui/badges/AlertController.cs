/*
 * Decides from a set of conditions whether a badge shows, and with what text. Init refreshes the
 * badges listed under this one, passes the number of active ones to Evaluate, and hands the
 * resulting text to Show, where null means hidden. Evaluate tries the conditions in a fixed order
 * and stops at the first text, so a crafting mark hides an offer count. Init with a number skips
 * all this and shows the number. Nothing is watched between calls: the badge stays as it is until
 * the next Init.
 */
namespace Zelvan.Game;

/// <summary>The red badge. It looks at its own conditions whenever its screen asks, and shows a mark, a number or nothing.</summary>
public sealed class AlertController : Component
{
    const string Mark = "<size=140%>!</size>";

    /// <summary>With fewer cards, none can be spared for crafting.</summary>
    const int CardsForCrafting = 27;

    public Alert alert;
    public PlayerPostType PlayerPostType;
    public PackType PackType;

    /// <summary>Badges that this one counts.</summary>
    public AlertController[] AlertControllerCollection = [];

    [Wired]
    public Label txtCount;

    [Wired]
    public Image imgBack;

    TeamClass? team;
    PlayerClass? PlayerClass;

    public bool IsActive { get; private set; }

    public bool IsFullEnergy => Profile.energyFill.IsFull;
    public bool HasEnegy => Profile.Energy != 0;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    static NewPlayer NewCards => UiHandler.Instance.NewPlayer;

    /// <summary>None keeps the conditions it has.</summary>
    public void Init(Alert _alert = Alert.None)
    {
        if (_alert != Alert.None)
            alert = _alert;
        // A badge that watches IsNewCard is left as it is until it has a card, because Evaluate
        // reads that card's pk.
        if (!Has(Alert.IsNewCard) || PlayerClass is not null)
            Show(Evaluate(SetSubAlert()));
        // A given team serves one evaluation only; the next call without one judges the player's
        // own team. A given card is kept.
        team = null;
    }

    /// <summary>
    /// Zero or less hides the badge.
    /// </summary>
    public void Init(int count) => Show(Counted(count));

    /// <summary>Takes a team, a card, or the name of a post group or a pack to judge by.</summary>
    public void Init<T>(T input)
    {
        if (input is TeamClass given)
            team = given;
        else if (input is PlayerClass card)
            PlayerClass = card;
        else if (input is string name)
            (PlayerPostType, PackType) = (name.ToEnum(PlayerPostType.None, false), name.ToEnum(PackType.None, false));
        // The generic overload fits this argument too, but C# prefers the non-generic one, so the
        // method does not call itself.
        Init(Alert.None);
    }

    public int SetSubAlert()
    {
        // The badges must be refreshed before the count, which reads the IsActive that each Show
        // sets.
        Array.ForEach(AlertControllerCollection, badge => badge.Init(Alert.None));
        return AlertControllerCollection.Count(badge => badge.IsActive);
    }

    /// <summary>
    /// Changes only the flag that a parent badge counts; the node stays as it is, and the next Show
    /// sets both again.
    /// </summary>
    public void ChangeActive(bool isActive) => IsActive = isActive;

    /// <summary>Pulses without end.</summary>
    public void Anim() => Pulse(0.5f).Looping();

    protected override Element Build() =>
        Kit.Badge(out txtCount)
            .Holding(Kit.Picture().Fill(-6).Floating().Ref(out imgBack))
            .With(_ => txtCount.Shadowed().Node.MoveToLast())
            .Hidden();

    protected override void OnEnable() => Pulse(1.5f);

    protected override void OnDisable() => this.KillTweens();

    Sequence Pulse(float pause)
    {
        // A pulse stopped midway would leave the badge enlarged, so the scale goes back to one
        // before the new sequence. One round lasts the pause plus a second: 1.5 seconds in Anim.
        this.KillTweens();
        Node.Scale = Vector3.One;
        return new Sequence(this)
            .AppendInterval(pause)
            .Append(Node.TweenScale(1.1f, 0.5f))
            .Append(Node.TweenScale(1, 0.5f));
    }

    void Show(string? text)
    {
        Node.SetActive(IsActive = text is not null);
        txtCount.Text = text ?? "";
    }

    /// <summary>
    /// An alert of 96 is 64 + 32, so it has both HasEnergy and FullEnergy.
    /// </summary>
    bool Has(Alert condition) => (alert & condition) != 0;

    /// <summary>The text for the first condition that holds.</summary>
    string? Evaluate(int subAlerts) =>
        Marked(Has(Alert.CanCrafte) && CanCraft())
        ?? Marked(
            Has(Alert.HasNot3TopPleyarInTeam)
                && ProfileHandler.Instance.GetBestPlayer(false, 3).Exists(card => !Profile.team.IsPlayerInList(card.pk))
        )
        ?? Marked(Has(Alert.HasNotTopPlayerInTeam) && !Profile.team.IsBestTeam())
        ?? (Has(Alert.HasNewCard) ? NewCardCount() : null)
        ?? Marked(Has(Alert.IsNewCard) && NewCards.IsNew(PlayerClass!.pk))
        ?? (Has(Alert.HasOffer) ? OfferCount() : null)
        ?? Counted(subAlerts)
        ?? Marked(
            (Has(Alert.FullEnergy) && IsFullEnergy)
                || (Has(Alert.HasEnergy) && HasEnegy)
                || (Has(Alert.HasMatch) && CanPlay())
                || (Has(Alert.CanBetterArrange) && !(team ?? Profile.team).IsBestLineup())
        );

    /// <summary>
    /// Null lets the ?? chain in Evaluate go on to the next condition; the same holds for Counted.
    /// </summary>
    static string? Marked(bool holds) => holds ? Mark : null;

    static string? Counted(int count) => count > 0 ? $"{count}" : null;

    /// <summary>
    /// Without a chosen pack, one craftable pack is enough. The [1..] drops the enum's lowest value
    /// from the search.
    /// </summary>
    bool CanCraft() =>
        Profile.team.playerCollection.Count >= CardsForCrafting
        && (PackType == PackType.None ? Enum.GetValues<PackType>()[1..] : [PackType]).Any(pack =>
            MetaHandler.Instance.CraftingClass.CanCrafte(pack)
        );

    /// <summary>
    /// Any one way to play is enough; the world game counts only when unlocked and with its two
    /// match counts unequal.
    /// </summary>
    bool CanPlay() =>
        HasEnegy
        || Profile.ticket != 0
        || Profile.playToken != 0
        || (
            MetaHandler.Instance.WorldGameClass.IsUnlock
            && PreviewWorldGame.CountHasMatch != PreviewWorldGame.CountPlayedMatch
        );

    /// <summary>
    /// Without a post group any new card gives a mark; with one, the number of new cards in that
    /// group shows.
    /// </summary>
    string? NewCardCount() =>
        PlayerPostType == PlayerPostType.None
            ? Marked(NewCards.PlayerCollection.Count > 0)
            : Counted(NewCards.GetCountNew(PlayerPostType, true));

    string? OfferCount()
    {
        // Items without an extra prize drop out here, as null == true is false.
        var prizes = ShopHandler
            .Instance.ShopItemCollection.Select(item => item.extraPrize)
            .Where(prize => prize?.HasTime() == true)
            .ToList();
        // An occasion with an icon of its own shows it behind the number.
        imgBack.Sprite = prizes
            .Select(prize => Sprites.Find($"IconOfferType{prize!.OfferDateType}"))
            .FirstOrDefault(icon => icon is not null);
        return Counted(prizes.Count);
    }
}
