/*
 * Plays the short draw before a run, in which a light circles a row of currency tiles and stops on
 * the kind that the caller has already chosen. Init clears the overlay and turns it on, ShowTip
 * and ShowBoxReward fade its layers, and RandomSelectReward moves the light and then calls back.
 * The chosen tile's sprite is copied to previewReward, which ParticleMoveToMark sends to the
 * ladder and DeActive fades out. Nothing here is drawn by chance: the kind passed in decides how
 * many moves the light makes.
 */
namespace Zelvan.Game;

/// <summary>Before a run, a light runs over the prize kinds and stops on the one that the run plays for.</summary>
public sealed class PredictionRewardGame : ActiveHandler
{
    [Wired]
    internal OpacityGroup BackTip;

    [Wired]
    OpacityGroup TextTip;

    [Wired]
    OpacityGroup BoxIconReward;

    [Wired]
    internal List<ItemSelectionCurrency> itemSelectionCurrencies;

    [Wired]
    Image previewReward;

    [Wired]
    Flyer toMark;

    /// <summary>
    /// Least number of moves before the light may stop. With three tiles, 15 moves are five full
    /// rounds and bring the light back to the first tile.
    /// </summary>
    public int CountSelect = 15;
    public ShopItemType currencyType;

    /// <summary>
    /// Has to run before each showing: DeActive fades only the preview, so the other layers keep
    /// the alpha of the last showing until they are cleared here.
    /// </summary>
    public void Init()
    {
        BackTip.Alpha = TextTip.Alpha = BoxIconReward.Alpha = 0;
        previewReward.Color = previewReward.Color with { A = 0 };
        itemSelectionCurrencies.ForEach(item => item.Select(false));
        SetActive(true);
    }

    public Sequence ShowTip(float fade, float duration) =>
        new Sequence(this).Append(BackTip.TweenAlpha(fade, duration)).Append(TextTip.TweenAlpha(fade, duration));

    public Sequence ShowBoxReward(float fade, float duration) =>
        new Sequence(this).Append(BoxIconReward.TweenAlpha(fade, duration));

    /// <summary>When no item has the prize's kind, the light stops where it is after one more round.</summary>
    public async Task RandomSelectReward(ShopItemType type, Action callback)
    {
        currencyType = type;
        await ShowBoxReward(1, 0.35f).Completion;
        int n = itemSelectionCurrencies.Count;
        float step = 0.04f;
        int i = 0;
        itemSelectionCurrencies[0].Select(true);
        await Wait.Seconds(step);
        bool hasKind = itemSelectionCurrencies.Exists(item => item.IsCheck(type));
        while (true)
        {
            var lit = itemSelectionCurrencies[i % n];
            // From one round before CountSelect, each move waits 0.01 s longer than the one
            // before. With three tiles this starts at i = 12, where the wait grows from 0.04 s to
            // 0.05 s.
            if (i >= CountSelect - n)
            {
                // A stop needs both the least count and the right tile. With coin, gem and ticket
                // in that order, a coin stops at i = 15, a gem at 16 and a ticket at 17. A kind
                // that has no tile stops at 18, and without that second condition the loop would
                // not end.
                if (i >= CountSelect && (lit.IsCheck(type) || !hasKind && i >= CountSelect + n))
                {
                    ShowObjectCurrency(lit);
                    await Wait.Seconds(0.75f);
                    lit.Select(false);
                    callback();
                    return;
                }
                step += 0.01f;
            }
            lit.Select(false);
            i++;
            itemSelectionCurrencies[i % n].Select(true);
            await Wait.Seconds(step);
        }
    }

    public void ShowObjectCurrency(ItemSelectionCurrency item)
    {
        previewReward.Sprite = item.icon.Sprite;
        previewReward.Color = previewReward.Color with { A = 1 };
    }

    /// <summary>The picked kind flies to where the ladder's mark shows the prize.</summary>
    public Sequence ParticleMoveToMark(Vector3 target)
    {
        previewReward.Color = previewReward.Color with { A = 1 };
        return toMark.Fly(previewReward.Sprite, previewReward.Node.Position, target, 0.6f);
    }

    /// <summary>
    /// The overlay is switched off before the callback runs, so a callback that shows it again is
    /// not undone.
    /// </summary>
    public void DeActive(Action? callback) =>
        new Sequence(this)
            .Append(previewReward.TweenAlpha(0, 0.5f))
            .AppendCallback(() =>
            {
                SetActive(false);
                callback?.Invoke();
            });

    protected override Element Build() =>
        new Node(
            Kit.Box(Theme.Dim, Theme.PanelRadius).Fading(out BackTip),
            new Column(
                18,
                Kit.Text("PredictionPickingPrize").Heading().Centered().Fading(out TextTip),
                new Row(
                    14,
                    [
                        .. new[] { ShopItemType.Coin, ShopItemType.Gem, ShopItemType.Ticket }.Select(
                            kind => new ItemSelectionCurrency(kind)
                        ),
                    ]
                )
                    .Aligned(Align.Center)
                    .Fading(out BoxIconReward)
                    .With(row => itemSelectionCurrencies = row.Node.FindAll<ItemSelectionCurrency>()),
                new Image(Art.Currency(CurrencyType.Coin)).Size(72).Ref(out previewReward)
            ).Aligned(Align.Center),
            new Flyer(48).Ref(out toMark)
        ).Hidden();
}

/// <summary>One prize kind of the selection, lit while the light is on it.</summary>
public sealed class ItemSelectionCurrency(ShopItemType kind) : Component
{
    public readonly ShopItemType CurrencyType = kind;

    [Wired]
    Node Back;

    [Wired]
    internal Image icon;

    public bool IsCheck(ShopItemType type) => CurrencyType == type;

    public void Select(bool on) => Back.SetActive(on);

    protected override Element Build() =>
        Kit.Box(
                Theme.Well,
                Theme.ControlRadius,
                Kit.Outline(Theme.Highlight, Theme.ControlRadius, 4).Hidden().RefNode(out Back),
                new Image(Art.Currency(CurrencyType.Currency())).Size(64).CenteredAt(Align.Center).Ref(out icon)
            )
            .Size(104);
}
