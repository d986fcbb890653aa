namespace Zelvan.Game;

/// <summary>The first look round the clans, after the player's member is made: ten short pages, once a device.</summary>
public static class ClanTutorial
{
    /// <summary>Set when the member is made; the tour deletes it at its end.</summary>
    public const string KEY_TUTORIALCLANGAMEENDED = "Tutorial_EndClanGame";

    public const int Steps = 10;

    public static void Start()
    {
        if (Prefs.Has(KEY_TUTORIALCLANGAMEENDED))
            UiHandler.Instance.GoPopup<ClanTutorialPopup>().Init(0);
    }

    public static void End()
    {
        Prefs.Delete(KEY_TUTORIALCLANGAMEENDED);
        Prefs.Save();
        Scene.Find<PreviewIconMiniGameClan>(includeHidden: true)?.OnClick();
    }
}

/// <summary>One page of the clan tour.</summary>
public sealed class ClanTutorialPopup : BasePopup
{
    [Wired]
    Label txtStep,
        txtPage;

    int m_step;

    public void Init(int step)
    {
        m_step = step;
        Panel.Title.Text = Kit.Entry(step == 0 ? "ClanGame/Step1000_0" : "ClanGame/TutorialTitle").Text;
        txtStep.Text = Kit.Entry($"ClanGame/Step1000_{step}Text").Text;
        txtPage.Text = $"{step + 1}/{ClanTutorial.Steps}";
        AnalyticsHandler.SendEvent($"1000:{(step == 0 ? "Wellcome To Clan Match" : $"{step}")}");
    }

    public void OnClick()
    {
        if (m_step + 1 < ClanTutorial.Steps)
        {
            Init(m_step + 1);
            return;
        }
        DeActive(false);
        ClanTutorial.End();
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/TutorialTitle",
            600,
            (Action?)null,
            Kit.Label().Centered().Wrapped().Ref(out txtStep),
            new Row(
                Theme.Gap,
                Kit.Label().Muted().Ref(out txtPage),
                Kit.Button("ClanGame/TutorialNext", Tone.Go, OnClick).Width(200)
            ).Aligned(Align.Center)
        );
}
