namespace Zelvan.Game;

/// <summary>One psychologist's row: his task slots once he is hired, his offer until then.</summary>
public sealed class CoachSlotUI : Component
{
    public const int SlotsInRow = 4;

    [Wired]
    internal ItemSelectCoach Coach;

    [Wired]
    internal List<SlutCardCoach> Players;

    [Wired]
    Node deemLock;

    [Wired]
    CoachCard ownedCard;

    public CoachListData? CoachData { get; private set; }
    CoachClass? currentCoach;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init(CoachListData entry)
    {
        CoachData = entry;
        currentCoach = Profile.coache.GetCoach(entry.id);
        Players.ForEach(card => card.Node.SetActive(false));
        Coach.Node.SetActive(false);
        ownedCard.Node.SetActive(currentCoach is not null);
        bool isLocked = false;
        if (currentCoach is not null)
        {
            ownedCard.Init(currentCoach);
            InitPlayers();
        }
        else
        {
            // Of the psychologists not hired yet, only the cheapest is open.
            isLocked = MetaHandler
                .Instance.CoachDataController.CoachData.coachList.Where(other =>
                    other.job == entry.job && other.id != entry.id && !Profile.coache.HasCoach(other.id)
                )
                .Any(other => other.cost.Price < entry.cost.Price);
            Coach.Init(entry, isLocked);
            // The slots he would open, locked, so that his row shows what hiring him gives. A row still closed
            // shows its own lock and why instead: theirs would stand under it and its words.
            foreach (var (i, card) in Players.Index().Where(slot => !isLocked && slot.Index < entry.slutCount))
                card.Init(i, null, false, false);
        }
        deemLock.SetActive(isLocked);
    }

    public void InitPlayers()
    {
        foreach (var (i, card) in Players.Index())
            card.Init(i, currentCoach, i < CoachData!.slutCount, true);
    }

    /// <summary>Redraws the slots whose task has ended.</summary>
    public bool IsFinishedTask()
    {
        var ended = currentCoach?.Tasks.Where(task => task.IsEnded).ToList() ?? [];
        foreach (var _ in ended)
            InitPlayers();
        return ended.Count > 0;
    }

    protected override Element Build()
    {
        Players = [.. Enumerable.Range(0, SlotsInRow).Select(_ => new SlutCardCoach())];
        return Kit.Surface(
            new Row(
                Theme.Gap,
                [
                    new Node(
                        new CoachCard(120).Hidden().CenteredAt(Align.Center).Ref(out ownedCard),
                        new ItemSelectCoach().Hidden().Fill().Ref(out Coach)
                    ).Width(250),
                    .. Players.Select(card => (Element)card.Width(150)),
                ]
            ).Padded(Theme.Padding, 10),
            Kit.Box(
                    Theme.Dim,
                    18,
                    new Column(6, Kit.Icon("emoji:locked", 48), Kit.Text("CoachLocked").Muted().Centered())
                        .Aligned(Align.Center)
                        .Fill()
                )
                .Fill()
                .Hidden()
                .RefNode(out deemLock)
        );
    }
}
