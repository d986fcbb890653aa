/*
 * Summarises the coaches on one tile that opens CoachTaskMenu when tapped. Init reads the profile
 * and the game data afresh and redraws the whole tile, so it has to be called again after a hire,
 * a new task or an ended one. The slot numbers in the text cover employed coaches, while the strip
 * also shows slots of coaches still for hire.
 */
namespace Zelvan.Game;

/// <summary>The coach-task tile: free slots, the squad's morale, the slots in a strip and the best coach.</summary>
public sealed class PreviewCoachTask : Component
{
    /// <summary>
    /// The strip has a fixed number of cards, so slots beyond the sixth are not drawn.
    /// </summary>
    const int StripCards = 6;

    [Wired]
    Label localizeSlut,
        localizeMorale;

    [Wired]
    Image spirit;

    [Wired]
    internal CoachCard coachCard;

    [Wired]
    internal List<SlutCardCoach> SlutCardCoach;

    [Wired]
    AlertController AlertController;

    [Wired]
    internal Button button;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init()
    {
        var coaches = Profile.coache;
        var offered = MetaHandler.Instance.CoachDataController.CoachData.coachList;
        // Decided by the order of the offers, not by comparing prices: with offers priced 0, 300
        // and 100, all three employed, the coach for 100 is best.
        var best = coaches.GetBestCoach(offered);

        // Only running tasks hold a slot: one that has ended frees it, even before the next profile load.
        int used = coaches.CoachCollection.Sum(coach => coach.Tasks.Count(task => !task.IsEnded));
        // A coach who is missing from the game data adds no slots.
        int open = coaches.CoachCollection.Sum(coach =>
            MetaHandler.Instance.CoachDataController.GetCoach(coach)?.slutCount ?? 0
        );
        // Free slots come first, then the total: coaches with 2 and 3 slots and one running task
        // give 4 of 5.
        localizeSlut.Text = Kit.Entry("PreviewTitleSlutArgunabs", open - used, open).Text;

        // The average is forced into the range of levels, so a 0 is shown as level 1.
        var morale = (Morale)Math.Clamp(Profile.team.GetMoraleAverage(), 1, MoraleRules.Max);
        var entry = DataController.Instance.DSOUI.GetMorale(morale);
        localizeMorale.Text = Kit.Entry(
            "PreviewTitleMoraleTeamArguments",
            entry.HexColor,
            Kit.Entry($"Morale_{morale}").Text
        ).Text;
        spirit.Sprite = entry.SmallIcon;

        int p = 0;
        // A coach not hired yet takes part with a null owner, and his slots are drawn locked.
        foreach (var offer in offered.Where(entry => entry.slutCount > 0))
        {
            var owned = coaches.GetCoach(offer.id);
            // The slot number restarts for each coach while p runs on along the strip. Offers of
            // 2, 3 and 4 slots fill cards 0 to 1, 2 to 4 and 5, so the last coach shows just his
            // slot 0.
            for (var slot = 0; slot < offer.slutCount && p < SlutCardCoach.Count; slot++, p++)
                SlutCardCoach[p].Init(slot, owned, owned is not null, false);
        }
        // Cards left over are hidden: 4 slots in total leave cards 4 and 5 out of sight.
        foreach (var card in SlutCardCoach.Skip(p))
            card.Node.SetActive(false);

        // Best is null just when the player employs nobody, since GetBestCoach falls back to his
        // first coach.
        coachCard.Node.SetActive(best is not null);
        if (best is not null)
            coachCard.Init(best);
        AlertController.Init(Alert.None);
    }

    public void OnClick() => UiHandler.Instance.ChangeMenu<CoachTaskMenu>();

    protected override Element Build()
    {
        // Made before the tree, because the strip below takes its children from this list.
        SlutCardCoach = [.. Enumerable.Range(0, StripCards).Select(_ => new SlutCardCoach(0.55f))];
        return Kit.Tappable(
                Kit.Surface(
                    new Column(
                        Theme.Gap,
                        new Row(
                            14,
                            Kit.Icon("emoji:person-in-lotus-position", 64),
                            new Column(
                                2,
                                Kit.Text("CoachTaskTile").Heading(),
                                Kit.Label().Muted().Ref(out localizeSlut),
                                new Row(
                                    6,
                                    Kit.Label().Ref(out localizeMorale),
                                    new Image().Size(26).Ref(out spirit)
                                ).Aligned(Align.Right)
                            )
                                .Aligned(Align.Center)
                                .Grow(),
                            new CoachCard(84).Ref(out coachCard)
                        ).Height(120),
                        new Node(
                            Kit.Scroll(
                                    new Row(10, [.. SlutCardCoach.Select(card => (Element)card.Width(124))]),
                                    Axis.Horizontal
                                )
                                .Fill()
                        ).Grow(),
                        new AlertController().CenteredAt(Align.TopLeft, 16, -16).Floating().Ref(out AlertController)
                    ).Padded(Theme.Padding)
                ),
                OnClick
            )
            .Ref(out button);
    }
}
