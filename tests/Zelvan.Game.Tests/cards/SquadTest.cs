/*
 * Prepares the world that the card and team tests run in: a stage with the managers, a fixed clock
 * and small tables of settings. The constructor runs before each test and Dispose after it, so the
 * managers' shared instances are set up anew. Tests reach them through the static shortcuts and
 * fill the empty club with Sign, Benched and FieldEleven.
 */
using Newtonsoft.Json;
using static Zelvan.Rules.PlayerPost;

namespace Zelvan.Game.Tests;

/// <summary>A stage with the managers that cards and teams consult, and an empty club in the profile.</summary>
public abstract class SquadTest : IDisposable
{
    /// <summary>
    /// Tests write end times as Now plus or minus seconds, which keeps them exact to the second.
    /// </summary>
    protected const int Now = 1_800_000_000;
    protected static readonly PlayerPost[] FourFourTwo = [GK, LB, CB, CB, RB, LM, CM, CM, RM, CF, CF];

    readonly TestHost host = new();
    readonly Stage stage;

    protected SquadTest()
    {
        stage = new(
            host,
            () => new Node(new UnixTimeHandler(), new DataController(), new MetaHandler(), new ProfileHandler())
        );
        // The managers are used through their Instance only from here on, after the stage has
        // taken its first step.
        stage.Step(0);
        UnixTimeHandler.Instance.Now_unix = Now;
        Meta.FormationDataCollection = [new() { Id = "442", Positions = [.. FourFourTwo] }];
        // Round factors keep the expected powers easy to check by hand. In the pairs for posts the
        // first number is a share of the power and the second a fixed loss.
        Meta.PlayerPowerData = Read<PlayerPowerData>(
            """
            {"postAbilityOrder": {"CF": {"main": ["ATK", "CRL"], "secondary": ["GKP", "PAS", "KPK"]}},
             "data": {"baseRate": 60, "PROmainFactor": 2, "PROsecondaryFactor": 1,
                      "Post2Factors": [0, 1], "Post3Factors": [0, 2], "Post5Factors": [0.1, 2], "PostGkFactors": [0.5, 0]}}
            """
        );
        // The crafting tests lean on these bands, where 65 is Silver and 95 is Ultra.
        Meta.PlayerSetting = Read<PlayerSetting>(
            """
            {"rarity": [{"min": 30, "max": 60, "type": "Bronze"}, {"min": 60, "max": 70, "type": "Silver"},
                        {"min": 70, "max": 90, "type": "Gold"}, {"min": 90, "max": 110, "type": "Ultra"}]}
            """
        );
        // Comes after the tables, since it passes on the Meta filled above.
        DataController.Instance.DSOUI.SetData(Meta);
        // The Arrange shortcut asserts that the team has an arrangement, so one is added before a
        // test can ask for it.
        Team.arrangeProfiles.Add(new() { Arrange = { Formation = "442" } });
    }

    protected static MetaHandler Meta => MetaHandler.Instance;
    protected static ProfileClass Profile => ProfileHandler.Instance.Profile;
    protected static TeamClass Team => Profile.team;
    protected static ArrangeClass Arrange => Team.Arrange!;

    public void Dispose()
    {
        // The stage runs on the host and so is closed before it.
        stage.Dispose();
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, ExtensionMethods.SafeSettings)!;

    protected static string Write(object value) => JsonConvert.SerializeObject(value, ExtensionMethods.SafeSettings);

    /// <summary>Adds to the club a card whose abilities all equal <paramref name="power"/>. Pks count from 1.</summary>
    protected static PlayerClass Sign(
        PlayerPost post = CF,
        int power = 70,
        int rate = 60,
        PlayerType type = PlayerType.AMT
    )
    {
        // Counting the cards gives a fresh pk as long as a test removes none between two calls.
        // Tests rely on the order, as in a task for pk 4.
        var pk = Team.playerCollection.Count + 1;
        var card = new PlayerClass
        {
            pk = $"{pk}",
            number = pk,
            post = [post],
            Rate = rate,
            type = type,
        };
        foreach (var ability in Enum.GetValues<Ability>())
            card.metaPower[ability] = power;
        // Brings the card's power into line with the metaPower just filled, so it must follow the
        // loop.
        card.ResetPower();
        Team.AddPlayer(card);
        return card;
    }

    /// <summary>
    /// Returns the card so that it can wrap a call of Sign. The bench holds pks, not cards.
    /// </summary>
    protected static PlayerClass Benched(PlayerClass card)
    {
        Arrange.Bench.Add(card.pk);
        return card;
    }

    /// <summary>
    /// Signs eleven new cards, one for each post in the formation's order, and replaces the lineup
    /// with them.
    /// </summary>
    protected static void FieldEleven() =>
        Arrange.Lineup = [.. FourFourTwo.Select(post => new LineupClass { Id = Sign(post).pk, Post = post })];
}
