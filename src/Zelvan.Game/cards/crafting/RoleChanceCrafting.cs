/*
 * Shows how the post of a crafted card will be decided: the bought line with its chance in a box
 * that opens and closes, and the remaining chance in a row for any post. UpdateUI with a slot
 * follows the purchase, and with null returns to the default view. The overload for a post type
 * and SetUpgrade serve cards whose post is already fixed at 100%. The opening, closing and
 * flashing all act on selectBack, and lastSelect tells a new line from another tap on the same
 * one.
 */
namespace Zelvan.Game;

/// <summary>The post of the crafted card: the line bought with post currency and its chance, and the rest left to any post.</summary>
public sealed class RoleChanceCrafting : Component
{
    public float DurationShowPost = 0.4f;
    public float DurationHidePost = 0.25f;
    public Ease easeShowPost = Ease.OutBack;
    public Ease easeHidePost = Ease.OutCubic;
    public float FlashScale = 1.12f;
    public Color FlashColor = Theme.Highlight;
    public float Duration = 0.2f;
    public Ease Ease = Ease.OutQuad;

    [Wired]
    internal ItemValue AddPost,
        SelectPost,
        AllPost;

    [Wired]
    Image logo,
        selectBack;

    [Wired]
    Node addRow,
        allRow;

    float? defultSize;
    ItemPostCrafting? lastSelect;

    const float SelectedHeight = 56;

    static CraftingClass CraftingClass => MetaHandler.Instance.CraftingClass;

    public void Init() => SetDefualt();

    public void SetDefualt()
    {
        AddPost.Init($"{CraftingClass.NeedCurrancy}");
        addRow.SetActive(true);
        // A box already hidden needs no closing animation.
        if (selectBack.Node.ActiveSelf)
            AnimationShowSelectedPost(false, null);
        AllPost.Init("100%");
        allRow.SetActive(true);
        // Forgetting the slot lets the same line play its opening again when it is next bought.
        lastSelect = null;
    }

    public void UpdateUI(ItemPostCrafting? slot)
    {
        if (slot is null)
        {
            SetDefualt();
            return;
        }
        ChangePost(slot);
        // Truncating the bought part rounds the rest up: 37.5% bought leaves 63%, and 99.5% still
        // leaves 1%, so the row stays until the line reaches 100.
        var rest = 100 - (int)decimal.Truncate(slot.Percent);
        AllPost.Init($"{rest}%");
        allRow.SetActive(rest != 0);
    }

    /// <summary>The upgrade form keeps the card's own line.</summary>
    public void UpdateUI(CurrencyPostType line)
    {
        var entry = DataController.Instance.DSOUI.GetLogoPost(line);
        logo.Sprite = entry?.Logo;
        // The callback runs on each update of the opening tween, so it must be harmless to repeat;
        // hiding a row is.
        AnimationShowSelectedPost(true, () => allRow.SetActive(false));
        // The line's own name: its code would be an English word on the screen.
        SelectPost.Init(entry is null ? "" : Localization.Get("UI", entry.Name), "100%");
    }

    public void SetUpgrade(PlayerPost post)
    {
        addRow.SetActive(false);
        allRow.SetActive(false);
        SelectPost.Init(Localization.Get("UI", $"{post}"), "100%");
        AnimationShowSelectedPost(false, null);
    }

    public void ChangePost(ItemPostCrafting slot)
    {
        float delay = 0;
        // A further tap on the same line skips the opening and just flashes with the new chance.
        if (slot != lastSelect)
        {
            lastSelect = slot;
            AnimationShowSelectedPost(true, null);
            logo.Sprite = DataController.Instance.DSOUI.GetLogoPost(slot.PlayerPost)?.Logo;
            // Half of the 0.4 s opening, so the flash starts at 0.2 s while the box is still
            // growing.
            delay = DurationShowPost / 2;
        }
        // Must follow the opening animation, which kills the tweens on the same node and would end
        // the flash.
        Flash(delay);
        var parametr = slot.GetParametr();
        SelectPost.Init(Localization.Get("UI", parametr.Title), parametr.Value);
    }

    /// <summary>
    /// Scale and colour run side by side, 0.2 s out and 0.1 s back, and end at scale 1 and the
    /// Theme.Well colour the box is built with.
    /// </summary>
    void Flash(float delay)
    {
        var node = selectBack.Node;
        new Sequence(node)
            .AppendInterval(delay)
            .Append(node.TweenScale(FlashScale, Duration).Eased(Ease))
            .Append(node.TweenScale(1, Duration / 2));
        new Sequence(selectBack)
            .AppendInterval(delay)
            .Append(selectBack.TweenColor(FlashColor, Duration).Eased(Ease))
            .Append(selectBack.TweenColor(Theme.Well, Duration / 2));
    }

    void AnimationShowSelectedPost(bool isShow, Action? lastAction)
    {
        var node = selectBack.Node;
        defultSize ??= SelectedHeight;
        // Stops a closing still in progress, which would otherwise fight over the height and
        // switch the box off after it was shown again.
        node.KillTweens();
        if (isShow)
        {
            node.SetActive(true);
            node.TweenHeight(defultSize.Value, DurationShowPost)
                .Eased(easeShowPost)
                .OnUpdate(() =>
                {
                    // The height changes on every step, so the parent has to lay out its children
                    // again for the rows to move along.
                    Node.Parent?.FixedLayout();
                    lastAction?.Invoke();
                });
        }
        else
            node.TweenHeight(0, DurationHidePost)
                .Eased(easeHidePost)
                .OnUpdate(() => Node.Parent?.FixedLayout())
                .OnComplete(() => node.SetActive(false));
    }

    protected override Element Build() =>
        new Column(
            6,
            Kit.Text("CraftingPostTitle").Strong(),
            new Row(8, Kit.Text("CraftingPostStep").Muted().Grow(), new ItemValue().Ref(out AddPost).Width(80))
                .Height(30)
                .RefNode(out addRow),
            Kit.Box(
                    Theme.Well,
                    12,
                    new Row(8, new Image().Size(34).Ref(out logo), new ItemValue().Ref(out SelectPost).Grow()).Padded(
                        10,
                        4
                    )
                )
                .Ref(out selectBack)
                .Height(SelectedHeight)
                .Clipped()
                .Hidden(),
            new Row(8, Kit.Text("CraftingAnyPost").Muted().Grow(), new ItemValue().Ref(out AllPost).Width(80))
                .Height(30)
                .RefNode(out allRow)
        );
}
