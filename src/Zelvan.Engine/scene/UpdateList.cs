/*
 * Calls one callback on the enlisted components whose type overrides it. Enlist only queues a
 * component, so enlisting from a callback does not shift members under the loop; the next Run
 * sorts it in, then calls started members and drops those no longer live.
 */
using System.Reflection;

namespace Zelvan.Engine;

/// <summary>The live components that override one per-frame callback, in execution order.</summary>
internal sealed class UpdateList(Callback callback)
{
    readonly Dictionary<Type, bool> overridden = [];
    readonly HashSet<Component> listed = [];
    readonly List<Component> arrivals = [];
    readonly List<Component> members = [];

    public void Enlist(Component component)
    {
        if (Overrides(component.GetType()) && listed.Add(component))
            arrivals.Add(component);
    }

    public void Run()
    {
        foreach (var arrival in arrivals)
        {
            // Searching from the end keeps equal orders in arrival order: among orders 0, 5, 5, a
            // new 0 goes to index 1.
            int index = members.Count;
            while (index > 0 && members[index - 1].ExecutionOrder > arrival.ExecutionOrder)
                index--;
            members.Insert(index, arrival);
        }
        arrivals.Clear();

        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.IsLive)
            {
                // Without this, Enlist would ignore the component if it came back to life.
                listed.Remove(member);
                members.RemoveAt(i--);
            }
            else if (member.HasStarted)
                member.Call(callback);
        }
    }

    bool Overrides(Type type)
    {
        if (!overridden.TryGetValue(type, out bool overrides))
        {
            var method = type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            overridden[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
