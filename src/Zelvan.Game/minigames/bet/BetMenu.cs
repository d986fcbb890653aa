namespace Zelvan.Game;

/// <summary>
/// One bet event: its leaderboard beside the day's matches, the bet energy and a bet match while it runs; once it
/// has ended, the leaderboard alone, centred, under the event's stories.
/// </summary>
public sealed partial class BetMenu : BaseMenu
{
    internal BetConfigClass? betClass;
    internal BetGameMenuResponse? betPredictResponse;

    public void Init(BetConfigClass bet, BetGameMenuResponse answer)
    {
        (betClass, betPredictResponse) = (bet, answer);
        leaderboard.Init(bet);
        if (!bet.IsEnded)
        {
            horizontalLayoutGroup.Padding = new Edges(0);
            Story.SetActive(false);
            predictDaily.Init(bet, answer.MatchData ?? [], answer.MiniGame);
            return;
        }
        this.FixedLayout(() =>
        {
            int margin = (int)((horizontalLayoutGroup.Node.Size.X - LeaderboardWidth) * 0.5f);
            horizontalLayoutGroup.Padding = new Edges(margin, 0, margin, 0);
        });
        predictDaily.SetActive(false);
        StoryHandler.instance.SetBet(SetStory);
        SetStory();
    }

    /// <summary>Coming back from a bet match opens the menu without its arguments: the stored ones serve.</summary>
    public override void Init()
    {
        base.Init();
        if (betClass is not null && betPredictResponse is not null)
            Init(betClass, betPredictResponse);
    }

    public override void Refresh() => Init();

    public StoryButtonUI? GetNextButtonUI(StoryButtonUI button) => rightStoryButtonUICollection.GetNextActive(button);

    public StoryButtonUI GetrightStoryItem(int index)
    {
        while (rightStoryButtonUICollection.Count <= index)
        {
            var template = rightStoryButtonUICollection.Pick(2);
            rightStoryButtonUICollection.Add(template.Clone());
        }
        return rightStoryButtonUICollection[index];
    }

    public void OnClick_SetPhoneNumber() => UiHandler.Instance.GoPopup<PhoneNumber>().Init();

    void SetStory()
    {
        rightStoryButtonUICollection.ForEach(button => button.SetActive(false));
        var feed = StoryHandler.instance.Bet;
        List<StoryUserClass> authors = [];
        if (feed.HasNews)
            authors.Add(new StoryUserClass(StoryClass.NewsAuthor, "news".GetLocalizedString(), false));
        authors.AddRange(feed.GetStoryUser(false));
        foreach (var (index, author) in authors.Index())
            GetrightStoryItem(index).Init(author, feed.GetStory(author), StoryType.Bet);
        Story.SetActive(true);
    }
}
