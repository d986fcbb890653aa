namespace Zelvan.Game;

/// <summary>The day's world game: a slot for each of the day's opponents, each played once, with its prize.</summary>
public sealed class WorldGameMenu : BaseMenu
{
    /// <summary>The server offers as many opponents a day.</summary>
    internal const int Slots = 5;

    [Wired]
    ClockController controller;

    [Wired]
    internal List<ItemWorld> items = [];

    internal WorldGameProfile WorldGameProfile = new();
    internal bool isRequestFindProfile;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public override void Init()
    {
        base.Init();
        WorldGameProfile = Profile.worldgame;
        if (!IsToday(WorldGameProfile.startUnix))
        {
            items.ForEach(item => item.profileTeam = null);
            WorldGameProfile = Profile.worldgame = new() { startUnix = UnixTimeHandler.Instance.Now_unix };
        }
        controller.Init(ExtensionMethods.GetUnixTimeEndDaily(), true, true);
        for (int i = 0; i < items.Count; i++)
            items[i].Init(WorldGameProfile.matchCollection.ElementAtOrDefault(i));
        SpecialHandler.Instance.ToNextTime(
            () =>
            {
                if (Node.ActiveInHierarchy && items.Exists(item => item.profileTeam is null))
                    FindOpponents();
            },
            0.5f
        );
    }

    /// <summary>
    /// A record begun on the game's day, which turns at its midnight, as the server's and the countdown's do. A record
    /// that never started lies in the past.
    /// </summary>
    internal static bool IsToday(int startUnix) =>
        startUnix > 0 && GameDayOf(startUnix) == GameDayOf(TimeExtensions.Now);

    static long GameDayOf(long unix) => (unix + TimeExtensions.GameZoneSeconds) / TimeExtensions.Day;

    void FindOpponents()
    {
        if (isRequestFindProfile)
            return;
        isRequestFindProfile = true;
        WorldGameClass.FindOpponents(response =>
        {
            isRequestFindProfile = false;
            if (response.StatusCode != StatusCode.HTTP_200_OK)
                return;
            var matches = WorldGameProfile.matchCollection;
            foreach (var (i, profile) in response.SerializedBody.Take(items.Count).Index())
            {
                if (matches.ElementAtOrDefault(i) is null)
                {
                    matches.Add(new() { id = profile.id, stateWin = ResultMatch.None });
                    items[i].Init(matches[i]);
                }
                items[i].SetPorfile(profile);
            }
        });
    }

    protected override Element Build() =>
        FullScreen(
            NameMenu.WorldGame,
            "WorldGameTitle",
            new Column(
                Theme.Gap,
                new Row(
                    12,
                    Kit.Text("WorldGameRules").Muted().Grow(),
                    HubKit.Countdown(out controller, "PredictionUntilDayEnd")
                ).Height(44),
                new Row(Theme.Gap, Kit.Rows(out items, () => new ItemWorld(), Slots)).Grow()
            )
        );
}
