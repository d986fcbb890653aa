/*
 * Fills the squad tile from the profile's team: the number of players owned, a power and a rate
 * average for each of four lines, and a row of the best cards. Init sets all three, while Refresh
 * redoes just the averages, so the count and the cards keep what they were last given. The team is
 * looked up in the profile at each use and not kept here.
 */
namespace Zelvan.Game;

/// <summary>The squad tile: the club's best cards and the averages of its four lines.</summary>
public sealed partial class PreviewComposition : Component
{
    [Wired]
    TmpItemOVR GKRate,
        GKPower,
        DEFRate,
        DEFPower,
        MIDRate,
        MIDPower,
        ATTRate,
        ATTPower;

    [Wired]
    internal List<CardCharecters> tmpCardCharecterCollection;

    [Wired]
    LocalizeStringEventUI lse_CountPlayer;

    static TeamClass Team => ProfileHandler.Instance.Profile.team;

    public void Init()
    {
        lse_CountPlayer.Reference = Kit.Entry("CountPlayer", Team.playerCollection.Count);
        SetOvrTeam();
        // Asks for as many players as there are cards, so that the two lists pair up in
        // SetTopPlayers.
        SetTopPlayers(ProfileHandler.Instance.GetBestPlayer(false, tmpCardCharecterCollection.Count));
    }

    public void Refresh() => SetOvrTeam();

    public void SetOvrTeam()
    {
        Show(PlayerPostType.Goalkeeper, GKPower, TmpOvrType.GkPower, GKRate, TmpOvrType.GkRate);
        Show(PlayerPostType.Defender, DEFPower, TmpOvrType.DefPower, DEFRate, TmpOvrType.DefRate);
        Show(PlayerPostType.Midfielder, MIDPower, TmpOvrType.MidPower, MIDRate, TmpOvrType.MidRate);
        Show(PlayerPostType.Attacker, ATTPower, TmpOvrType.AttPower, ATTRate, TmpOvrType.AttRate);

        static void Show(
            PlayerPostType line,
            TmpItemOVR power,
            TmpOvrType powerKind,
            TmpItemOVR rate,
            TmpOvrType rateKind
        )
        {
            power.InitAsync(Team.GetListPostPowerAverage(line), powerKind, true).Forget();
            rate.InitAsync(Team.GetListPostRateAverage(line), rateKind, true).Forget();
        }
    }

    /// <summary>A star who has been left out of the list is marked.</summary>
    public void SetTopPlayers(List<PlayerClass> players)
    {
        // Zip stops at the shorter list: with five cards and three players, the last two cards are
        // left as they were.
        foreach (var (card, player) in tmpCardCharecterCollection.Zip(players))
        {
            card.Init(player, isOther: false);
            card.Tmp_SetAlert(!Team.IsPlayerInList(player.pk));
        }
    }

    public void OnClick() => UiHandler.Instance.ChangeMenu<SquadMenu>();

    public void OpenComposition() => UiHandler.Instance.ChangeMenu<CompositionMenu>();
}
