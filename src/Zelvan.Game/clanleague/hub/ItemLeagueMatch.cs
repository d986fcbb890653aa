namespace Zelvan.Game;

/// <summary>A card of the hub: one clan match, with the one thing to do about it.</summary>
public sealed partial class ItemLeagueMatch : Component
{
    const string CheckedKey = "MatchResultCheckCollection";

    [Wired]
    ProfileClanVisualUI homeVisual,
        awayVisual;

    [Wired]
    Label homeName,
        awayName,
        Stats,
        txtClock,
        txtDay;

    [Wired]
    internal LocalizedText CenterDetail;

    [Wired]
    internal Node PlayMatch,
        TakePrize,
        CheckResult,
        lesson;

    ClanMatchHandler? m_clanMatchHandler;

    internal MatchInLeague? Match => m_clanMatchHandler?.Match;

    public void Init(MatchInLeague match)
    {
        var handler = m_clanMatchHandler = new ClanMatchHandler(match);
        var themes = DataController.Instance.PositionThemeConfigSO;
        var (mine, theirs) = (themes.GetVisuals(ColorPosition.Blue).Color, themes.GetVisuals(ColorPosition.Red).Color);
        homeName.Color = handler.IsHome ? mine : theirs;
        awayName.Color = handler.IsHome ? theirs : mine;
        Side(handler.GetClan(true), homeVisual, homeName);
        Side(handler.GetClan(false), awayVisual, awayName);

        Stats.Text = Kit.Entry(handler.IsHome ? "UI/Home" : "UI/Away").Text;
        if (match.IsCompleted)
        {
            CenterDetail.SetLocalizedStringTableArguments(
                "DetailItemClanGameResult",
                LocalizeStringTable.ClanGame,
                match.HomeGoals,
                match.AwayGoals
            );
            CenterDetail.Label!.FontSize = 48;
            // Right to left, so that each side's goals stand beside its crest: the home side's on the right.
            CenterDetail.Label.Direction = TextDirection.RightToLeft;
        }
        else
        {
            var weeks = ClanManager.Current.TotalWeeks;
            // The season ends with its last match, whose evening brings the season's prizes.
            CenterDetail.SetLocalizedStringTableArguments(
                match.Week >= weeks ? "DetailItemClanGameLast" : "DetailItemClanGameToStart",
                LocalizeStringTable.ClanGame,
                match.Week,
                weeks
            );
            CenterDetail.Label!.FontSize = 26;
            CenterDetail.Label.Direction = TextDirection.Auto;
        }
        SetAction();
    }

    static void Side(Clan? clan, ProfileClanVisualUI visual, Label name)
    {
        visual.Node.SetActive(clan is not null);
        name.Node.SetActive(clan is not null);
        if (clan is null)
            return;
        visual.Init(clan);
        name.Text = clan.Name;
    }

    void SetAction()
    {
        var match = Match!;
        var waiting = match.IsCompleted && !match.IsTake && match.IsInGameMatch;
        PlayMatch.SetActive(!match.IsCompleted);
        TakePrize.SetActive(waiting && IsCheckedResult);
        CheckResult.SetActive(waiting && !IsCheckedResult);
        txtClock.Text = match.GetTimeClock;
        txtDay.Text = match.GetDay;
        lesson.SetActive(false);
    }

    public void OnClick()
    {
        if (Match is { IsCompleted: true, IsTake: false } && IsCheckedResult)
            OnClick_Take();
        else
            OnClick_PlayMatch();
    }

    public void OnClick_PlayMatch()
    {
        if (Match is not { } match)
            return;
        if (match.IsCompleted && !IsCheckedResult)
            AddToCheckedResult();
        // A player who finds his way to today's match has no more need of the lesson.
        if (lesson.ActiveSelf)
            ClanLeagueTutorial.Seen();
        UiHandler.Instance.ChangeMenu<MatchLeagueClanMenu>().Init(m_clanMatchHandler!).Forget();
    }

    public void OnClick_Take()
    {
        if (Match is not { } match)
            return;
        UiHandler.Instance.GoPopup<GamePlayRewardPopup>().Init(match);
        UiHandler.Instance.SetEndedPopup(() => UiHandler.Instance.CurrentMenuController?.CheckRemotePrize());
    }

    /// <summary>Today's card offers the lesson while it is due.</summary>
    public void OfferLesson() => lesson.SetActive(Match is { } match && ClanLeagueTutorial.IsDue(match));

    public void OnClick_Lesson()
    {
        ClanLeagueTutorial.Seen();
        lesson.SetActive(false);
        OnBoarding_ShowMyMatch().Forget();
    }

    /// <summary>The clan league's first lesson: the match day of this card, and on it the player's own match.</summary>
    public async Task OnBoarding_ShowMyMatch()
    {
        if (m_clanMatchHandler is not { } handler)
            return;
        var day = UiHandler.Instance.ChangeMenu<MatchLeagueClanMenu>();
        await day.Init(handler);
        day.OnBoarding_ShowMyMatch();
    }

    /// <summary>Whether the player has opened this match's result; entries of matches no longer waiting are dropped.</summary>
    public bool IsCheckedResult
    {
        get
        {
            var list = ReadChecked();
            var kept = list.FindAll(IsWaiting);
            if (kept.Count != list.Count)
                SaveResultCheckMatch(kept);
            return Match is { } match && kept.Contains(match.Pk);
        }
    }

    static bool IsWaiting(int pk) =>
        ClanManager.Current.League.Matches.Find(match => match.Pk == pk) is not { } match || !match.IsTake;

    public void AddToCheckedResult()
    {
        var list = ReadChecked();
        list.Add(Match!.Pk);
        SaveResultCheckMatch(list);
    }

    /// <summary>
    /// A finished match whose prize waits, shown on its match day: the player has seen its result there, as one who
    /// watched it end has, so its card offers the prize and not the result again.
    /// </summary>
    public static void RememberSeen(MatchInLeague match)
    {
        if (!match.IsCompleted || match.IsTake || !match.IsInGameMatch)
            return;
        var list = ReadChecked();
        if (list.Contains(match.Pk))
            return;
        list.Add(match.Pk);
        Prefs.SetString(CheckedKey, JsonConvert.SerializeObject(list));
        Prefs.Save();
    }

    static List<int> ReadChecked()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<int>>(Prefs.GetString(CheckedKey, "[]")) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void SaveResultCheckMatch(List<int> list)
    {
        Prefs.SetString(CheckedKey, JsonConvert.SerializeObject(list));
        Prefs.Save();
    }
}
