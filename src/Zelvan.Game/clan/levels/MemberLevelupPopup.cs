namespace Zelvan.Game;

/// <summary>
/// A member's calories cover the next levels: the popup shows the level reached and its prizes, and claims them.
/// A refusal ends the claim and closes it; a lost connection says so and leaves it open, to be tapped again.
/// </summary>
public sealed class MemberLevelupPopup : BasePopup
{
    [Wired]
    Label level;

    [Wired]
    Node star;

    [Wired]
    internal List<ItemCurrencyReward> rewardCollection;

    [Wired]
    internal KitButton buttonClaim;

    List<ItemReward> m_itemCollection = [];
    bool m_isClicked;

    public static bool IsShowing => UiHandler.Instance.GetLastPopup() is MemberLevelupPopup;

    public void Init()
    {
        m_isClicked = false;
        var me = ClanManager.Current.CurrentMember ?? new();
        var levels = MetaHandler.Instance.MemberLevelData;
        int target = levels.CalculateTargetLevel(me.Level, me.Calory);
        level.Text = target.ToSymbolic();
        m_itemCollection = AggregateRewards(levels.GetCombinedRewardsBetweenLevels(me.Level, target));
        // Shown again for the next level, and a slot adds each line to what it shows: each starts from none.
        rewardCollection.ForEach(view => view.Refresh());
        for (int i = 0; i < m_itemCollection.Count; i++)
            rewardCollection.GetItem(i).With(view => view.Init(m_itemCollection[i])).SetActive(true);
        star.KillTweens();
        star.TweenScale(1, 0.75f).From(Vector3.Zero).Eased(Ease.OutBack);
    }

    public static List<ItemReward> AggregateRewards(List<ItemReward>? lines)
    {
        var merged = new List<ItemReward>();
        foreach (var line in lines ?? [])
        {
            if (line is null || line.Type == CurrencyType.None)
                continue;
            var type = line.Type == CurrencyType.Calories ? CurrencyType.Calory : line.Type;
            if (merged.Find(other => other.Type == type) is { } known)
                known.Amount += line.Amount;
            else
                merged.Add(new ItemReward { Type = type, Amount = line.Amount });
        }
        return merged;
    }

    public async void OnClick()
    {
        if (m_isClicked)
            return;
        m_isClicked = true;
        UiHandler.Loading.StartLoading();
        try
        {
            await ExecuteLevelup(Lifetime);
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            Log.Error($"[LevelUp] Unexpected error: {error}");
        }
        finally
        {
            UiHandler.Loading?.EndLoading();
            m_isClicked = false;
        }
    }

    async Task ExecuteLevelup(CancellationToken token)
    {
        if (ClanManager.Current.CurrentMember is not { } me)
            return;
        var response = await me.Levelup(token);
        token.ThrowIfCancellationRequested();
        // The player is told at once, and the prize waits on screen for the next tap.
        if (response.IsFailedConnection())
        {
            NetBoxes.ShowConnection(null);
            return;
        }
        // A refusal is final: it is shown once, and the popup goes. Any other failure has its box, and the popup stays.
        response.Handle(
            OnLevelupSuccess,
            notOk: () =>
            {
                if (response.IsError())
                    DeActive(true);
            }
        );
    }

    void OnLevelupSuccess(LevelupMetaData? answer)
    {
        if (answer is null)
        {
            Log.Error("[LevelUp] MetaData is null.");
            return;
        }
        var profile = ProfileHandler.Instance;
        profile.ApplyItem(answer.Cost);
        // The prizes fly once the claim has succeeded, and are set as they land.
        profile.ApplyItem(answer.Earn, ShowParticale: true);
        ClanManager.Current.OnChangeItem?.Invoke();
        DeActive(true);
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/MemberLevelUp",
            560,
            (Action?)null,
            new Row(
                0,
                Kit.Showcase(
                        Kit.Icon("emoji:glowing-star", 120).RefNode(out star),
                        Kit.Label().Strong(40).Shadowed().Centered().Floating().Ref(out level)
                    )
                    .Size(170)
            ).Aligned(Align.Center),
            Kit.Text("ClanGame/MemberLevelUpDescription").Centered().Wrapped(),
            new Row(12, Kit.Rows(out rewardCollection, () => new ItemCurrencyReward()))
                .Aligned(Align.Center)
                .Height(PrizeViews.TileHeight),
            Kit.Button("ClanGame/ClaimLevelUp", Tone.Go, OnClick).Width(240).Ref(out buttonClaim)
        );
}
