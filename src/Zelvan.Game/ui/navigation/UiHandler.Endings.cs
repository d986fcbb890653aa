namespace Zelvan.Game;

// The ends of a season and of a league, whose prizes are taken before play goes on.
partial class UiHandler
{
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
        // TODO(league): for a record that is not exited, first queue EndSeasonPopup
        if (record is null)
            EndResetSeason();
        else
            ResetSeason(record);
    }

    public void ResetSeason(SeasonItemLeaderBord record) =>
        SetEndedPopup(() =>
        {
            LastSeason = record;
            // TODO(league): a record that is not exited opens SelectCardResetSeason
            if (record.IsExited())
                TakeEndLeaguePrize();
        });

    // TODO(rewards): an untaken season prize is shown in GamePlayRewardPopup, claimed, shown in ShowReward, and only then EndResetSeason
    public void TakeEndLeaguePrize() => Scene.AtEndOfFrame(EndResetSeason);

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
        // TODO(rewards): find the league record that is not exited and open the cup screen or ExitLeaguePopup for it
        return false;
    }
}
