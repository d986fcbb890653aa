namespace Zelvan.Game;

/// <summary>The hub's calendar tile: the clan's last result; a tap opens the week of its next match.</summary>
public sealed class PreviewCalenderClanGames : BasePreviewInMenu
{
    [Wired]
    Label result;

    [Wired]
    LocalizedText detailtResult;

    [Wired]
    Node lastResult,
        noResult;

    public override void Init()
    {
        var last = ClanManager.Current.League.Matches.FindLast(match => match.IsCompleted);
        result.SetActive(last is not null);
        detailtResult.Node.SetActive(last is not null);
        lastResult.SetActive(last is not null);
        noResult.SetActive(last is null);
        if (last is null)
            return;
        result.Text = $"{last.HomeGoals}-{last.AwayGoals}";
        // The result is named in the player's words rather than by its code.
        detailtResult.SetLocalized($"Result{last.ResultType}", LocalizeStringTable.ClanGame);
    }

    public override void OnCLick_ShowMenu()
    {
        var next = ClanManager.Current.League.Matches.Find(match => !match.IsCompleted);
        UiHandler.Instance.ChangeMenu<ResultClanGamesMenu>().SetWeek(next?.Week ?? 1);
    }

    protected override Element Build() =>
        Kit.Tile(
            "emoji:spiral-calendar",
            "ClanGame/WeeklyResults",
            OnCLick_ShowMenu,
            new Row(
                8,
                Kit.Text("ClanGame/LastResult").Muted(),
                Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out result),
                Kit.Label().Muted().Bound(out detailtResult)
            ).RefNode(out lastResult),
            // The hub keeps no finished match whose prize is taken, so that none in hand does not mean none played.
            Kit.Text("ClanGame/ResultsOfEachWeek").Muted().Hidden().RefNode(out noResult)
        );
}
