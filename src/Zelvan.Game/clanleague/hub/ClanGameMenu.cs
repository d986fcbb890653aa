namespace Zelvan.Game;

/// <summary>The clan league's page of the clan frame: today's and tomorrow's clan match, and the league's tiles.</summary>
public sealed partial class ClanGameMenu : BaseMenu
{
    [Wired]
    internal ItemLeagueMatch itemToday,
        itemTomarrow;

    [Wired]
    Row layoutGroup;

    /// <summary>Each card's heading, which stands only over a match.</summary>
    [Wired]
    internal Label todayHeading,
        tomorrowHeading;

    /// <summary>Today's heading and card, which give up their place when only tomorrow has a match.</summary>
    [Wired]
    internal Node todayColumn;

    public float animDuration = 0.5f;

    ClanManager m_clanManager = ClanManager.Current;

    /// <summary>It has sent a player without a clan on to the clans to join, so coming back to it leaves the frame.</summary>
    bool isShow;

    /// <summary>The matches on the cards, to tell when the days have moved on.</summary>
    int? shownToday,
        shownTomorrow;

    Sequence? dayChange;

    /// <summary>
    /// The frame is entered anew from outside. A visit to the clans to join that was left without stepping back, as a
    /// sync leaves it for the home page, is over, and must not make this entry step back out of the frame.
    /// </summary>
    public void Enter() => isShow = false;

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
        // The pages stay put while the league loads, so that its answer lays out the page that asked for it.
        var pager = ScrollMenuController.Instance;
        pager?.canScroll = false;
        HttpResponse<League> response;
        try
        {
            response = await m_clanManager.GetLeague(true);
        }
        finally
        {
            pager?.canScroll = true;
        }
        response.Handle(() => LeagueDataReceived(true), notOk: () => LeagueDataReceived(false));
        base.Init();
        UiHandler.CurrentMenuController?.CheckRemotePrize();
    }

    void LeagueDataReceived(bool success)
    {
        if (!success || !Node.IsAlive())
        {
            Fill(itemToday, null);
            Fill(itemTomarrow, null);
            UiHandler.CurrentMenuController?.OnClickBack();
            return;
        }
        SetMatches();
        m_clanManager.CheckLevelUp();
    }

    /// <summary>Lays the cards out again from the league in hand.</summary>
    public void SetContent() => SetMatches();

    /// <summary>
    /// Drops finished matches whose prize is taken, but never below two, then shows the earliest and the next later
    /// (the next to play, beside a prize still to take). When yesterday's card has gone and tomorrow's has become
    /// today's, the cards slide on by a day.
    /// </summary>
    void SetMatches()
    {
        dayChange?.Kill(complete: true);
        var matches = m_clanManager.League.Matches;
        if (matches is not { Count: > 0 })
        {
            Log.Info("Need Data");
            Fill(itemToday, null);
            Fill(itemTomarrow, null);
            (shownToday, shownTomorrow) = (null, null);
            return;
        }
        for (var i = 0; i < matches.Count && matches.Count > 2; )
            if (matches[i].IsCompleted && matches[i].IsTake)
                matches.RemoveAt(i);
            else
                i++;
        matches.Sort((a, b) => a.MatchTime.CompareTo(b.MatchTime));
        MatchInLeague? today = matches[0];
        var tomorrow = NextCard(matches, today);
        // A clan that came in after today's deadline plays first tomorrow: that match stands under its own heading.
        if (tomorrow is null && IsOfALaterDay(today))
            (today, tomorrow) = (null, today);
        var movedOn =
            today is not null
            && itemToday.Node.ActiveSelf
            && itemTomarrow.Node.ActiveSelf
            && shownTomorrow == today.Pk
            && shownToday != today.Pk;
        (shownToday, shownTomorrow) = (today?.Pk, tomorrow?.Pk);
        if (movedOn)
            AnimateToNextDay(today, tomorrow);
        else
        {
            Fill(itemToday, today);
            Fill(itemTomarrow, tomorrow);
            itemToday.OfferLesson();
        }
    }

    /// <summary>Moves the cards on by one day: today's slides out and tomorrow's takes its place.</summary>
    public void AnimateToNextDay(MatchInLeague? newTodayMatch, MatchInLeague? newTomorrowMatch)
    {
        var (today, tomorrow) = (itemToday.Node, itemTomarrow.Node);
        var (todayAt, tomorrowAt) = (today.AnchoredPosition, tomorrow.AnchoredPosition);
        // The cards stand in columns of their own, so that the step between them is measured on the screen; rows
        // run from the right, and today's card leaves away from tomorrow's.
        var step = new Vector2(tomorrow.WorldRect.Center.X - today.WorldRect.Center.X, 0);
        layoutGroup.Enabled = false;
        var (todayFade, tomorrowFade) = (today.Get<OpacityGroup>(), tomorrow.Get<OpacityGroup>());
        var motion = dayChange = new Sequence(this).Join(
            today.TweenAnchoredPosition(todayAt - step, animDuration).Eased(Ease.InOutQuad)
        );
        motion.Join(todayFade?.TweenAlpha(0, animDuration).Eased(Ease.InOutQuad));
        if (newTomorrowMatch is not null)
            motion.Join(tomorrow.TweenAnchoredPosition(tomorrowAt - step, animDuration).Eased(Ease.InOutQuad));
        else
            motion.Join(tomorrowFade?.TweenAlpha(0, animDuration).Eased(Ease.InOutQuad));
        motion.OnComplete(() =>
        {
            dayChange = null;
            Fill(itemToday, newTodayMatch);
            Fill(itemTomarrow, newTomorrowMatch);
            itemToday.OfferLesson();
            (today.AnchoredPosition, tomorrow.AnchoredPosition) = (todayAt, tomorrowAt);
            todayFade?.Alpha = 1;
            tomorrowFade?.Alpha = 1;
            layoutGroup.Enabled = true;
            Node.RebuildLayout();
        });
    }

    /// <summary>
    /// The match beside the first card: the next later one, but when the first is a result whose prize waits, the
    /// next still to be played, so that a prize left from an earlier day never hides the match of today and its
    /// deadline. The prizes after the first follow it once it is taken.
    /// </summary>
    MatchInLeague? NextCard(List<MatchInLeague> matches, MatchInLeague first) =>
        (first.IsCompleted ? matches.Find(match => !match.IsCompleted && match.MatchTime > first.MatchTime) : null)
        ?? m_clanManager.NextMyMatch(first);

    static bool IsOfALaterDay(MatchInLeague match) =>
        TimeExtensions.DateOf(match.MatchTime, inGameZone: true).Date
        > TimeExtensions.DateOf(TimeExtensions.Now, inGameZone: true).Date;

    void Fill(ItemLeagueMatch card, MatchInLeague? match)
    {
        card.Node.SetActive(match is not null);
        var heading = card == itemToday ? todayHeading : tomorrowHeading;
        heading.SetActive(match is not null);
        // A lone card of tomorrow's, as a clan that came in after today's deadline has, takes the whole row rather
        // than standing beside an empty column; tomorrow's column stays, since its heading carries the prizes.
        if (card == itemToday)
            todayColumn.SetActive(match is not null);
        if (match is null)
            return;
        // After midnight the first card may still hold yesterday's match, whose prize waits: it is named by its day.
        heading.Text = Localization.Get("ClanGame", "DayMatch", match.GetDay);
        card.Init(match);
    }
}
