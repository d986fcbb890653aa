/*
 * Shows up to five rows of the league table around the player's rank, and how far that rank has
 * moved from the one saved under LastRankKey. Init reads the shared league and the saved ranks and
 * fills the controls that Build made. OnClick saves the current rank under LastCheckKey, and Init
 * raises the alert when the rank differs from it.
 */
namespace Zelvan.Game;

/// <summary>The player's place, among the few clubs around it; it opens the whole table.</summary>
public sealed partial class PreviewMemberLeaderBordLeague(Label title) : Component
{
    const string LastCheckKey = "LastCheckLeadernordRank";
    const int ShownRows = 5;

    [Wired]
    internal KitButton buttonTable;

    [Wired]
    Label txtRank;

    [Wired]
    Label txtState;

    [Wired]
    Image iconState;

    [Wired]
    Node goAlert;

    [Wired]
    Node noTable;

    [Wired]
    List<Standing> standings;

    static LeagueClass League => LeagueViews.League;

    public void Init()
    {
        if (League.isTutorial)
            League.CulcRankLocal();
        int rank = GetCurrentRank();
        // Two rows go above the player's where the list allows: rank 7 of 10 starts at index 4 and
        // shows places 5 to 9. Rank 10 is held at index 5, and rank 0 or a short list starts at 0.
        int first = Math.Clamp(rank - 1 - ShownRows / 2, 0, Math.Max(0, League.members.Count - ShownRows));
        standings.ShowEach(League.members.Skip(first).Take(ShownRows), (line, row) => line.Show(row));
        noTable.SetActive(League.members.Count == 0);
        buttonTable.SetActive(League.members.Count > 0 || SignedIn.Profile.leagueRecord.collections.Count > 0);
        txtRank.Text = rank == 0 ? "" : "LeaderBordRankArguments".GetLocalizedString(rank);

        int last = Prefs.GetInt(LeagueClass.LastRankKey, -1);
        bool hasTrend = rank != 0 && last != -1;
        iconState.SetActive(hasTrend);
        txtState.SetActive(hasTrend);
        // The fallback is the current rank itself, so there is no alert until a first check has
        // been saved.
        goAlert.SetActive(hasTrend && League.Started && rank != Prefs.GetInt(LastCheckKey, rank));
        if (!hasTrend)
            return;
        // A smaller rank is better: from 5 to 3 gives 2, from 3 to 5 gives -2.
        int risen = last - rank;
        txtState.Text = risen < 0 ? $"{risen} پله سقوط" : $"{risen} پله سعود";
        iconState.Sprite = Art.Trend(Math.Sign(risen));
        FixedSizeText();
    }

    public int GetCurrentRank() => League.GetRank();

    /// <summary>
    /// Measures the text as it stands, so it must run after the text is set.
    /// </summary>
    public void FixedSizeText() => txtState.Size(txtState.PreferredWidth + 25, 40);

    public void OnClick() =>
        LeagueViews.AfterLoad(() =>
        {
            Prefs.SetInt(LastCheckKey, GetCurrentRank());
            Prefs.Save();
            UiHandler.Instance.ChangeMenu<LeaderBoardLeague>();
        });
}
