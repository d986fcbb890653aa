namespace Zelvan.Game;

/// <summary>The hub: where the game opens, and where it returns after every league match.</summary>
public sealed partial class LeagueMenu : BaseMenu
{
    const float RetrySeconds = 3;

    [Wired]
    internal PrevewLeagueNextPlayer PrevewLeagueNextPlayer;

    [Wired]
    internal PreviewLeague PreviewLeague;

    [Wired]
    internal PreviewMemberLeaderBordLeague PreviewLeaderBordLeague;

    [Wired]
    internal PreviewCalander PreviewCalander;

    [Wired]
    internal PreviewResultMatchLeague lastResult;

    [Wired]
    PreviewGamePreparation preparation;

    [Wired]
    PreviewBestCoach bestCoach;

    [Wired]
    internal PreviewIconSeason season;

    [Wired]
    internal PreviewIconDaily previewDailyLogin;

    [Wired]
    internal PreviewQuest previewQuest;

    [Wired]
    LocalizedText txtTitleInLeagueArgoman;

    [Wired]
    Node ToStart;

    [Wired]
    Node ToFull;

    float lastTry;
    Routine? C_lastTry;

    static LeagueClass League => LeagueViews.League;

    public override void Init()
    {
        base.Init();
        previewDailyLogin.Init();
        previewQuest.Init();
        season.Init();
        bestCoach.Init();
        LoadLeague(false, false);
    }

    /// <summary>Leaving the hub remembers the player's place, so that the next visit shows how it has moved.</summary>
    public override void DeActive()
    {
        if (UiHandler.currentMenu == this)
            League.SaveCurrentRank();
        base.DeActive();
    }

    /// <summary>Draws what is known at once, and again when the server has answered.</summary>
    public void LoadLeague(bool isIgnore, bool isShowLoading)
    {
        Log.Guard(InitContent);
        League.LoadLeague(_ => InitContent(), isIgnore, isShowLoading);
    }

    public void InitContent()
    {
        bool isRunning = League is { active: true, Started: true } && !League.IsEnd();
        ToFull.SetActive(isRunning);
        ToStart.SetActive(!isRunning);
        preparation.SetActive(isRunning);
        if (isRunning)
            PrevewLeagueNextPlayer.Init();
        else
            PreviewLeague.Init();
        PreviewLeaderBordLeague.Init();
        PreviewCalander.Init();
        lastResult.Init();
        SetTitleAfterStartLeague();
    }

    public void SetTitleAfterStartLeague()
    {
        if (League.id == LeagueClass.NoLeague)
            txtTitleInLeagueArgoman.SetLocalized("LeagueTable");
        else
            txtTitleInLeagueArgoman.SetLocalizedStringArguments("LeagueArgomans", LeagueViews.TypeName(League.type));
    }

    /// <summary>True when the last try was too recent; the league is then loaded as soon as it may be.</summary>
    public bool IsTry(bool hasLoding)
    {
        C_lastTry?.Stop();
        bool isTooSoon = Time.Real < lastTry;
        if (isTooSoon)
            C_lastTry = SpecialHandler.Instance.ToNextTime(() => LoadLeague(hasLoding, false), lastTry - Time.Real);
        else
            lastTry = Time.Real + RetrySeconds;
        return isTooSoon;
    }
}
