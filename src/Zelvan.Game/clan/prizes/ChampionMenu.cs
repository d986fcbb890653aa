namespace Zelvan.Game;

/// <summary>The cup for a place in the top three, of a league or of the clan league. Its button leads to the prize.</summary>
public sealed partial class ChampionMenu : BaseMenu
{
    [Wired]
    internal KitButton buttonTake;

    [Wired]
    Image cup;

    [Wired]
    LocalizedText lseDetail;

    [Wired]
    Node ShadowMain,
        ShadowClanGame;

    RemotePrizeClan? m_remotePrizeClass;
    LeagueRecord? m_leagueRecord;

    public ChampionMenu Init(LeagueRecord record)
    {
        Hold(record, null);
        cup.Sprite = DataController.Instance.DSOUI.LeagueData.GetCup(record.type, record.rank);
        lseDetail.SetLocalizedStringArguments("DescriptionLeagueWin", record.CH_LeagueName);
        return this;
    }

    public ChampionMenu Init(RemotePrizeClan prize)
    {
        Hold(null, prize);
        var trophy = $"{prize.Type}{prize.Content.GetItemRank()}".ToEnum(TrophyType.None);
        if (trophy == TrophyType.None)
            return this;
        cup.Sprite = DataController.Instance.Refrence.GetTrophy(trophy);
        lseDetail.SetLocalized($"DetailTrophy{trophy}", LocalizeStringTable.ClanGame);
        return this;
    }

    public void OnClick()
    {
        if (m_leagueRecord is not null)
            UiHandler.GoPopup<ExitLeaguePopup>().Init(m_leagueRecord);
        else if (m_remotePrizeClass is not null)
            UiHandler.GoPopup<ExitLeaguePopup>().Init(m_remotePrizeClass).SetEndAction(CloseOnce);
    }

    /// <summary>Closing runs what the opener had set, which must not run again the next time.</summary>
    void CloseOnce()
    {
        DeActive();
        SetEndAction(null);
    }

    void Hold(LeagueRecord? record, RemotePrizeClan? prize)
    {
        (m_leagueRecord, m_remotePrizeClass) = (record, prize);
        cup.Node.AnchoredPosition = new(0, record is null ? 45 : 65);
        ShadowMain.SetActive(record is not null);
        ShadowClanGame.SetActive(record is null);
        AudioHanlder.Instance.PlayOneShot(3, SourceMusicType.WinReward, 1);
    }
}
