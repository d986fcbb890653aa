using static Zelvan.Rules.PlayerPost;

namespace Zelvan.Game;

/// <summary>A team's eleven on the pitch, each on the slot that its post and the formation give it.</summary>
public sealed partial class LineupUI : Component
{
    /// <summary>The slots of each post, from left to right.</summary>
    static readonly (PlayerPost Post, string[] Slots)[] Lines =
    [
        (GK, ["GK"]),
        (LB, ["LB"]),
        (CB, ["LCB", "CB", "RCB"]),
        (RB, ["RB"]),
        (DM, ["LDM", "CDM", "RDM"]),
        (LM, ["LM"]),
        (CM, ["LCM", "CM", "RCM"]),
        (RM, ["RM"]),
        (AM, ["LAM", "CAM", "RAM"]),
        (LW, ["LW"]),
        (CF, ["LF", "CF", "RF"]),
        (RW, ["RW"]),
    ];

    static readonly float[] AreaShades = [0.5f, 0.3f, 0.2f, 0.1f];

    readonly Dictionary<string, CirclePlayerCard> slots = [];
    readonly Dictionary<PlayerPost, Image> areas = [];
    bool isOther;

    public TeamClass? TeamClass { get; private set; }

    static DSOUI DSOUI => DataController.Instance.DSOUI;

    public CirclePlayerCard this[string slot] => slots[slot];

    /// <summary>Shows a copy of the team.</summary>
    public void Init(TeamClass team, bool isOther)
    {
        var copy = new TeamClass();
        copy.Clone(team);
        copy.SetCurrentPost();
        Show(copy, isOther);
    }

    public void Init() => Show(TeamClass ?? ProfileHandler.Instance.Profile.team, isOther: false);

    /// <summary>Shows the team itself, so that what is done to its cards is done to the team.</summary>
    public void Show(TeamClass team, bool isOther)
    {
        _ = Node;
        (TeamClass, this.isOther) = (team, isOther);
        SetTeam();
    }

    public void SetTeam()
    {
        DeactivePlayers();
        SetStaticPositions();
        SetDynamicPositions(FormationData.FindOrFirst(TeamClass?.Arrange?.Formation ?? "")?.Title);
    }

    public void DeactivePlayers() => slots.Values.SetActiveCollection(false);

    /// <summary>Deals the lineup out to the slots. A post with more players than slots stays empty.</summary>
    public void SetStaticPositions()
    {
        foreach (var (post, names) in Lines)
        {
            var players = TeamClass?.GetPlayersInPost(post) ?? [];
            string[] taken = (players.Count, names) switch
            {
                (1, [_, var centre, _]) => [centre],
                (2, [var left, _, var right]) => [left, right],
                _ => players.Count == names.Length ? names : [],
            };
            foreach (var (name, player) in taken.Zip(players))
                if (player is not null)
                    slots[name].Init(player, isOther, true, true, TeamClass);
        }
    }

    public void SetDynamicPositions(string? formationTitle)
    {
        foreach (var place in DSOUI.GetArrangePositions(formationTitle)?.Posts ?? [])
            slots.GetValueOrDefault(place.Post)?.CenteredAt(OnGrass(place.Position.XY()));
    }

    /// <summary>Shades the parts of the pitch where the player is at home, his best post darkest.</summary>
    public void ActiveArea(PlayerClass player)
    {
        foreach (var (post, shade) in player.Post.Zip(AreaShades).Reverse())
            ColorizeArea(post, 0, 0, 0, shade);
    }

    public void ColorizeArea(PlayerPost post, float r, float g, float b, float a) =>
        areas.GetValueOrDefault(post == SS ? CF : post)?.Color = new(r, g, b, a);

    public void DeactiveAreas()
    {
        foreach (var area in areas.Values)
            area.Alpha = 0;
    }

    /// <summary>For whoever lays formations out: reads them from a child "Positions", which holds a node for each.</summary>
    public void FillPositionsData()
    {
        if (Node.FindNamed("Positions") is not { } positions)
            return;
        DSOUI.ArrangePositionsData =
        [
            .. positions.Children.Select(formation => new ArrangePositions
            {
                Title = formation.Name,
                Posts =
                [
                    .. formation
                        .Subtree()
                        .Skip(1)
                        .Select(slot => new PostPosition
                        {
                            Post = slot.Name,
                            Position = slot.AnchoredPosition.WithZ(),
                        }),
                ],
            }),
        ];
    }
}
