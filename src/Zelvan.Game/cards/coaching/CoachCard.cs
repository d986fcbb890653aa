/*
 * Draws a coach's picture in a round well with his name under it, alike for a coach on offer and
 * for one already hired. Init keeps the coach it is given and draws from his id alone, so his
 * tasks play no part here.
 */
namespace Zelvan.Game;

/// <summary>A coach's portrait and name.</summary>
public sealed class CoachCard : Component
{
    [Wired]
    Label localizeName;

    [Wired]
    Image iconCoach;

    public CoachClass? CoachClass { get; private set; }

    readonly float size;

    public CoachCard(float size = 96) => this.size = size;

    public void Init(CoachListData entry)
    {
        // Built from the offer, this coach has Id 0 and an empty task list.
        CoachClass = new CoachClass(entry);
        SetIconCoach(entry.id);
        SetName(entry.id);
    }

    /// <summary>An owned coach keeps what the card shows.</summary>
    public void Init(CoachClass? owned, CoachListData entry)
    {
        if (owned is null)
            Init(entry);
    }

    public void Init(CoachClass coach)
    {
        CoachClass = coach;
        SetIconCoach(coach.CoachId);
        SetName(coach.CoachId);
    }

    public void SetIconCoach(string id)
    {
        var picture = DataController.Instance.DSOUI.GetCoach(id).Coach;
        if (iconCoach.Sprite != picture)
            iconCoach.Sprite = picture;
    }

    /// <summary>
    /// Without a text in the table the key itself is shown, so id "d" would read "Coachd".
    /// </summary>
    public void SetName(string id) => localizeName.Text = Localization.Find("UI", $"Coach{id}") ?? $"Coach{id}";

    public void OnSelect() => UiHandler.Instance.GoPopup<SelectCoachPopup>(_forceShow: true).Init();

    protected override Element Build() =>
        new Column(
            4,
            Kit.Box(Theme.Well, size / 2, new Image().Fill(4).Ref(out iconCoach)).Size(size),
            Kit.Label().Strong(16).Centered().Height(24).Ref(out localizeName)
        ).Aligned(Align.Center);
}
