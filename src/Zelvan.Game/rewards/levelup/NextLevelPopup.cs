namespace Zelvan.Game;

/// <summary>A new level: the badge rises, a light turns it into the next one, and the level's prize appears.</summary>
public sealed partial class NextLevelPopup : BasePopup
{
    const float durationStart = 0.7f;

    [Wired]
    internal Node btnTakePrize;

    [Wired]
    ItemCurrencyReward itemGem;

    [Wired]
    LightSweepEffect LightSweepEffect;

    [Wired]
    Node particale,
        title,
        description,
        parent;

    [Wired]
    Image imgNumberLvl;

    int lastLvl;

    static CreditClass creditClass => MetaHandler.Instance.CreditClass;

    public override void Active()
    {
        base.Active();
        Init(ProfileHandler.Instance.Profile.TopLvl);
    }

    /// <summary>Plays the celebration from its start.</summary>
    public void Init(int level)
    {
        lastLvl = level;
        this.KillTweens();
        LightSweepEffect.StopAllRoutines();
        itemGem.Init(creditClass.GetNextLvl(level)?.Earn ?? new(), isReset: true);
        foreach (var late in (Node[])[itemGem.Node, particale, btnTakePrize, title, description])
        {
            late.KillTweens();
            late.SetActive(false);
        }
        imgNumberLvl.Node.Parent!.TweenLocalY(parent.LocalPosition.Y, 0.5f).From(0).Delayed(0.1f);
        SetLvl(false, level);
        Tweens.After(durationStart, LightEffect, this).Unscaled();
    }

    public override void Refresh(bool _OnBack = false) => Init(lastLvl);

    public void SetLvl(bool isNext, int lvl) =>
        imgNumberLvl.Sprite = isNext ? creditClass.GetLogoNextLvl(lvl) : creditClass.GetLogoLvl(lvl);

    public void OnClick() =>
        ProfileHandler.Instance.Profile.RequestTakePrizeTopLvl(taken =>
        {
            if (!taken)
                return;
            UiHandler.CurrentMenuController?.PreviewProfile.Init();
            UiHandler.GetLastMenu<MainMenu>()?.ShowWorldGame();
            DeActive(false);
            // Credit enough for more than one level offers the next after this prize.
            ProfileHandler.Instance.UserLevelCheck();
        });

    /// <summary>
    /// A prize with cards has moved the queue on to their reveal already; any other was shown here, and flies to its
    /// counter as the queue moves on.
    /// </summary>
    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        itemGem.Refresh();
        if (!UiHandler.IsPopupDue<OpenPackPopup>() && !UiHandler.IsPopupDue<ShowReward>())
            base.OnDeActive(_isBack, isToNext);
    }

    void LightEffect() =>
        LightSweepEffect.Init(
            () => Tweens.After(0.25f, EndLight, this).Unscaled(),
            new TimedCallback(0.55f, () => SetLvl(true, lastLvl))
        );

    void EndLight()
    {
        particale.SetActive(true);
        AudioHanlder.Instance.PlayOneShot(3, SourceMusicType.WinReward, 1);
        PopIn(title, 0.3f, 0.15f);
        PopIn(description, 0.3f, 0.3f);
        PopIn(itemGem.Node, 0.45f, 0.45f).OnComplete(() => PopIn(btnTakePrize, 0.45f, 0));

        static Tween PopIn(Node node, float seconds, float delay) =>
            node.TweenScale(1, seconds)
                .From(Vector3.Zero)
                .Delayed(delay)
                .Eased(Ease.OutBack)
                .OnStart(() => node.SetActive(true));
    }
}
