/*
 * Fills a club's heading from a TeamClass and opens its owner's profile on a tap. Init does the
 * drawing: it turns the layout to its side, sets logo and names, tints, fills the best players'
 * cards and then shows or hides the two ratings. The parts come from Build or from a screen that
 * assigns its own, which is why they are null-checked throughout. The team and the isShow flag are
 * kept for Refresh, and the profile for later taps.
 */
namespace Zelvan.Game;

/// <summary>A club's heading: crest, names, best players and ratings. A tap opens its owner's profile.</summary>
/// <remarks>Every part is optional, so a screen can lay out its own and attach this to them.</remarks>
/// <param name="cardScale">The size of the best players' cards, against the small card's.</param>
public sealed class ItemTeamOVR(int topCards = 0, float cardScale = 0.52f) : Component
{
    public TeamClass teamClass;

    public Image? Back;
    public Image? imgIconTeam;
    public Label? txtNameTeam;
    public Label? txtCoachName;
    public TmpItemOVR? ItemOvrRate;
    public TmpItemOVR? ItemOvrPower;
    public Particles? effectVip;
    public List<CardCharecters> topPlayers = [];
    public Node? EditTeamNameButton;
    public Node? EditCoachNameButton;
    public Node? EditLogoButton;
    public Row? horizontalLayoutGroup;

    /// <summary>It stands on the right side of the screen, and starts there.</summary>
    public bool isRight = true;
    public bool hasColor = true;
    public bool hastextColor = true;

    bool isShow;
    /// <summary>
    /// The profile fetched by a tap. Init clears it, so a heading reused for another team does not
    /// open the previous owner.
    /// </summary>
    ProfileClass? profileFind;

    /// <param name="isShow">Whether the ratings are known at all.</param>
    /// <param name="showOver">Whether the power is.</param>
    public void Init(TeamClass team, bool isShow = true, bool showOver = true, bool isOther = true)
    {
        // Reading Node comes first because Build is what assigns the parts filled below.
        _ = Node;
        (teamClass, this.isShow, profileFind) = (team, isShow, null);
        TurnToSide();
        var logo = CardLooks.DSOUI.GetTeam(team.logo);
        imgIconTeam?.Sprite = logo.Logo;
        ShowPlain(txtNameTeam, team.name);
        ShowPlain(txtCoachName, team.CoachName);
        // Editing is offered only on the user's own team, and only while the menu is active.
        foreach (var edit in new[] { EditTeamNameButton, EditCoachNameButton, EditLogoButton })
            edit?.SetActive(!isOther && UiHandler.Instance.IsActiveMenu);
        if (hasColor || !hastextColor)
            Tint(logo);
        ShowTopPlayers(isOther);
        if (isShow)
            SetOvr(showOver);
        else
            HideOvr();
    }

    /// <summary>
    /// Needs an earlier Init for its team. It draws the team as the user's own, with the power
    /// shown.
    /// </summary>
    public void Refresh() => Init(teamClass, isShow, true, false);

    public void SetOvr(bool showOver)
    {
        ItemOvrRate?.Init(teamClass.RateArrange, TmpOvrType.OvrArrange);
        // -1 is the value TmpItemOVR draws as a question mark, so the badge stays but gives
        // nothing away.
        ItemOvrPower?.Init(showOver ? teamClass.PowerArrange : -1, TmpOvrType.PowerArrange);
    }

    public void HideOvr()
    {
        ItemOvrRate?.Init(TmpOvrType.OvrArrange);
        ItemOvrPower?.Init(TmpOvrType.PowerArrange);
    }

    /// <summary>
    /// Appends to the present text, so call it once after each Init, which sets the plain name
    /// again.
    /// </summary>
    public void MyTeam() => txtNameTeam?.Text += " (تیم شما)";

