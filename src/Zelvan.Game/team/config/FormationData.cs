/*
 * Describes one formation from the configuration: its posts, its price and the markers that draw
 * it. Find and FindOrFirst look it up by id in MetaHandler's collection, and IsOpenTo tells
 * whether a team may use it. GetNormalizedPositions turns the list of posts, where a post may
 * repeat, into distinct left, centre and right names for the central lines.
 */
using static Zelvan.Rules.PlayerPost;

namespace Zelvan.Game;

public sealed class FormationData
{
    [JsonProperty("id")]
    public string Id;

    /// <summary>A text key, and the name of its layout on the pitch.</summary>
    [JsonProperty("title")]
    public string Title;

    [JsonProperty("type")]
    public string? Type;

    [JsonProperty("positions")]
    public List<PlayerPost> Positions = [];

    /// <summary>Null when it is free.</summary>
    [JsonProperty("cost")]
    public CostShopClass? Cost;

    public FormationData() { }

    /// <summary>A copy of the configured formation of that id, or of the first one.</summary>
    public FormationData(string id)
    {
        // The positions go into a new list, so editing the copy leaves the configured one alone,
        // while the Cost object is shared. With no formation configured, nothing is assigned.
        if (FindOrFirst(id) is { } known)
            (Id, Title, Positions, Cost) = (known.Id, known.Title, [.. known.Positions], known.Cost);
    }

    public static FormationData? Find(string id) =>
        MetaHandler.Instance.FormationDataCollection.Find(formation => formation.Id == id);

    public static FormationData? FindOrFirst(string id) =>
        Find(id) ?? MetaHandler.Instance.FormationDataCollection.FirstOrDefault();

    public bool IsOpenTo(TeamClass team) => Cost is null || team.unlockedFormation.Contains(Id);

    /// <summary>The names of the markers that draw this formation.</summary>
    public List<string> GetNormalizedPositions() =>
        [
            .. Positions.Where(post => post is GK or LB or RB or LM or RM or LW or RW).Select(post => post.ToString()),
            .. Line(CB, "CB"),
            .. Line(DM, "CDM"),
            .. Line(CM, "CM"),
            .. Line(AM, "CAM"),
            .. Forwards(),
        ];

    int Count(PlayerPost post) => Positions.Count(position => position == post);

    /// <summary>
    /// Three CB give CB, LCB and RCB, and two DM give LDM and RDM. The centre's name is passed in
    /// because it can differ from the post, as CDM does from DM. No posts, or more than three, give
    /// no names.
    /// </summary>
    string[] Line(PlayerPost post, string centre) =>
        Count(post) switch
        {
            1 => [centre],
            2 => [$"L{post}", $"R{post}"],
            3 => [centre, $"L{post}", $"R{post}"],
            _ => [],
        };

    /// <summary>
    /// Second strikers and centre forwards are named together, since they share the front: one of
    /// each gives LSS and RF, so they stand on opposite sides. A pair not listed, such as none of
    /// either, gives no names.
    /// </summary>
    string[] Forwards() =>
        (Count(SS), Count(CF)) switch
        {
            (0, 1) => ["CF"],
            (0, 2) => ["LF", "RF"],
            (0, 3) => ["CF", "LF", "RF"],
            (1, 0) => ["SS"],
            (1, 1) => ["LSS", "RF"],
            (1, 2) => ["SS", "LF", "RF"],
            (2, 0) => ["LSS", "RSS"],
            (2, 1) => ["LSS", "CF", "RSS"],
            (3, _) => ["LSS", "SS", "RSS"],
            _ => [],
        };
}
