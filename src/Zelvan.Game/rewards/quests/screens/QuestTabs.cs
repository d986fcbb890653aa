namespace Zelvan.Game;

/// <summary>The Daily, Weekly and Season tabs of the quest popups, each with the count of prizes it holds.</summary>
public sealed class QuestTabs : Component
{
    public static readonly QuestType[] Types = [QuestType.Daily, QuestType.Weekly, QuestType.Season];

    readonly List<(Image Plate, Label Title)> tabs = [];

    [Wired]
    internal List<AlertController> alerts;

    [Wired]
    internal List<Button> buttons;

    public event Action<QuestType>? Picked;

    public void Select(QuestType type)
    {
        foreach (var (index, (plate, title)) in tabs.Index())
        {
            bool isOn = Types[index] == type;
            plate.Color = isOn ? Theme.Selected : Theme.Well;
            title.Font(Theme.BodySize, isOn ? FontWeight.Black : FontWeight.Medium);
            title.Color = isOn ? Theme.Text : Theme.Muted;
        }
    }

    /// <summary>Each badge counts the prizes waiting under its tab, and hides at none.</summary>
    public void InitAlert()
    {
        foreach (var (index, type) in Types.Index())
            alerts[index].Init(QuestHandler.instance.GetAvailablePrizeCount(type));
    }

    protected override Element Build()
    {
        alerts = [];
        buttons = [];
        return Kit.TabStrip([.. Types.Select(Tab)]).Height(52);
    }

    Element Tab(QuestType type)
    {
        var title = Kit.Text($"QuestType_{type}").Centered();
        var plate = Kit.Box(Theme.Well, 10, title.Fill((8f, 0f)), new AlertController().Ref(out var alert));
        tabs.Add((plate, title));
        alerts.Add(alert);
        var button = Kit.Tappable(plate, () => Picked?.Invoke(type));
        buttons.Add(button);
        return button;
    }
}
