namespace Zelvan.Game;

/// <summary>The state behind the red dots. Whoever changes an input of a rule asks for its type to be evaluated again.</summary>
public static partial class AlertSystem
{
    public readonly record struct AlertState(bool IsActive, int Count);

    static readonly Dictionary<(AlertType Type, SubAlertType SubKey), AlertState> AlertStates = [];

    /// <summary>Raised for every store, whether or not the state changed.</summary>
    public static event Action<AlertType, SubAlertType, AlertState>? OnAlertChanged;

    public static AlertState GetAlert(AlertType type, SubAlertType subKey = SubAlertType.None) =>
        AlertStates.GetValueOrDefault((type, subKey));

    public static void SetAlert(AlertType type, bool isActive, int count = 1, SubAlertType subKey = SubAlertType.None)
    {
        var state = AlertStates[(type, subKey)] = new(isActive, isActive ? count : 0);
        OnAlertChanged?.Invoke(type, subKey, state);
        if (subKey != SubAlertType.None)
            RecalculateGlobalAlert(type);
    }

    /// <summary>Stores the sum of a type's parts, in which every active part counts at least once.</summary>
    public static void RecalculateGlobalAlert(AlertType type) =>
        SetCount(
            type,
            AlertStates
                .Where(part => part.Key.Type == type && part.Key.SubKey != SubAlertType.None && part.Value.IsActive)
                .Sum(part => Math.Max(1, part.Value.Count))
        );

    public static void ClearAlert(AlertType type, SubAlertType subKey = SubAlertType.None) =>
        SetAlert(type, false, 0, subKey);

    public static void ClearAllAlerts() => AlertStates.Clear();

    /// <summary>Evaluates one type a frame, the first at once. A clan rule that lacks its input ends the run.</summary>
    public static async Task EvaluateAsync(params AlertType[] alertTypes)
    {
        if (ProfileHandler.Instance?.Profile is null)
            return;
        foreach (var type in alertTypes)
        {
            if (type == AlertType.Story)
                await EvaluateStories();
            else if (!Evaluate(type))
                return;
            await Wait.NextFrame();
        }
    }

    static void SetCount(AlertType type, int count, SubAlertType subKey = SubAlertType.None) =>
        SetAlert(type, count > 0, count, subKey);
}
