namespace Zelvan.Game;

/// <summary>The hub's table tile: the clan's place in its league; a tap opens the table.</summary>
public sealed class PreviewLeaderBordClanGames : BasePreviewInMenu
{
    [Wired]
    LocalizedText txtRankClan;

    /// <summary>The place is the server's rank of the row, the very place that the season's prizes are paid for.</summary>
    public override void Init()
    {
        var rows = ClanManager.Current.League.ClansInLeague;
        var place = rows.Find(row => ClanManager.Current.IsMyClan(row.ClanPk))?.Rank ?? 0;
        txtRankClan.SetLocalizedStringTableArguments(
            place > 0 ? "RankInClanLeague" : "NoRankInClanLeague",
            LocalizeStringTable.ClanGame,
            place,
            rows.Count
        );
    }

    public override void OnCLick_ShowMenu() => UiHandler.Instance.ChangeMenu<RankingClanGameMenu>();

    protected override Element Build() =>
        Kit.Tile(
            "emoji:sports-medal",
            "ClanGame/ClanLeagueTable",
            OnCLick_ShowMenu,
            Kit.Label().Muted().Bound(out txtRankClan)
        );
}
