/*
 * Holds the sprites, colours, clips and pitch layouts that the game shows, filled from built-in
 * tables when the object is created, and finds entries in them by id, type, rating or index.
 * SetData later replaces the rating ranges, so GetOvr answers from the built-in ranges until it
 * has run. Most array lookups go through OrFirst or OrLast, which settle what a miss returns,
 * while lookups with a nullable result can answer null. Tables with a key per entry leave a miss
 * to their own GetValue.
 */
namespace Zelvan.Game;

/// <summary>The looks and lookup tables of the game. A lookup that finds no match falls back on some entry.</summary>
public class DSOUI
{
    /// <summary>Stands in for a hidden club logo or flag.</summary>
    public Sprite HideSprite = Art.NoCrest;
    public Sprite DefaultPlayerPicture = Art.Silhouette;
    /// <summary>
    /// IsLogo parses each sprite's name as a whole number, so a name that is not one makes a search
    /// throw when it gets that far.
    /// </summary>
    public NodeTeam[] Data = BuiltInLooks.ClubLogos();
    public NodeTeam[] ClanData = BuiltInLooks.ClanLogos();
    /// <summary>
    /// The order matters: GetOvr takes the first tier whose range holds the value.
    /// </summary>
    public NodePlayerSetting[] DataOvr = BuiltInLooks.RatingTiers();
    public TmpOvrTitle[] DataOvrTtile = BuiltInLooks.RatingTitles();
    public TmpNodeCard[] NodeCard = BuiltInLooks.Cards();
    public SONodePackData[] PackData = BuiltInLooks.Packs();
    public NodeMoralePlayer[] NodeMoralePlayer = BuiltInLooks.Morales();
    public NodeCoachData[] NodeCoachData = BuiltInLooks.Coaches();
    public NodePostData[] NodePostData = BuiltInLooks.PostCurrencies();
    public KeyValueCollection<int, Sprite> RankLeaderbord = BuiltInLooks.RankBadges();
    public KeyValueCollection<PlayStyles, Sprite> PlayStyle = BuiltInLooks.PlayStyleIcons();
    public LeagueData LeagueData = BuiltInLooks.Leagues();
    public KeyValueCollection<int, Sprite> NumberSprite = BuiltInLooks.Digits();
    public KeyValueCollection<StateVisualColor, Sprite> MarkCollection = BuiltInLooks.AbilityMarks();
    public KeyValueCollection<StateVisualColor, Sprite> ButtonAnswerPredictionGame = BuiltInLooks.AnswerButtons();
    public KeyValueCollection<StateChange, Sprite> StateChangeSpirit = BuiltInLooks.MoraleArrows();
    public List<ArrangePositions> ArrangePositionsData = PitchLayouts.All();
    public KeyValueCollection<SourceMusicType, AudioClip> Source = BuiltInLooks.Clips();
    public KeyValueCollection<ShaderMT, Effects> MaterialCollection = BuiltInLooks.Materials();

    public List<Tutorial> DataTutorial = TutorialSteps.All();
    public MatchData MatchData = new();
    public TeamClass? TeamClass;
    public string? matchData;

    /// <summary>Takes the tiers' rating ranges from the remote configuration.</summary>
    public void SetData(MetaHandler meta)
    {
        // Only Min and Max are replaced. The power ranges stay as built, and a tier without a
        // matching remote setting keeps its old rating range.
        foreach (var tier in DataOvr)
            if (meta.PlayerSetting.rarity.Find(setting => tier.IsCheck(setting.type)) is { } setting)
                tier.SetSetting(setting);
    }

    public NodeTeam GetLogoData(int logoId) => OrFirst(Data, entry => entry.IsLogo(logoId));

    public NodeTeam GetLogoClanData(int logoId) => OrFirst(ClanData, entry => entry.IsLogo(logoId));

    public Sprite GetLogo(int logoId) => GetLogoData(logoId).Logo;

    public Sprite GetClanLogo(int logoId) => GetLogoClanData(logoId).Logo;

    /// <summary>
    /// Differs from GetLogoData only when a sprite name met before the match is not a number: the
    /// FormatException is caught and the first logo returned.
    /// </summary>
    public NodeTeam GetTeam(int logo)
    {
        try
        {
            return GetLogoData(logo);
        }
        catch (FormatException)
        {
            return Data[0];
        }
    }

    /// <summary>
    /// Takes a position in Data, not a logo id. It must lie from 0 to GetCountLogo() - 1, or the
    /// array access throws.
    /// </summary>
    public NodeTeam GetLogoDataWithIndex(int index) => Data[index];

    public int GetCountLogo() => Data.Length;

    /// <summary>
    /// Ranges exclude their maximum, so with tiers 60 to 70 and 70 to 80 a value of 70 lands in the
    /// second. isPower tests the same tiers by their power range instead of their rating range.
    /// </summary>
    public NodePlayerSetting GetOvr(float value, bool isPower = false) =>
        OrLast(DataOvr, tier => isPower ? tier.IsCheckPower(value) : tier.IsCheck(value));

