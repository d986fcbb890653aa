/*
 * Stages the profile popup, for the player and for another club, and the account, settings and
 * contact screens around it. The player's own profile is opened from the corner of the frame,
 * another club's by its id, and both wait for the main panel before going on. ReportPopupUI,
 * ProfileTrophies and SettingMenu start from one of these and tap a button in the open popup. The
 * form shots type sample text and stop short of sending it.
 */
namespace Zelvan.Tools;

sealed class ProfileShots : GameShots
{
    /// <summary>The player's own, from the corner of the frame.</summary>
    public void ProfilePopup()
    {
        Driver.Tap(Ui.CurrentMenuController!.PreviewProfile);
        var popup = Driver.Shown<ProfilePopup>();
        // The popup is up before its main panel is, so callers that tap inside it rely on this
        // wait.
        Driver.RunUntil(() => popup.mainProfilePanel.ActiveSelf);
    }

    /// <summary>A champion's own, with a sparkle for each of its three league titles.</summary>
    public void ChampionProfile()
    {
        Game.OnServer(call =>
        {
            // One title is counted on each pass: two in tier 1 and one in tier 2. This comes
            // before the popup is opened, so that the titles are there when it is.
            foreach (var tier in (int[])[1, 1, 2])
                call.Club.History.CountLeague(tier, 1);
            return 0;
        });
        ProfilePopup();
        Driver.Run(1.2f);
    }

    /// <summary>Another club's, with the report button.</summary>
    public void OtherProfile()
    {
        // Takes the first rival the server has; First throws if there are none.
        var other = Game.OnServer(call => call.Rivals.All.First().Club.Id);
        // Init is asynchronous and is not awaited, as it can finish only while the driver runs the
        // game. The wait for the main panel below stands in for it.
        Game.Ui.GoPopup<ProfilePopup>().Init($"{other}", false, false).Forget();
        var popup = Driver.Shown<ProfilePopup>();
        Driver.RunUntil(() => popup.mainProfilePanel.ActiveSelf);
    }

    /// <summary>Another club's cups, unfolded from its place by trophies.</summary>
    public void ProfileTrophies()
    {
        OtherProfile();
        // OtherProfile must come first, since GetPopup reads the popup that it opened.
        Driver.Tap(Ui.GetPopup<ProfilePopup>().m_leaderboardCoach.InfoController.button);
        Driver.Run(1);
    }

    public void ReportPopupUI()
    {
        OtherProfile();
        Driver.Tap(Ui.GetPopup<ProfilePopup>().ReportButton);
        Driver.Type(Driver.Shown<ReportPopupUI>().InputField, "نام این باشگاه توهین‌آمیز است");
    }

    public void SettingMenu()
    {
        ProfilePopup();
        Driver.Tap(Ui.GetPopup<ProfilePopup>().SettingButton);
        Driver.Shown<SettingMenu>();
    }

    public void AboutUsPopup() => Ui.GoPopup<AboutUsPopup>().Init();

    public void AccountPopupUI() => Ui.GoPopup<AccountPopupUI>().Init();

    public void RegisterPopupUI()
    {
        // Init comes before the typing, so that setting up the form cannot clear what was typed.
        Ui.GoPopup<RegisterPopupUI>().Init();
        var form = Driver.Shown<RegisterPopupUI>();
        Driver.Type(form.Username, "alborz_coach");
        Driver.Type(form.Email, "coach@example.com");
    }

    public void SubmitEmailPopupUI()
    {
        Ui.GoPopup<SubmitEmailPopupUI>().Init();
        Driver.Type(Driver.Shown<SubmitEmailPopupUI>().Email, "coach@example.com");
    }

    public void VerifyEmailPopup() => Ui.GoPopup<VerifyEmailPopup>().Init("coach@example.com");

    public void PhoneNumber()
    {
        Ui.GoPopup<PhoneNumber>().Init();
        Driver.Type(Driver.Shown<PhoneNumber>().inputField, "0912123");
    }

    public void MSGTeamNamePopup() => Ui.GoPopup<MSGTeamNamePopup>().Init();

    public void MSGCoachNamePopup() => Ui.GoPopup<MSGCoachNamePopup>().Init();

    /// <summary>The welcome mail, with its prize still to take.</summary>
    public void InboxPopup() => Ui.GoPopup<InboxPopup>().Init();

    public void InfoHandler() => Ui.GoPopup<InfoHandler>().Init(TypeInfo.EndSeason);
}
