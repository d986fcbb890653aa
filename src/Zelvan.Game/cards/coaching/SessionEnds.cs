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

    /// <summary>The morale each running session's card had; kept over a sync's new scene.</summary>
    static readonly Dictionary<Session, (PlayerClass Card, int Before)> running = [];

    static readonly HashSet<Session> told = [];
    float nextLook;

    protected override void Awake() => Instance = this;

    /// <summary>A new start of the game knows nothing of an earlier run's sessions; a sync's new scene keeps them.</summary>
    public static void Forget()
    {
        running.Clear();
        told.Clear();
    }

    protected override void Update()
    {
        if (Time.Real < nextLook)
            return;
        nextLook = Time.Real + LookEvery;
        Look();
    }

    /// <summary>A session seen running is told once its end has passed, even when a sync has since dropped it.</summary>
    void Look()
    {
        if (ProfileHandler.Instance?.Profile is not { isEndTutorial: true } profile || UiHandler.Instance is not { } ui)
            return;
        int now = UnixTimeHandler.Instance.Now_unix;
        foreach (var coach in profile.coache.CoachCollection)
        foreach (var task in coach.Tasks)
            if (task.unix > now && task.Player is { } card)
                running.TryAdd(Session.Of(coach, task), (card, card.Spirit.Get()));
        if (ui.isRunGamePlay)
            return;
        foreach (var (key, seen) in running.Where(entry => entry.Key.End <= now && entry.Key.IsOwn).ToList())
        {
            running.Remove(key);
            Tell(key, profile.team.GetPlayer(seen.Card.pk) ?? seen.Card, seen.Before);
        }
    }

    /// <summary>Shows the card with the morale the session raised it to, the first time it is asked.</summary>
    public void Tell(CoachClass coach, CoacheTask task, PlayerClass card, int before) =>
        Tell(Session.Of(coach, task), card, before);

    void Tell(Session session, PlayerClass card, int before)
    {
        int after = card.Spirit.Get();
        if (!told.Add(session) || after <= before)
            return;
        UiHandler
            .Instance.GoPopupSafeMode<SpiritPlayerPopup>()
            .Init([new ChangeSpirit { pk = card.pk, spirit = new SpiritClass(after, before) }]);
    }

    /// <summary>A session of the signed-in player's, by coach, slot and end.</summary>
    readonly record struct Session(string User, int Coach, int Slot, int End)
    {
        public static Session Of(CoachClass coach, CoacheTask task) =>
            new(SignedIn.UserId, coach.Id, task.slut, task.unix);

        public bool IsOwn => User == SignedIn.UserId;
    }
}