    public TmpOvrTitle GetOvrTitle(TmpOvrType type) => OrFirst(DataOvrTtile, title => title.IsCheck(type));

    /// <summary>
    /// Tries type and rarity together, then the first card of that rarity whatever its type, and
    /// finally the first card of the table.
    /// </summary>
    public TmpNodeCard GetCardData(PlayerType playerType, PlayerRarity rarity) =>
        Array.Find(NodeCard, card => card.IsCheck(playerType, rarity))
        ?? OrFirst(NodeCard, card => card.IsCheck(rarity));

    public SONodePackData GetPackData(PackType packType) => OrFirst(PackData, pack => pack.IsCheck(packType));

    public NodeMoralePlayer GetMorale(Morale morale) => OrLast(NodeMoralePlayer, entry => entry.IsCheck(morale));

    public NodeMoralePlayer GetMorale(TaskType taskType) => OrLast(NodeMoralePlayer, entry => entry.IsCheck(taskType));

    public NodeCoachData GetCoach(string id) => OrLast(NodeCoachData, coach => coach.IsCheck(id));

    /// <summary>
    /// A miss is logged and gives null instead of a substitute entry, so callers must check the
    /// result.
    /// </summary>
    public NodePostData? GetLogoPost(CurrencyPostType post)
    {
        var entry = Array.Find(NodePostData, entry => entry.IsPost(post));
        if (entry is null)
            Log.Info($"Need item _playerPost:{post}, In NodePostData");
        return entry;
    }

    public Sprite GetStateMorale(int current, int next) => StateChangeSpirit.GetValue(ChangeOf(current, next));

    public Sprite GetVisualMarkAbility(StateVisualColor state) => MarkCollection.GetValue(state);

    public Sprite GetVisualAnswerButton(StateVisualColor state) => ButtonAnswerPredictionGame.GetValue(state);

    public Sprite GetNumberSprite(int number) => NumberSprite.GetValue(number);

    public Sprite GetPlayStyleSprite(PlayStyles style) => PlayStyle.GetValue(style);

    /// <summary>
    /// A null or unknown title ends at the default layout. The result is null only if the list
    /// lacks that layout too.
    /// </summary>
    public ArrangePositions? GetArrangePositions(string? title) =>
        ArrangePositionsData.Find(layout => layout.Title == title)
        ?? ArrangePositionsData.Find(layout => layout.Title == ArrangePositions.DefaultTitle);

    /// <summary>
    /// Both numbers must match; there is no fallback to another step.
    /// </summary>
    public Tutorial? GetTutorial(int index, int sub) => DataTutorial.Find(step => step.IsStep(index, sub));

    public LeagueMatchClass? GetMatchTutorial(int index) => MatchData.GetData(index);

    /// <summary>
    /// One colour each for the goalkeeper, defenders, midfielders and attackers; other posts are
    /// white.
    /// </summary>
    public Color GetPostColor(PlayerPost post) =>
        post switch
        {
            PlayerPost.GK => new(0.9f, 0.35f, 1),
            PlayerPost.CB or PlayerPost.LB or PlayerPost.RB => new(0.2f, 0.8f, 1),
            PlayerPost.DM or PlayerPost.CM or PlayerPost.AM or PlayerPost.LM or PlayerPost.RM => new(1, 1, 0.2f),
            PlayerPost.LW or PlayerPost.RW or PlayerPost.CF or PlayerPost.SS => new(1, 0.3f, 0.4f),
            _ => Color.White,
        };

    /// <summary>
    /// Arms are tried from the top, so their order must stay descending: 85 fails the first and
    /// takes the second, and 79.5 takes the third. Anything below 50 is white.
    /// </summary>
    public Color GetPowerColor(float power) =>
        power switch
        {
            >= 90 => new(1, 0.3725f, 0.3725f),
            >= 80 => new(1, 0.75f, 0.25f),
            >= 70 => new(1, 1, 0.25f),
            >= 60 => new(0.25f, 1, 0.25f),
            >= 50 => new(0.25f, 1, 1),
            _ => Color.White,
        };

    /// <summary>
    /// From 2 to 3 is Up, from 3 to 2 is Down, and equal values are NoChange. SOStateMoraleConfig
    /// uses it as well, so both pick arrows by the same rule.
    /// </summary>
    internal static StateChange ChangeOf(int current, int next) =>
        current < next ? StateChange.Up
        : next < current ? StateChange.Down
        : StateChange.NoChange;

    /// <summary>
    /// Needs at least one entry, since entries[0] throws on an empty array. T should be a class: a
    /// struct's miss is a default value, not null, and would skip the fallback.
    /// </summary>
    static T OrFirst<T>(T[] entries, Predicate<T> match) => Array.Find(entries, match) ?? entries[0];

    /// <summary>
    /// A miss hands CollectionHandler.Pick the array, its length and a new T, which is why T needs
    /// a parameterless constructor.
    /// </summary>
    static T OrLast<T>(T[] entries, Predicate<T> match)
        where T : new() => Array.Find(entries, match) ?? CollectionHandler.Pick(entries, entries.Length, new T())!;
}
