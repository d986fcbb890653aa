namespace Zelvan.Game;

/// <summary>The clan league's page of the clan frame: today's and tomorrow's clan match, and the league's tiles.</summary>
public sealed partial class ClanGameMenu : BaseMenu
{
    [Wired]
    internal ItemLeagueMatch itemToday,
        itemTomarrow;

    [Wired]
    Row layoutGroup;

    public float animDuration = 0.5f;

    ClanManager m_clanManager = ClanManager.Current;
    bool isShow;

    /// <summary>Sends a player without a clan on to the clans to join, telling him first who removed him.</summary>
    public void Show()
    {
        if (ClanManager.Current.HasClan)
            return;
        isShow = true;
        var stored = StoredClan.Load();
        if (stored is { Pk: > 0 })
            UiHandler.GoPopup<MessageKickedMemberPopup>().Init(stored);
        if (stored is { Pk: > 0 } || StoredClan.Exists && stored is null)
        {
            Prefs.Delete(DataController.KEY_CLAN_PLAYERP_REFS);
            Prefs.Save();
        }
        UiHandler.ChangeMenu<TransferToAnotherClan>().Init(ClanManager.Current.CurrentMember?.HasLeagueRecord != true);
    }

    public override void Init() => Load().Forget();

    public override void Refresh()
    {
        if (ClanManager.Current.HasClan)
            base.Refresh();
        else
            UiHandler.OnBackMenu();
    }

    async Task Load()
    {
        m_clanManager = ClanManager.Current;
        if (!m_clanManager.HasClan)
        {
            if (isShow)
            {
                isShow = false;
                UiHandler.OnBackMenu();
            }
            return;
        }
        var response = await m_clanManager.GetLeague(true);
        response.Handle(() => LeagueDataReceived(true), notOk: () => LeagueDataReceived(false));
        base.Init();
        UiHandler.CurrentMenuController?.CheckRemotePrize();
    }

    void LeagueDataReceived(bool success)
    {
        itemToday.Node.SetActive(false);
        itemTomarrow.Node.SetActive(false);
        if (!success || !Node.IsAlive())
        {
            UiHandler.CurrentMenuController?.OnClickBack();
            return;
        }
        SetMatches();
        m_clanManager.CheckLevelUp();
    }

    /// <summary>Lays the cards out again from the league in hand.</summary>
    public void SetContent()
    {
        itemToday.Node.SetActive(false);
        itemTomarrow.Node.SetActive(false);
        SetMatches();
    }

    /// <summary>
    /// Drops finished matches whose prize is taken, but never below two, then shows the earliest and the next later.
    /// </summary>
    void SetMatches()
    {
        var matches = m_clanManager.League.Matches;
        if (matches is not { Count: > 0 })
        {
            Log.Info("Need Data");
            return;
        }
        for (var i = 0; i < matches.Count && matches.Count > 2; )
            if (matches[i].IsCompleted && matches[i].IsTake)
                matches.RemoveAt(i);
            else
                i++;
        matches.Sort((a, b) => a.MatchTime.CompareTo(b.MatchTime));
        var today = matches[0];
        var tomorrow = m_clanManager.NextMyMatch(today);
        itemToday.Node.SetActive(true);
        itemToday.Init(today);
        if (tomorrow is not null)
        {
            itemTomarrow.Node.SetActive(true);
            itemTomarrow.Init(tomorrow);
        }
    }

    /// <summary>Moves the cards on by one day: today's slides out and tomorrow's takes its place.</summary>
    public void AnimateToNextDay(MatchInLeague? newTodayMatch, MatchInLeague? newTomorrowMatch)
    {
        var (today, tomorrow) = (itemToday.Node, itemTomarrow.Node);
        var (todayAt, tomorrowAt) = (today.AnchoredPosition, tomorrow.AnchoredPosition);
        var distance = Math.Abs(tomorrowAt.X - todayAt.X);
        layoutGroup.Enabled = false;
        var group = tomorrow.Get<OpacityGroup>();
        var motion = new Sequence(this).Join(
            today.TweenAnchoredPosition(new(todayAt.X - distance, todayAt.Y), animDuration).Eased(Ease.InOutQuad)
        );
        if (newTomorrowMatch is not null)
            motion.Join(tomorrow.TweenAnchoredPosition(todayAt, animDuration).Eased(Ease.InOutQuad));
        else if (group is not null)
            motion.Join(group.TweenAlpha(0, animDuration).Eased(Ease.InOutQuad));
        motion.OnComplete(() =>
        {
            Fill(itemToday, newTodayMatch);
            Fill(itemTomarrow, newTomorrowMatch);
            (today.AnchoredPosition, tomorrow.AnchoredPosition) = (todayAt, tomorrowAt);
            if (group is not null)
                group.Alpha = 1;
            layoutGroup.Enabled = true;
            Node.RebuildLayout();
        });
    }

    static void Fill(ItemLeagueMatch card, MatchInLeague? match)
    {
        card.Node.SetActive(match is not null);
        if (match is not null)
            card.Init(match);
    }
}
