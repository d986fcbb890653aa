namespace Zelvan.Game;

/// <summary>
/// Tells the player once of each psychologist's session that ends while the game runs, with the morale it raised:
/// a slot in view tells it as its countdown ends, and this where none is, behind a full-screen menu or a match, once
/// no match is playing.
/// </summary>
public sealed class SessionEnds : Component
{
    const float LookEvery = 1;

    public static SessionEnds? Instance { get; private set; }

    /// <summary>The morale each running session's card had, by coach, slot and end.</summary>
    readonly Dictionary<(int Coach, int Slot, int End), (PlayerClass Card, int Before)> running = [];
    readonly HashSet<(int Coach, int Slot, int End)> told = [];
    float nextLook;

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        if (Time.Real < nextLook)
            return;
        nextLook = Time.Real + LookEvery;
        Look();
    }

    void Look()
    {
        if (ProfileHandler.Instance?.Profile is not { isEndTutorial: true } profile || UiHandler.Instance is not { } ui)
            return;
        int now = UnixTimeHandler.Instance.Now_unix;
        foreach (var coach in profile.coache.CoachCollection)
        foreach (var task in coach.Tasks)
        {
            var key = (coach.Id, task.slut, task.unix);
            if (task.unix > now && task.Player is { } card)
                running.TryAdd(key, (card, card.Spirit.Get()));
            else if (!ui.isRunGamePlay && running.Remove(key, out var seen))
                Tell(coach, task, task.Player ?? seen.Card, seen.Before);
        }
    }

    /// <summary>Shows the card with the morale the session raised it to, the first time it is asked.</summary>
    public void Tell(CoachClass coach, CoacheTask task, PlayerClass card, int before)
    {
        int after = card.Spirit.Get();
        if (!told.Add((coach.Id, task.slut, task.unix)) || after <= before)
            return;
        UiHandler
            .Instance.GoPopupSafeMode<SpiritPlayerPopup>()
            .Init([new ChangeSpirit { pk = card.pk, spirit = new SpiritClass(after, before) }]);
    }
}
