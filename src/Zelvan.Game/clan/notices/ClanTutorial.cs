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
    // A picture for each page, of what it tells about.
    static readonly string[] Pictures =
    [
        "emoji:stadium",
        "emoji:t-shirt",
        "emoji:magnifying-glass-tilted-left",
        "emoji:hammer-and-wrench",
        "emoji:speech-balloon",
        "emoji:high-voltage",
        "emoji:handshake",
        "emoji:fire",
        "emoji:newspaper",
        "emoji:crown",
    ];

    [Wired]
    Label txtStep,
        txtPage;

    [Wired]
    Image picture;

    [Wired]
    internal KitButton buttonNext;

    int m_step;

    public void Init(int step)
    {
        m_step = step;
        Panel.Title.Text = Kit.Entry(step == 0 ? "ClanGame/Step1000_0" : "ClanGame/TutorialTitle").Text;
        txtStep.Text = Kit.Entry($"ClanGame/Step1000_{step}Text").Text;
        txtPage.Text = $"{step + 1}/{ClanTutorial.Steps}";
        picture.Sprite = Sprites.Get(Pictures[Math.Min(step, Pictures.Length - 1)]);
        // The last page has no next one: its button ends the tour.
        buttonNext.Title.Node.Get<LocalizedText>()!.Reference = Kit.Entry(
            step + 1 < ClanTutorial.Steps ? "ClanGame/TutorialNext" : "ClanGame/TutorialDone"
        );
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
            new Row(0, Kit.Showcase(Kit.Picture().Fill(16).Ref(out picture)).Size(140)).Aligned(Align.Center),
            Kit.Label().Centered().Wrapped().Ref(out txtStep),
            new Row(
                Theme.Gap,
                Kit.Label().Muted().Ref(out txtPage),
                Kit.Button("ClanGame/TutorialNext", Tone.Go, OnClick).Width(200).Ref(out buttonNext)
            ).Aligned(Align.Center)
        );
}
