namespace Zelvan.Game;

// The ends of a season and of a league, whose prizes are taken before play goes on.
partial class UiHandler
{
    const int LastPaidRank = 4;

    float lastCheck;

    /// <summary>Whether a season reset is pending; if so, its handling has begun.</summary>
    public bool CheckSeason(Action? _action = null)
    {
        _action?.Invoke();
        bool isPending = Profile.resetSeason is { season: not 0 };
        if (isPending)
            ShowStateSeason(Profile.resetSeason);
        return isPending;
    }

    public void ShowStateSeason(SeasonItemLeaderBord? record)
    {
        if (record is null)
        {
            EndResetSeason();
            return;
        }
        if (!record.IsExited())
        {
            isResetPastStart |= isPastStart;
            // The profile came again over a running game (a league's end, the developer's clock): the player is at
            // the reset already, and a second popup would only stand in front of it, once for each load.
            if (IsResetUnderWay)
                return;
            GoPopupSafeMode<EndSeasonPopup>(true, false, false).Init(record);
        }
        ResetSeason(record);
    }

    /// <summary>A season's reset waits for the player on its own screens: its popup, the cards to keep, those that leave.</summary>
    internal bool IsResetUnderWay =>
        IsPopupDue<EndSeasonPopup>() || currentMenu is SelectCardResetSeason or RemoveCardMenu;

    /// <summary>The reset leads on by itself, to the season's prize and then the league's.</summary>
    public void ResetSeason(SeasonItemLeaderBord record) =>
        SetEndedPopup(() =>
        {
            LastSeason = record;
            if (record.IsExited())
                TakeEndLeaguePrize();
            else
                ChangeMenu<SelectCardResetSeason>(true, true, false, true, true, false);
        });

    public void TakeEndLeaguePrize() =>
        Scene.AtEndOfFrame(() =>
        {
            if (
                LastSeason is not { take_prize: false } season
                || MetaHandler.Instance.SeasonPrizeClass.GetSeason(season.rank) is not { } prize
            )
            {
                EndResetSeason();
                return;
            }
            GoPopup<GamePlayRewardPopup>(addToCurrent: true)
                .Init(SourcePrizeType.Season, prize.earn, -1)
                .SetEndAction(() =>
                    MetaHandler.Instance.Season.Take(
                        season.season,
                        response => ShowSeasonPrize(response.SerializedBody?.earn ?? [])
                    )
                );
        });

    public void EndResetSeason()
    {
        if (!HasLeagueEndedPrize(Resume, true))
            FirstRun();

        void Resume(bool _)
        {
            OpenLeagueMenu();
            FirstRun();
        }
    }

    /// <param name="_hasTime">Checks at most ten times a second.</param>
    public bool CheckLeagueEndedHasPrize(Action<bool>? _result, bool canTake, bool _hasTime)
    {
        if (_hasTime && Time.Real < lastCheck)
            return false;
        if (_hasTime)
            lastCheck = Time.Real + 0.1f;
        return HasLeagueEndedPrize(_result, canTake);
    }

    public bool HasLeagueEndedPrize(Action<bool>? _result, bool _takePrize)
    {
        var clan = ProfileHandler.Instance.ClanManager;
        bool isClanLeagueOver = clan.League is { IsEnd: true } && clan.CurrentMember?.UncompletedMatches is [];
        if (Profile.leagueRecord.GetIsNotExited() is not { } record || isClanLeagueOver)
            return false;
        if (!_takePrize)
        {
            _result?.Invoke(true);
            return true;
        }

        var exit = GetPopup<ExitLeaguePopup>();
        if (record.rank > LastPaidRank && record.earn.IsNull())
        {
            exit.Init(record);
            return false;
        }
        if (record.rank < LastPaidRank)
            ChangeMenu<ChampionMenu>().Init(record);
        else
            GoPopup<ExitLeaguePopup>().Init(record);
        exit.SetEndAction(() => _result?.Invoke(true));
        return true;
    }

    void ShowSeasonPrize(List<ItemReward> earn)
    {
        var popup = GoPopupSafeMode<ShowReward>(addToCurrent: true);
        popup.Init(earn);
        popup.SetEndAction(() =>
        {
            // The prize's credit may have reached a new level, whose popup waits behind this one: it shows first,
            // and the season's end goes on when the queue has run out.
            if (IsPopupDue<NextLevelPopup>())
            {
                afterEndPopup += () => Scene.AtEndOfFrame(EndResetSeason);
                OnNextPopup();
                return;
            }
            ResetPopup();
            Scene.AtEndOfFrame(() => Scene.AtEndOfFrame(EndResetSeason));
        });
    }
}