    /// <summary>
    /// The first tap asks for the profile by the team's id, and GetOtherProfile keeps it, so later
    /// taps open it without another request. Before Init there is no team and a tap does nothing.
    /// </summary>
    public void OnClick_ShowPorfile()
    {
        if (profileFind is not null)
            GetOtherProfile(profileFind);
        else if (teamClass is not null)
            ProfileHandler.Instance.Profile.ShowProfile(teamClass.id, GetOtherProfile);
    }

    public void GetOtherProfile(ProfileClass? profile)
    {
        // Nothing is kept when no profile came back, so the next tap asks again.
        if (profile is null)
            return;
        profileFind = profile;
        // Tells the popup whether the owner is among the members of the league now loaded.
        ProfilePopup.Open(profile, LeagueViews.League.members.Exists(row => row.User == teamClass.id), false);
    }

    /// <summary>
    /// The Ref calls and the assignments inside the tree fill the public fields while it is built.
    /// With topCards at 0 the list of cards is empty and the row closes up.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                Kit.Box(
                    Theme.Plate,
                    Theme.ControlRadius,
                    Kit.Box(Theme.Band, 3).Ref(out Back).Dock(Align.Bottom, 4, (14f, 0f)),
                    horizontalLayoutGroup = new Row(
                        8,
                        [
                            Kit.Picture()
                                .Size(64)
                                .Ref(out imgIconTeam)
                                .Holding(
                                    new Particles(Art.Spark) { PerSecond = 5, FramesPerSecond = Theme.SparkleFrames }
                                        .Hidden()
                                        .Ref(out effectVip)
                                ),
                            new Column(
                                0,
                                Kit.PlainLabel().Strong(22).Ref(out txtNameTeam),
                                Kit.PlainLabel().Muted().Ref(out txtCoachName)
                            )
                                .Aligned(Align.Center)
                                .Grow(),
                            .. topPlayers = [
                                .. Enumerable.Range(0, topCards).Select(_ => CardCharecters.Small(cardScale)),
                            ],
                            ItemOvrRate = new(50),
                            ItemOvrPower = new(50),
                        ]
                    ).Padded(12, 0)
                ),
                OnClick_ShowPorfile
            )
            .Height(84);

    /// <summary>
    /// Rich text is switched off before the text is set, so markup typed into a name is shown as
    /// characters and not applied.
    /// </summary>
    static void ShowPlain(Label? label, string? text) => label?.With(l => (l.RichText, l.Text) = (false, text));

    void TurnToSide()
    {
        // Half a turn about the vertical axis mirrors the band for the left side.
        Back?.Node.Rotation = new(0, isRight ? 0 : 180, 0);
        // Without the row, the screen has its own layout, and its text alignment is left alone
        // too.
        if (horizontalLayoutGroup is null)
            return;
        horizontalLayoutGroup.Reversed = !isRight;
        txtNameTeam?.Alignment = isRight ? Align.Right : Align.Left;
        txtCoachName?.Alignment = isRight ? Align.Right : Align.Left;
    }

    /// <summary>
    /// At 0.65 the name's colour is 35% the club's and 65% the theme's text colour; the band and
    /// the effect take the club's colour unmixed.
    /// </summary>
    void Tint(NodeTeam logo)
    {
        if (hasColor)
            Back?.Color = logo.BackColor;
        // Lightened, since many a club's colour is too dark to read at night.
        if (hastextColor)
            txtNameTeam?.Color = Color.Lerp(logo.BackColor, Theme.Text, 0.65f);
        effectVip?.Color = logo.BackColor;
        effectVip?.SetActive(logo.IsVip);
    }

    void ShowTopPlayers(bool isOther)
    {
        // The best players are not worked out when there is no card to show them on.
        var best = topPlayers.Count > 0 ? teamClass.GetBestPlayerArrange() : [];
        foreach (var (i, card) in topPlayers.Index())
        {
            // With 3 players for 5 cards, the last two cards are hidden.
            if (i < best.Count)
                card.Init(best[i], isOther, canClick: true);
            else
                card.SetActive(false);
        }
    }
}
