/*
 * Fills the popup for one card and redraws it when the card changes. Init takes its own copy of
 * the card, derives the copy one rate on, and lets the Show methods fill identity, posts, level
 * and abilities from the two. Both ability tabs keep their own rows in one container, and
 * isOrginal tells which set is in use. Refresh runs Init again with the arguments kept from the
 * last call, so a redraw stays on the open tab, while Active goes back to the main one.
 */
using static Zelvan.Game.CardLooks;

namespace Zelvan.Game;

/// <summary>One card in full. A card of the player's own can be sold, levelled up and renumbered here.</summary>
public sealed partial class DetailCard : BasePopup
{
    const string Gain = " <color=#00ff00>+";

    static readonly Color WeakFoot = new(0.5f, 0.5f, 0.5f);

    readonly List<ItemValue> itemOrginalCollection = [];
    readonly List<ItemValue> itemSubsidiaryCollection = [];

    /// <summary>
    /// Kept from the last Init so that Refresh can repeat it.
    /// </summary>
    InitType initType = InitType.Default;
    int previewRate;
    TeamClass teamClass;
    bool isOrginal = true;

    /// <summary>A copy that stands in no post, so every number is that of his main one.</summary>
    public PlayerClass PlayerClass { get; private set; }

    /// <summary>The card one rate on; none for another's card or one at the top.</summary>
    public PlayerClass? UpgradedPlayer { get; private set; }
    public bool IsOther { get; private set; }

    /// <summary>
    /// Rounds up, so a power of 71.2 shows as 72.
    /// </summary>
    public static int GetPlayerPowerInPost(float power) => (int)MathF.Ceiling(power);

    public void Init(
        PlayerClass card,
        bool isOther,
        InitType initType = InitType.Default,
        int previewRate = 0,
        TeamClass? team = null
    )
    {
        (IsOther, this.initType, this.previewRate, teamClass) = (isOther, initType, previewRate, team ?? OwnTeam);
        (PlayerClass, canLevelUp) = (new(card), true);
        CardCharecter.SetTeam(teamClass);
        // The view gets a copy with CurrentPost set, since Refresh passes the view's card into
        // Init again.
        CardCharecter.Init(
            new(card) { CurrentPost = card.CurrentPost },
            isOther,
            true,
            false,
            initType,
            previewRate,
            true
        );
        // Must come before ShowLevel and ShowAbilities, which read UpgradedPlayer to show the
        // gains.
        SetUpgradedPlayer();
        ShowIdentity();
        ShowPosts();
        ShowLevel();
        ShowAbilities(isOrginal);
        SetButtons();
        particle.SetActive(false);
    }

    public override void Active()
    {
        isOrginal = true;
        base.Active();
    }

    public override void Refresh(bool _OnBack = false)
    {
        if (CardCharecter.PlayerClass is { } card)
            Init(card, IsOther, initType, previewRate, teamClass);
    }

    public override void Animation(bool _isShow, Action<bool>? _res)
    {
        base.Animation(_isShow, _res);
        if (!IsAnim)
            return;
        var card = CardCharecter.Scaled(CardCharecters.DetailScale).Node;
        // Stops a slide still under way, so that opening and closing in quick succession don't
        // pull the card both ways.
        card.KillTweens();
        if (_isShow)
            card.TweenAnchoredX(0, showDuration).From(HiddenCardX).Delayed(showDuration / 2).Eased(showAnim);
        else
            card.TweenAnchoredX(HiddenCardX, hideDuration).Eased(hideAnim);
    }

    public void OnOrginal() => ShowAbilities(true);

    public void OnSubsidiary() => ShowAbilities(false);

    public ItemValue GetItemOrginal(int index) => GetRow(itemOrginalCollection, index);

    public ItemValue GetItemSubsidiary(int index) => GetRow(itemSubsidiaryCollection, index);

    public void ResetOrginal() => itemOrginalCollection.ForEach(row => row.DeActive());

    public void ResetSubsidiary() => itemSubsidiaryCollection.ForEach(row => row.DeActive());

    public void SetDetailPlayer()
    {
        Age.Init(PlayerClass.Age);
        Height.Init(PlayerClass.height);
        Weight.Init(PlayerClass.weight);
        Foot.SetKeyValue($"{PlayerClass.preferredFoot}");
    }

