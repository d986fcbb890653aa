/*
 * Builds the profile dialog and fills the wired fields that the rest of ProfilePopup drives. Build
 * puts two pages under one tab strip, both hidden until SetTab shows one of them. The main page
 * holds the club's sections, a notice for computer members and the unfolding trophies. Ref and
 * RefNode hand out the nodes as the tree is composed, so nothing may use these fields before Build
 * has run.
 */
namespace Zelvan.Game;

partial class ProfilePopup
{
    /// <summary>
    /// Refresh fills this again, because a study by the analyst may have revealed the opponent's
    /// power in the meantime.
    /// </summary>
    [Wired]
    internal ItemTeamOVR ItemTeamOVR;

    [Wired]
    internal ItemCurrentLevelAndPrizeProfile ItemCurrentLevelAndPrizeProfile;

    /// <summary>
    /// Both are the same component; the flag passed to Init, false here for the last season and
    /// true for the best, picks the title and the rank shown.
    /// </summary>
    [Wired]
    internal PreviewInPorfilePointChampion PreviewInPorfileLastSeason,
        PreviewInPorfileBestSeason;

    [Wired]
    internal PreviewInProfileAchievement m_profileAchievement;

    [Wired]
    internal ItemProfileLeaderboardCoach m_leaderboardCoach;

    /// <summary>
    /// Refresh calls RefreshContent on it even while only the main page has been loaded, so that
    /// call has to cope with no member set.
    /// </summary>
    [Wired]
    internal ProfileMemberContent memberProfileContent;

    /// <summary>
    /// The strip's order must match ProfileTab, since SetTab selects by the enum's number: 0 is
    /// Main, 1 is Member.
    /// </summary>
    [Wired]
    internal Tabs tabs;

    /// <summary>
    /// SetTab swaps the two panels, and within the main one HasMember and HasNotMember. SetButtons
    /// shows offInOtherProfile on the player's own profile only, ReportButton on another's only,
    /// and SettingButton on the own one if WithSetting is set.
    /// </summary>
    [Wired]
    internal Node mainProfilePanel,
        memberProfilePanel,
        HasMember,
        HasNotMember,
        ReportButton,
        SettingButton,
        offInOtherProfile,
        goPartical1,
        goPartical2;

    /// <summary>
    /// SetPartical sets their duration before playing them: three titles give three seconds.
    /// </summary>
    [Wired]
    Particles partical1,
        partical2;

    protected override Element Build()
    {
        // The trophies unfold over the whole page, since three leagues' cups do not fit in the coach's row.
        var trophies = new InfoDetailComtroller();
        // The one trophies instance goes both to the coach's item, which controls it, and into the
        // page; two instances would leave the button working on a panel that is not on the page.
        return Dialog(
            "ProfileTitle",
            980,
            new Tabs("ProfileTabMain", "ProfileTabMember")
                .Ref(out tabs)
                .With(strip =>
                    strip.Picked += index => (index == 0 ? (Action)OnClick_MainProfileTab : OnClick_MemberProfileTab)()
                ),
            new Node(
                new Column(
                    Theme.Gap,
                    new Node(
                        new ItemTeamOVR(3).Height(104).Ref(out ItemTeamOVR),
                        Sparkle(Align.Left).Ref(out partical1).RefNode(out goPartical1),
                        Sparkle(Align.Right).Ref(out partical2).RefNode(out goPartical2)
                    ).Height(104),
                    new Row(
                        Theme.Gap,
                        new ItemCurrentLevelAndPrizeProfile().Ref(out ItemCurrentLevelAndPrizeProfile).Grow(),
                        new PreviewInPorfilePointChampion().Ref(out PreviewInPorfileLastSeason).Grow(),
                        new PreviewInPorfilePointChampion().Ref(out PreviewInPorfileBestSeason).Grow()
                    ).Height(146),
                    new Row(
                        Theme.Gap,
                        new PreviewInProfileAchievement().Ref(out m_profileAchievement).Grow(),
                        new ItemProfileLeaderboardCoach(trophies).Ref(out m_leaderboardCoach).Width(300)
                    ).Height(112),
                    new Row(
                        10,
                        new Row(
                            10,
                            Kit.Button("ProfileEditCrest", Tone.Quiet, OnClick_EditLogo).Small().Grow(),
                            Kit.Button("ProfileEditName", Tone.Quiet, OnClick_ChangeNameTeam).Small().Grow(),
                            Kit.Button("ProfileEditCoach", Tone.Quiet, OnClick_ChangeNameCoach).Small().Grow()
                        )
                            .Grow()
                            .RefNode(out offInOtherProfile),
                        Kit.Button("ProfileSettings", Tone.Neutral, OnClick_Setting)
                            .WithIcon("emoji:gear")
                            .Small()
                            .RefNode(out SettingButton),
                        Kit.Button("ProfileReport", Tone.Danger, OnClick_Report)
                            .WithIcon("emoji:warning")
                            .Small()
                            .RefNode(out ReportButton)
                            .Grow()
                    )
                ).RefNode(out HasMember),
                Kit.Empty("ProfileOfBot", "emoji:robot").At(Align.Center).Hidden().RefNode(out HasNotMember),
                trophies
            )
                .Hidden()
                .RefNode(out mainProfilePanel),
            new ProfileMemberContent().Ref(out memberProfileContent).Hidden().RefNode(out memberProfilePanel)
        );
    }

    /// <summary>The gold that rises beside a champion's badge.</summary>
    static Particles Sparkle(Align side) =>
        new Particles(Art.Spark)
        {
            Loops = false,
            PlaysWhenShown = false,
            PerSecond = 14,
            Velocity = new(0, 40),
            Scatter = 24,
            Palette = [Theme.Highlight, Color.Hex("#FFF3B0")],
        }
            .Dock(side, 120)
            .Floating()
            .Hidden();
}
