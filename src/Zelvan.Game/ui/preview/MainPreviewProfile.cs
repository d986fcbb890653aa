/*
 * Fills the tile from the player's profile, the current season and the credit level table. Init
 * starts the season clock first, then sets logo, name and credit bar in turn; if one of these
 * throws, the error is reported and the later ones keep what they showed. The clock renews itself
 * by handing ShowSeasonClock to the season as a callback.
 */
namespace Zelvan.Game;

public sealed partial class MainPreviewProfile : BasePreviewProfile
{
    [Wired]
    public ProgresController progresController;

    [Wired]
    Image logoTeam;

    [Wired]
    Particles effectVip;

    [Wired]
    Label txtCoachName;

    [Wired]
    internal ClockController clockController;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>The player's own profile, with its settings.</summary>
    public void OnClick() => ProfilePopup.Open((string?)null, false, true);

    public override void Init()
    {
        ShowSeasonClock();
        try
        {
            ShowLogo();
            txtCoachName.Text = Profile.team.CoachName;
            ShowProgress();
        }
        catch (Exception)
        {
            AnalyticsHandler.SendError(
                ErrorSeverity.Info,
                $"PreviewProfile Init: Lvl: {Profile.TopLvl}, Credite: {Profile.credit}"
            );
        }
    }

    /// <summary>At the season's end the clock goes on with the season that follows.</summary>
    void ShowSeasonClock()
    {
        var season = MetaHandler.Instance.Season;
        if (season.ToStart)
            clockController.SetActive(false);
        else if (season.ToEnd)
            SpecialHandler.Instance.ToNextFrame(() =>
            {
                // Runs a frame later, on the season read before the wait; when that one is
                // renewed, ShowSeasonClock reads Season afresh.
                clockController.Init(season.TimeEnd, true, true);
                clockController.SetEndMethod(_ => season.Renew(ShowSeasonClock));
            });
        else
            season.Renew(ShowSeasonClock);
    }

    void ShowLogo()
    {
        var logo = DataController.Instance.DSOUI.GetLogoData(Profile.team.logo);
        (logoTeam.Sprite, effectVip.Color) = (logo.Logo, logo.BackColor);
        effectVip.SetActive(logo.IsVip);
    }

    void ShowProgress()
    {
        var levels = MetaHandler.Instance.CreditClass;
        // Past the table's last level the lookup answers that level again, which is no level to reach.
        var next = levels.GetCreditInLvl(Profile.TopLvl + 1) is { } above && above.Lvl > Profile.TopLvl ? above : null;
        // With TopLvl 5 the goal is level 6. If 10 is the last level, asking for 11 answers 10,
        // next is null and the current level becomes the goal.
        var goal = next ?? levels.GetCurrentLvl();
        progresController.Init(goal.ShowCredit, Profile.ShowCredit);
        // Has to follow Init, which writes the current/full text that this replaces. Credit
        // exactly equal to the goal keeps the numbers.
        if (next is null && Profile.credit > goal.Credit)
            progresController.SetValue("حداکثر");
        progresController.logoEndProgress!.Sprite = levels.GetLogoLvl(goal.Lvl);
    }
}
