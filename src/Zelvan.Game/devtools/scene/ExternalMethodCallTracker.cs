using System.Reflection;

namespace Zelvan.Game;

/// <summary>Warns of a method called more often than a threshold within one interval; callers count their own calls.</summary>
public sealed class ExternalMethodCallTracker : Component
{
    public Dictionary<string, int> methodCallCounts = [];
    public float checkInterval = 1;
    public float lastCheckTime;
    public int warningThreshold = 50;

    /// <summary>Lists every public method without arguments or result that the live components' own types declare.</summary>
    public void TrackAllScripts()
    {
        foreach (var component in Scene.FindAll<Component>(includeHidden: false).Where(c => c.IsLive))
        {
            var type = component.GetType();
            var methods = type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            foreach (var method in methods.Where(m => m.GetParameters().Length == 0 && m.ReturnType == typeof(void)))
                methodCallCounts.TryAdd($"{type.Name}.{method.Name}", 0);
        }
    }

    public void Count(string key) => methodCallCounts[key] = methodCallCounts.GetValueOrDefault(key) + 1;

    protected override void Update()
    {
        if (Time.Real - lastCheckTime <= checkInterval)
            return;
        foreach (var (key, count) in methodCallCounts.Where(entry => entry.Value > warningThreshold))
            Log.Warning($"[Warning] تعداد کال متد {key} در {checkInterval} ثانیه: {count}");
        methodCallCounts.Clear();
        lastCheckTime = Time.Real;
    }
}
