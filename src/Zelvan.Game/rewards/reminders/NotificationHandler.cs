namespace Zelvan.Game;

/// <summary>
/// Calls the player back while the game is out of sight: when the league has ended or is still to be joined, when
/// the energy is full, when a coach task is over. Coming back takes every reminder away. A desktop asks no permission
/// for a notice, and the game keeps running while it is out of sight.
/// </summary>
public sealed partial class NotificationHandler : Component
{
    public const string ID_RETURN = "Return";
    public const string ID_LEAGUE = "League";
    public const string ID_OTHER = "Other";

    const string Title = "Zelvan";
    const int Day = 86400;

    public ReminderBoard Board { get; } = new();

    bool isAway;

    static ProfileClass? Profile => ProfileHandler.Instance?.Profile;

    static long ServerNow => UnixTimeHandler.Instance.Now_unix;

    protected override void OnFocus(bool hasFocus)
    {
        isAway = !hasFocus;
        if (hasFocus)
            Refresh();
        else
            SetNotification();
    }

    protected override void OnQuit() => SetNotification();

    protected override void Update()
    {
        if (isAway)
            Board.Tick();
    }

    protected override void OnDestroy() => Board.CancelAll();

    public void SetNotification()
    {
        RegisterNotificationChannel();
        LeagueNotificationChannel();
        OtherNotificationChannel();
        if (Profile is not { isEndTutorial: true })
            return;
        try
        {
            if (!HasLeague())
            {
                JoinToLeague();
                foreach (int day in (int[])[2, 4, 6, 10])
                    JoinToLeagueLong(day);
            }
            SetFullEnergy();
            SetEndTask();
        }
        catch (Exception error)
        {
            Log.Warning($"Reminders fell back to the return ones: {error.Message}");
            SetToError();
        }
    }

    public void Refresh() => Board.CancelAll();

    public void RegisterNotificationChannel() =>
        Board.RegisterChannel(new(ID_RETURN, "Return Channel", "Call For Back To Game notifications", false));

    public void LeagueNotificationChannel() =>
        Board.RegisterChannel(new(ID_LEAGUE, "League Channel", "Call For League notifications", true));

    public void OtherNotificationChannel() =>
        Board.RegisterChannel(new(ID_OTHER, "Other Channel", "Call Other notifications", false));

    /// <summary>A league held, ended or not, replaces the reminders to join one. No league has the id -1.</summary>
    public bool HasLeague()
    {
        if (Profile is not { isEndTutorial: true, leagueClass: { id: not LeagueClass.NoLeague } })
            return false;
        try
        {
            SetEndLeague();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"No reminder of the league's end: {error.Message}");
            return false;
        }
    }

    public void SetEndLeague()
    {
        var league = Profile!.leagueClass;
        if (league.id == LeagueClass.NoLeague || ServerNow >= league.end_date)
            return;
        Board.Send(ID_LEAGUE, LeagueEndTitle, LeagueEndText, league.end_date - ServerNow);
    }

    public void JoinToLeague() => Board.Send(ID_LEAGUE, JoinTitle, JoinText, 3);

    public void JoinToLeagueLong(int day) => Board.Send(ID_LEAGUE, JoinLongTitle, JoinLongText, day * Day);

    /// <summary>One unit a period is assumed, whatever a refill brings.</summary>
    public void SetFullEnergy()
    {
        var energy = Profile!.energyFill;
        if (energy.lastunix == -1 || energy.max - energy.count <= 0)
            return;
        long full = energy.lastunix + (long)(energy.max - energy.count) * energy.lenSecound;
        Board.Send(ID_OTHER, EnergyTitle, EnergyText, full - ServerNow);
    }

    /// <summary>A task whose player has left the club spoils the whole scheduling.</summary>
    public void SetEndTask()
    {
        var profile = Profile!;
        foreach (var task in profile.coache.GetAllTasks())
        {
            var card =
                profile.team.GetPlayer(task.pk.ToString())
                ?? throw new InvalidOperationException($"No player {task.pk}.");
            string name = MetaHandler.Instance.PlayerDataControl.GetPlayer(card.id)?.Name ?? card.Name;
            Board.Send(ID_OTHER, TaskTitlePrefix + name + TaskTitleSuffix, TaskText, task.unix - ServerNow);
        }
    }

    public void SetOther()
    {
        SetFullEnergy();
        SetEndTask();
    }

    /// <summary>Whatever else was meant is dropped for the four calls to come back.</summary>
    public void SetToError()
    {
        Board.CancelAll();
        ReturnNotifStep1();
        ReturnNotifStep2();
        ReturnNotifStep3();
        ReturnNotifStep4();
    }

    public void ReturnNotifStep1() => Board.Send(ID_RETURN, Title, ReturnText1, 3);

    public void ReturnNotifStep2() => Board.Send(ID_RETURN, Title, ReturnText2, Day);

    public void ReturnNotifStep3() => Board.Send(ID_RETURN, Title, ReturnText3, 3 * Day);

    public void ReturnNotifStep4() => Board.Send(ID_RETURN, Title, ReturnText4, 7 * Day);

    public bool HasNextMatch(int n) => Profile?.leagueClass.GetNextMatch(n, Profile.UserId) is not null;
}
