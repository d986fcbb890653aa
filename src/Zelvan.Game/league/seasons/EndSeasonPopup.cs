namespace Zelvan.Game;

/// <summary>The season is over: the player's points and final rank, with the medal of that rank.</summary>
public sealed class EndSeasonPopup : BasePopup
{
    [Wired]
    Label txt_Point;

    [Wired]
    Label txt_Rank;

    [Wired]
    Image Achievement;

    [Wired]
    LocalizedText txtSeason;

    public void Init(SeasonItemLeaderBord record)
    {
        txt_Point.Text = $"+{record.score}";
        txt_Rank.Text = $"#{record.rank}";
        Achievement.Sprite = DataController.Instance.DSOUI.LeagueData.GetAchievement(record.rank);
        txtSeason.SetLocalizedStringArguments("EndSeasonOf", record.season);
    }

    /// <summary>Hides it without a back step, so that the queue goes on to the reset.</summary>
    public void OnClick_Close() => DeActive(false);

    protected override Element Build() =>
        Dialog(
            "EndSeason",
            560,
            OnClick_Close,
            Kit.Label().Muted().Centered().Bound(out txtSeason),
            Kit.Showcase(Kit.Picture().Size(170).Ref(out Achievement)).Height(220),
            new Row(Theme.Gap, Stat("EndSeasonRank", out txt_Rank), Stat("EndSeasonPoints", out txt_Point)).Height(96),
            Kit.Text("EndSeasonNext").Muted().Centered().Wrapped(),
            Kit.Button("EndSeasonGo", Tone.Go, OnClick_Close)
        );

    static Element Stat(string key, out Label value) =>
        Kit.Well(
                new Column(
                    2,
                    Kit.Text(key).Muted().Centered(),
                    Kit.Label().Strong(34).Tinted(Theme.Highlight).Centered().Ref(out value)
                ).Aligned(Align.Center)
            )
            .Grow();
}
