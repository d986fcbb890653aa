namespace Zelvan.Tools;

sealed class TutorialShots : GameShots
{
    static TutorialHandler Tutorial => TutorialHandler.Instance;

    public void TeamNamePopup()
    {
        // A game under way named its club in its tutorial: the popup is shown again as that step showed it.
        if (IsBorrowed)
            Ui.GoPopup<TeamNamePopup>(isForceToNext: true).Init();
        var popup = (IsBorrowed ? Game : Newcomer()).Driver.Shown<TeamNamePopup>();
        Driver.Run(1.5f);
        Driver.Type(popup.inputName, "شیران کویر");
    }

    public void CoachNamePopup()
    {
        if (IsBorrowed)
            Ui.GoPopup<CoachNamePopup>(isForceToNext: true).Init(null);
        else
            NameClub();
        Driver.Shown<CoachNamePopup>();
        Driver.Run(1.5f);
    }

    /// <summary>A step that is only its dialog: the welcome.</summary>
    public void TutorialWelcome()
    {
        NameClub();
        NameCoach();
        Driver.RunUntil(() => Tutorial.dialogHandler.Node.ActiveInHierarchy);
        Driver.Run(0.5f);
    }

    /// <summary>A step with its hole: the league's join button.</summary>
    public void TutorialMask()
    {
        TutorialWelcome();
        Driver.Tap(Tutorial.dialogHandler.Node);
        Driver.RunUntil(() => Tutorial.IsWaitingOnMask);
        Driver.Run(3.5f);
    }

    void NameClub()
    {
        var popup = Newcomer().Driver.Shown<TeamNamePopup>();
        Driver.Run(1.5f);
        Driver.Type(popup.inputName, "شیران کویر");
        Driver.Tap(popup.btnAction);
        Driver.RunUntil(() => !popup.Node.ActiveSelf);
    }

    void NameCoach()
    {
        var popup = Driver.Shown<CoachNamePopup>();
        Driver.Run(1.5f);
        Driver.Type(popup.inputName, "مربی نو");
        Driver.Tap(popup.btnAction);
        Driver.RunUntil(() => !popup.Node.ActiveSelf);
    }
}
