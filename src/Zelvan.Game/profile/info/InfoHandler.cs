/*
 * Shows help texts in a popup with tabs, and hides the tabs whose feature is off.
 * PreviewInfoHandler opens the popup and calls Init with its topic, which checks the tabs, sets
 * the heading and clicks the matching tab. Each tab has its own ItemContentInfoHandler page, which
 * fetches its text only on becoming active. Build has to run before Init, since it fills the
 * ContentCollection in which Init looks up the tab.
 */
namespace Zelvan.Game;

/// <summary>
/// Member names form text keys such as infoTitle_Card and are parsed from strings, so renaming one
/// means changing those too.
/// </summary>
public enum TypeInfo
{
    None,
    Morale,
    Card,
    CoachSpirit,
    TeamArrang,
    Analyze,
    FriendlyMatch,
    RuleLeague,
    Sterategy,
    Exchange,
    CreditTeam,
    RuleSeason,
    WorldGame,
    GamePlanAdvantage,
    EndSeason,
    ModeGoalChance,
    ModePreditionGame,
    BetWorldCup,
    TrainingPoint,
    UpgradeCard,
    UpgradeLegendary,
    Shop,
}

/// <summary>The help: one popup with a tab per topic, opened on the topic of the button that was tapped.</summary>
public sealed class InfoHandler : BasePopup
{
    /// <summary>
    /// Sets which topics get a tab, and in what order; a topic left out, such as Analyze, has no
    /// page.
    /// </summary>
    static readonly TypeInfo[] Topics =
    [
        TypeInfo.RuleLeague,
        TypeInfo.RuleSeason,
        TypeInfo.EndSeason,
        TypeInfo.Shop,
        TypeInfo.Card,
        TypeInfo.Morale,
        TypeInfo.Exchange,
        TypeInfo.UpgradeCard,
        TypeInfo.UpgradeLegendary,
        TypeInfo.TrainingPoint,
        TypeInfo.CreditTeam,
        TypeInfo.BetWorldCup,
    ];

    [Wired]
    internal Label title;

    [Wired]
    internal ScrollView content;

    public TypeInfo TypeInfo { get; private set; } = TypeInfo.None;

    internal readonly Dictionary<TypeInfo, ButtonTab> ContentCollection = [];

    /// <summary>
    /// Asking for the topic already shown skips the tab click but still rechecks the tabs and
    /// scrolls to the start.
    /// </summary>
    public void Init(TypeInfo topic)
    {
        CheckButtonActive();
        if (topic != TypeInfo)
        {
            Show(topic);
            if (ContentCollection.TryGetValue(topic, out var tab))
                tab.OnClick();
        }
        SetDefult();
    }

    /// <summary>The heading names the topic whose text is shown, also when the player picks another tab.</summary>
    void Show(TypeInfo topic)
    {
        TypeInfo = topic;
        title.Text = Kit.Entry($"infoTitle_{topic}").Text;
    }

    /// <summary>
    /// An unknown name is logged and leaves parsed at None, so Init goes on with None instead of
    /// failing.
    /// </summary>
    public void Init(string topic)
    {
        if (!Enum.TryParse(topic, out TypeInfo parsed))
            Log.Error($"No help topic {topic}");
        Init(parsed);
    }

    public override void Refresh(bool _OnBack = false) => Init(TypeInfo);

    public override void SetDefult()
    {
        this.FixedLayout();
        content.ScrollToStart();
        base.SetDefult();
    }

    /// <summary>Some topics are there only while their feature is on.</summary>
    public void CheckButtonActive()
    {
        var meta = MetaHandler.Instance;
        // The two checks fail apart: a bet setting that cannot be read hides its own tab, and the
        // crafting tabs are still checked.
        try
        {
            Tab(TypeInfo.BetWorldCup)?.SetActive(meta.BetHandlerClass.IsActive);
        }
        catch (Exception)
        {
            Tab(TypeInfo.BetWorldCup)?.SetActive(false);
        }
        try
        {
            var crafting = meta.CraftingClass;
            Tab(TypeInfo.TrainingPoint)?.SetActive(crafting.ActiveUpgradePlayerInCrafting);
            var rarities = crafting.ActiveLevelupPlayer;
            // At most one of the two upgrade tabs shows: Legendary alone gives UpgradeLegendary,
            // any other non-empty list gives UpgradeCard, and an empty list gives neither.
            bool onlyLegendary = rarities is [PlayerRarity.Legendary];
            Tab(TypeInfo.UpgradeLegendary)?.SetActive(onlyLegendary);
            Tab(TypeInfo.UpgradeCard)?.SetActive(rarities.Count > 0 && !onlyLegendary);
        }
        catch (Exception) { }

        Node? Tab(TypeInfo topic) => ContentCollection.GetValueOrDefault(topic)?.Node;
    }

    protected override Element Build()
    {
        // Built into a list because the tabs and the content column both walk it; a lazy query
        // would create new pages for each, and the tabs would then switch pages that are not in
        // the popup.
        var pages = Topics.Select(topic => new ItemContentInfoHandler(topic)).ToList();
        var tabs = pages.Select(page =>
        {
            var tab = ButtonTab.Titled($"infoTitle_{page.type}", page);
            tab.action = () => Show(page.type);
            ContentCollection[page.type] = tab;
            // Alone in a column a choice would be only as tall as its words, a strip of pills too thin to tap.
            return tab.Height(Theme.ControlHeight - 8);
        });
        return Dialog(
            "infoTitle_None",
            1000,
            Kit.Label().Heading().Ref(out title),
            new Row(
                Theme.Gap,
                Kit.Scroll(new Column(6, [.. tabs]).Having(new TabHandler())).Width(260),
                Kit.Scroll(new Column(0, [.. pages]).Padded(12, 8)).Ref(out content).Grow()
            ).Height(440)
        );
    }
}

/// <summary>One topic's text.</summary>
public sealed class ItemContentInfoHandler(TypeInfo topic) : ContentTab
{
    [Wired]
    Label txt;

    public TypeInfo type => topic;

    public override void Active()
    {
        // Only the EndSeason text takes an argument, read anew at each activation.
        object?[] arguments = type == TypeInfo.EndSeason ? [MetaHandler.Instance.ResetSeason.CountRevival] : [];
        txt.Text = Kit.Entry($"InfoHandlerContent{type}", arguments).Text;
        base.Active();
    }

    protected override Element Build() => Kit.Label().Wrapped().Ref(out txt).Hidden();
}

/// <summary>A small button beside a feature that opens the help on its topic.</summary>
public sealed class PreviewInfoHandler(TypeInfo topic) : Component
{
    public TypeInfo TypeInfo => topic;

    public void OnClick() => UiHandler.Instance.GoPopup<InfoHandler>().Init(TypeInfo);

    protected override void Awake()
    {
        // Neither of these two topics has a tab to open, so the button hides itself.
        if (TypeInfo is TypeInfo.None or TypeInfo.Sterategy)
            Node.SetActive(false);
    }

    protected override Element Build() => Kit.Tappable(Kit.Icon("emoji:information", 34), OnClick).Size(40);
}