    public void SetLevelPlayer()
    {
        PlayerType.SetKeyValue($"{PlayerClass.type}");
        PlayerRarity.SetKeyValue($"{PlayerClass.Rarity}");
        PlayerRarity.ChangeValueColor(TierColor(PlayerClass.rate));
    }

    static Color TierColor(float value, bool isPower = false) => CardLooks.DSOUI.GetOvr(value, isPower).ColorRarity;

    void SetUpgradedPlayer()
    {
        // The Rate setter clamps to fullRate, so a card at the top keeps its rate here and yields
        // no upgrade; below the top, rate 3 gives a copy at 4.
        var next = new PlayerClass(PlayerClass) { Rate = PlayerClass.rate + 1 };
        next.SetPower();
        UpgradedPlayer = !IsOther && next.rate > PlayerClass.rate ? next : null;
    }

    void ShowIdentity()
    {
        PlayerName.Text = Extention.GetLocalizedStringOrText("PlayerName", PlayerClass.id ?? "", "Default");
        SetDetailPlayer();
        Nationality.SetKeyValue(PlayerClass.nationality);
        Club.SetKeyValue(PlayerClass.club, "ClubName");
        Flag.Sprite = FindOrHidden(PlayerClass.nationality);
        ClubLogo.Sprite = FindOrHidden(PlayerClass.club);
    }

    void ShowPosts()
    {
        // The foot that is not preferred is greyed; a value other than R or L leaves both white.
        LeftFoot.Color = PlayerClass.preferredFoot == PlayerPreferredFoot.R ? WeakFoot : Color.White;
        RightFoot.Color = PlayerClass.preferredFoot == PlayerPreferredFoot.L ? WeakFoot : Color.White;
        MainPost.SetKeyValue($"{PlayerClass.OrginalPost}");
        // The first post is the main one shown above, so the rest are joined here; a card with a
        // single post gets a dash.
        var others = PlayerClass.post.Skip(1).Select(post => $"{post}".GetLocalizedString());
        OtherPosts.Init(string.Join(" / ", others.DefaultIfEmpty("–")));
        Post.Init(PlayerClass);
    }

    void ShowLevel()
    {
        SetLevelPlayer();
        // The shown figure is rounded up, but the gain comes from the unrounded powers: 71.2 going
        // to 72.5 shows 72 with +1.3.
        int power = GetPlayerPowerInPost(PlayerClass.OverallPower);
        PlayerPower.Init(power);
        PlayerPower.ChangeValueColor(TierColor(power, isPower: true));
        PlayerRate.Init(PlayerClass.rate);
        PlayerRate.ChangeValueColor(TierColor(PlayerClass.rate));
        if (UpgradedPlayer is null)
            return;
        PlayerPower.SetExtraValue($"{Gain}{UpgradedPlayer.OverallPower - PlayerClass.OverallPower:N1}");
        PlayerRate.SetExtraValue($"{Gain}1");
    }

    void ShowAbilities(bool main)
    {
        isOrginal = main;
        tabs.Select(main ? 0 : 1);
        // Both sets share a container, so the rows of the tab being left must be hidden too.
        ResetOrginal();
        ResetSubsidiary();
        // Gains are matched by position, so both lists need the same order, and each Value must
        // parse as a whole number: 64 against 67 shows +3.
        var next = UpgradedPlayer?.GetAbility(main, true);
        foreach (var (i, ability) in PlayerClass.GetAbility(main, true).Index())
        {
            ShownRow(i).Init(ability, _isTitleKey: true);
            if (next is not null)
                ShownRow(i).SetExtraValue($"{Gain}{int.Parse(next[i].Value) - int.Parse(ability.Value)}");
        }
    }

    ItemValue ShownRow(int index) => isOrginal ? GetItemOrginal(index) : GetItemSubsidiary(index);

    /// <summary>
    /// Adds rows until the index exists and removes none: asking an empty list for index 2 makes
    /// three.
    /// </summary>
    ItemValue GetRow(List<ItemValue> rows, int index)
    {
        while (rows.Count <= index)
        {
            rows.Add(AbilityRow());
            pivot_Parametr.Add(rows[^1]);
        }
        return rows[index];
    }
}
