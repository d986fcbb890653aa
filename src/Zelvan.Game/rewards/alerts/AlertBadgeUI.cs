namespace Zelvan.Game;

/// <summary>One part of the alerts that a badge adds up.</summary>
public readonly record struct AlertTarget(AlertType type, SubAlertType subKey = SubAlertType.None);

/// <summary>The red dot on a button or tab: a mark, or the sum of its alerts, as they change.</summary>
public sealed class AlertBadgeUI : Component
{
    const string Mark = "<size=150%>!";
    const float Pop = 0.3f;
    const float PopDelay = 0.1f;
    const float Side = 24;
    const float TextMargin = 12;

    public List<AlertTarget> targetAlerts;

    [Wired]
    internal Node visualObject;

    [Wired]
    internal Label countText;

    public bool canShowNumber = true;

    bool isShown;

    public AlertBadgeUI(params AlertTarget[] targets) => targetAlerts = [.. targets];

    /// <summary>Redraws from the states of its targets. Whether it animates is not up to the caller.</summary>
    public void RefreshUI(bool isAnim = false)
    {
        int sum = 0;
        bool any = false,
            hasWhole = false,
            hasCards = false;
        foreach (var target in targetAlerts)
        {
            var state = AlertSystem.GetAlert(target.type, target.subKey);
            if (!state.IsActive)
                continue;
            (any, sum) = (true, sum + state.Count);
            hasWhole |= target.subKey == SubAlertType.None;
            hasCards |= target.type == AlertType.NewPlayerCard;
        }

        // Only a change of state moves the dot, so that a redraw never leaves it half grown.
        if (any && !isShown)
        {
            isShown = true;
            visualObject.KillTweens();
            if (!visualObject.ActiveSelf)
                visualObject.Scale = Vector3.Zero;
            visualObject.SetActive(true);
            visualObject.TweenScale(1, Pop).Delayed(PopDelay);
        }
        else if (!any && isShown)
        {
            isShown = false;
            visualObject.KillTweens();
            visualObject.TweenScale(0, Pop).Delayed(PopDelay).OnComplete(() => visualObject.SetActive(false));
            return;
        }
        else if (!any)
            return;

        countText.SetActive(any && sum > 0);
        if (!canShowNumber || (sum < 2 && !hasWhole && !hasCards))
            (countText.Text, visualObject.Width) = (Mark, Side);
        else
            SetText(sum);
    }

    public void SetSubKey(SubAlertType newSubKey)
    {
        targetAlerts = targetAlerts.ConvertAll(target => target with { subKey = newSubKey });
        RefreshUI();
    }

    public void SetSubKey(AlertType type, SubAlertType newSubKey)
    {
        targetAlerts = targetAlerts.ConvertAll(target =>
            target.type == type ? target with { subKey = newSubKey } : target
        );
        RefreshUI();
    }

    public void SetText(int value)
    {
        countText.Text = value switch
        {
            >= 100 => "99+",
            < 10 => $"<size=20px>{value}",
            _ => $"{value}",
        };
        // A long count widens the dot into a pill instead of spilling out of it.
        visualObject.Width = MathF.Max(Side, MathF.Ceiling(countText.PreferredWidth) + TextMargin);
    }

    void OnAlertChanged(AlertType type, SubAlertType changedSubKey, AlertSystem.AlertState state)
    {
        if (targetAlerts.Exists(target => target.type == type && target.subKey == changedSubKey))
            RefreshUI();
    }

    protected override Element Build() =>
        new Node(Kit.Badge(out countText).CenteredAt(Align.Center).Hidden().Scaled(0).RefNode(out visualObject))
            .Size(24)
            .Floating();

    protected override void OnEnable()
    {
        if (targetAlerts.Count == 0)
        {
            Node.SetActive(false);
            return;
        }
        RefreshUI();
        AlertSystem.OnAlertChanged += OnAlertChanged;
    }

    protected override void OnDisable() => AlertSystem.OnAlertChanged -= OnAlertChanged;
}
