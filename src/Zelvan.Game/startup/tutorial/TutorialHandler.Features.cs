using System.Collections;

namespace Zelvan.Game;

// The short lessons that a feature starts the first time the player reaches it; each runs once on this device.
partial class TutorialHandler
{
    public const string KeyCoachTask = "HasTutorialCoachTask",
        KeyGoToGameMode = "GoToGameMode";

    /// <summary>A lesson is due while its key reads "True"; absent counts as the default given.</summary>
    public static bool IsDue(string key, string absent = "True") => Prefs.GetString(key, absent) == "True";

    /// <summary>
    /// A feature's lesson belongs to its screen. When the control it lights has gone from the screen (the menu was left
    /// by Escape, or the game synced over it and opened the hub), its dim and its blocker would stand over a screen
    /// that knows nothing of them.
    /// </summary>
    bool IsLessonAstray => Profile.isEndTutorial && maskTarget is { ActiveInHierarchy: false };

    /// <summary>Still due: the lesson comes again with its screen.</summary>
    void PutLessonAway()
    {
        Log.Info($"The lesson at {nameStep} left with its screen");
        EndChain();
    }

    void EndFeature(string key, string value, bool save)
    {
        Prefs.SetString(key, value);
        if (save)
            Prefs.Save();
        EndChain();
    }

    public void CoachTaskStep200_0()
    {
        Step(nameof(CoachTaskStep200_0), 200, 0, EndedCoachTaskTutorial);
        OpenDriver();
        SetTouchBlocker(true);
        DeActiveMask();
        SetTutorial();
    }

    void EndedCoachTaskTutorial() => EndFeature(KeyCoachTask, "False", save: true);

    public void CraftingUpgradeStep301_0()
    {
        Step(nameof(CraftingUpgradeStep301_0), 301, 0, CraftingUpgradeStep301_1);
        OpenDriver();
        SetTouchBlocker(true);
        SetTutorial();
        SetMask(Ui.GetMenu<CraftingMenu>().btnUpgrade.Node, margin: 8);
        ChangeStep(9, "Click Btn Upgrade");
    }

    public void CraftingUpgradeStep301_1()
    {
        Step(nameof(CraftingUpgradeStep301_1), 301, 1, AfterFirstCardPicked);
        OpenDriver();
        SetTouchBlocker(true);
        SetTutorial();
        var crafting = Ui.GetMenu<CraftingMenu>();
        // The lesson asks for a player: its tap opens the picker, as a tap on the slot does.
        SetMask(crafting.FirstSlot, crafting.TapFirstSlot, margin: 6);
        ChangeStep(9, "Select First Card");
    }

    /// <summary>The picker is the player's to use; the slots are shown once it has closed.</summary>
    void AfterFirstCardPicked()
    {
        SetTouchBlocker(false);
        StartRoutine(WhenPickerClosed());

        IEnumerator WhenPickerClosed()
        {
            while (Ui.FindPopup<WindowSelectCardPopup>() is { Node.ActiveSelf: true })
                yield return null;
            if (IsRunning && nameStep == nameof(CraftingUpgradeStep301_1))
                CraftingUpgradeStep301_2();
        }
    }

    public void CraftingUpgradeStep301_2()
    {
        Step(nameof(CraftingUpgradeStep301_2), 301, 2, EndCraftingUpgradeStep301_3);
        SetTutorial();
        ChangeStep(9, "Show MSG");
        SetMask(Ui.GetMenu<CraftingMenu>().SlotsPanel);
    }

    /// <summary>Not saved at once: an exit straight after may show the lesson again.</summary>
    void EndCraftingUpgradeStep301_3() => EndFeature(CraftingMenu.Key_OnBoardingCraftingUpgrade, "False", save: false);

    /// <summary>From a league that waits for its clubs, to the friendly match that can be played meanwhile.</summary>
    public void GoToGameMode302_0()
    {
        Step(nameof(GoToGameMode302_0), 302, 0, FinishGoToGameMode);
        OpenDriver();
        SetTouchBlocker(true);
        SetTutorial();
        SideTab(NameMenu.Main, NameMenu.League, "Go To Main");
    }

    void FinishGoToGameMode()
    {
        Step(nameof(FinishGoToGameMode), 302, 1, null);
        SetTouchBlocker(false);
        if (Ui.GetMenu<MainMenu>().LogisticGame.buttonPlay.Node is { } play)
            Pulse(play);
        SetTutorial();
        Prefs.SetString(KeyGoToGameMode, "True");
        Prefs.Save();
        Profile.isEndTutorial = true;

        static void Pulse(Node play)
        {
            play.KillTweens();
            play.TweenScale(1.25f, 0.35f).Delayed(1).OnComplete(() => play.TweenScale(1, 0.35f));
        }
    }
}
