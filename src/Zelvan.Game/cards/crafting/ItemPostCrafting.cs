/*
 * Holds one line's share of post currency in the crafting menu as a count of taps, from which the
 * amount spent, the balance left and the chance are all computed. Init binds the slot to a post
 * and must run before the slot is used. A tap changes countInc and then calls
 * CraftingMenu.UpdateItemPost, since the click handlers do not redraw the slot themselves.
 * CanChange asks that same menu which line is already bought, so the slots limit one another
 * through it.
 */
namespace Zelvan.Game;

/// <summary>One line's post currency in the crafting menu: each tap spends a step of it on that line's chance.</summary>
public sealed class ItemPostCrafting : Component
{
    [Wired]
    Image logo;

    [Wired]
    Label title,
        value;

    [Wired]
    internal Node btn_del;

    [Wired]
    internal Button ChangeStateUi;

    public CurrencyPostType PlayerPost;
    public int countInc;
    NodePostData? NodePostData;
    CraftingClass? craftingClass;

    CraftingClass CraftingClass => craftingClass ??= MetaHandler.Instance.CraftingClass;

    public int NeedCurrancy => CraftingClass.NeedCurrancy;
    public int BaseIncer => NeedCurrancy;
    public int GetValue => countInc * NeedCurrancy;
    public int GetCurrencyValue => ProfileHandler.Instance.Profile.currencyPost.Get(PlayerPost);
    public decimal FactorCurrancy => CraftingClass.FactorCurrency;

    public int GetBaseValue() => NeedCurrancy;

    public void Init(CurrencyPostType post)
    {
        try
        {
            PlayerPost = post;
            // A post without data throws here on purpose: the catch below logs it and hides the
            // slot.
            NodePostData = DataController.Instance.DSOUI.GetLogoPost(post) ?? throw new ArgumentException($"{post}");
            logo.Sprite = NodePostData.Logo;
            title.Text = Localization.Get("UI", NodePostData.Name);
            countInc = 0;
            UpdateUI();
            Node.SetActive(true);
        }
        catch (Exception error)
        {
            Log.Warning($"No post slot for {post}: {error.Message}");
            Node.SetActive(false);
        }
    }

    public void UpdateUI()
    {
        // The step, then the balance left after the taps so far: step 10, balance 35 and two taps
        // give "10/15".
        value.Text = $"{NeedCurrancy}/{GetCurrencyValue - countInc * NeedCurrancy}";
        btn_del.SetActive(countInc != 0);
        title.Node.SetActive(countInc == 0);
        ChangeStateUi.Interactable = CanChange;
        // Grey needs both no further tap possible and nothing bought here, so a line filled to its
        // limit keeps its colour.
        logo.Grey = CanChange || countInc > 0 ? 0 : 1;
    }

    /// <summary>One line at a time, and never beyond a sure chance.</summary>
    public bool CanChange
    {
        get
        {
            int balance = GetCurrencyValue,
                step = NeedCurrancy;
            var bought = CraftingMenu.Instance?.GetItemPost(false);
            if (bought is null)
                return balance >= step + countInc * step;
            // The next step is counted in before the test. With step 10 and factor 0.5 a tap adds
            // 5%: at 19 taps the next gives 100 and passes, at 20 it would give 105 and is
            // refused.
            return bought == this
                && balance >= step + countInc * step
                && (countInc * step + step) * CraftingClass.FactorCurrency <= 100;
        }
    }

    public void OnClick_Inc()
    {
        if (!CanChange)
            return;
        countInc++;
        CraftingMenu.Instance?.UpdateItemPost();
    }

    public void OnClick_Del()
    {
        countInc = 0;
        CraftingMenu.Instance?.UpdateItemPost();
    }

    /// <summary>The line's name key, and the chance bought, with the factor's own decimals.</summary>
    public ParametrItemValue GetParametr() => new(NodePostData?.Name ?? "", FormattableString.Invariant($"{Percent}%"));

    /// <summary>
    /// Decimal keeps fractions exact: 3 taps of 10 at factor 0.25 give 7.5.
    /// </summary>
    public decimal Percent => countInc * NeedCurrancy * CraftingClass.FactorCurrency;

    protected override Element Build() =>
        new Node(
            Kit.Tappable(
                    Kit.Well(
                        new Row(
                            10,
                            new Image().Size(44).Ref(out logo),
                            new Column(
                                0,
                                Kit.Label().Strong(18).Ref(out title),
                                Kit.Label().Font(16).Tinted(Theme.Muted).Ref(out value)
                            )
                                .Aligned(Align.Center)
                                .Grow()
                        ).Padded(10, 6)
                    ),
                    OnClick_Inc
                )
                .Fill()
                .Ref(out ChangeStateUi),
            Kit.RoundButton(Glyphs.Cross, Theme.Bad, OnClick_Del, 26)
                .CenteredAt(Align.TopLeft, 10, -10)
                .RefNode(out btn_del)
        ).Height(64);
}
