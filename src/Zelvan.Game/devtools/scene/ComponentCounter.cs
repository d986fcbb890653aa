/*
 * Answers which objects carry a component of each listed type name, for the whole scene or for one
 * object's subtree. CountAllComponents gathers the nodes through Targets once, tests each name
 * against them and keeps one ScriptCountResult per name in results, which LogSummary then reads.
 * The scope lives in public fields shared by the search and the summary, so it has to be set
 * before a count starts.
 */
namespace Zelvan.Game;

/// <summary>The objects that carry a component of a given type name.</summary>
public sealed record ScriptCountResult(string scriptName, int count, List<string> gameObjectNames);

/// <summary>Counts, for a list of component type names, the objects of the scene that carry each; it reports to the log.</summary>
public sealed class ComponentCounter : Component
{
    /// <summary>
    /// Read only while searchInWholeScene is false; left null, the search starts at this
    /// component's own node.
    /// </summary>
    public Node? targetObject;
    /// <summary>
    /// Has no effect on a whole-scene search, which goes through the children regardless.
    /// </summary>
    public bool includeChildren = true;
    public bool searchInWholeScene = true;
    public List<string> scriptNamesToCheck = [];
    public bool includeInactiveObjects = true;
    public bool showDebugLog = true;
    public bool checkOnStart;
    public List<ScriptCountResult> results = [];

    protected override void Start()
    {
        if (checkOnStart)
            CountAllComponents();
    }

    public void CountAllComponents()
    {
        // Cleared before the checks below, so a count that stops early leaves an empty list and
        // not the previous answer.
        results.Clear();
        if (scriptNamesToCheck.Count == 0)
        {
            Log.Warning("Script list is empty! Use 'Get Scripts from Assets' button.");
            return;
        }
        var targets = Targets();
        if (targets.Count == 0)
        {
            Log.Warning("No target objects found to check!");
            return;
        }
        foreach (string name in scriptNamesToCheck)
        {
            // The match is on the exact type name without its namespace, so a derived component
            // does not count under its base's name. A node with two such components is found once.
            var found = targets.FindAll(node => node.Components.Any(component => component.GetType().Name == name));
            var result = new ScriptCountResult(name, found.Count, [.. found.Select(node => node.Name)]);
            results.Add(result);
            if (!showDebugLog)
                continue;
            Log.Info(
                result.count == 0
                    ? $"[NOT FOUND] {name}: 0 found"
                    : $"[FOUND] {name}: {result.count} found on objects: {string.Join(", ", result.gameObjectNames)}"
            );
        }
        LogSummary();
    }

    public void ClearResults()
    {
        results.Clear();
        Log.Info("[SYSTEM] Results cleared.");
    }

    public void ClearScriptList()
    {
        scriptNamesToCheck.Clear();
        Log.Info("[SYSTEM] Script list cleared.");
    }

    /// <summary>
    /// Turns the whole-scene search off as well, since the target would be ignored otherwise; it
    /// stays off for later counts.
    /// </summary>
    public void SetTargetObject(Node target) => (targetObject, searchInWholeScene) = (target, false);

    public void CheckSpecificObject(Node target)
    {
        SetTargetObject(target);
        CountAllComponents();
    }

    /// <summary>The objects looked at, depth first; a hidden one's children are walked even when it is skipped.</summary>
    public List<Node> Targets()
    {
        var root = searchInWholeScene ? Scene.Root : targetObject ?? Node;
        var targets = new List<Node>();
        if (searchInWholeScene || includeChildren)
            Walk(root, isTop: !searchInWholeScene);
        else
            targets.Add(root);
        return targets;

        // Adds a node before its children. The starting object of a narrowed search is added even
        // when hidden; below it, includeInactiveObjects decides.
        void Walk(Node node, bool isTop)
        {
            // The scene's own root is no object of it.
            if (
                !(searchInWholeScene && node == Scene.Root)
                && (isTop || includeInactiveObjects || node.ActiveInHierarchy)
            )
                targets.Add(node);
            foreach (var child in node.Children)
                Walk(child, isTop: false);
        }
    }

    void LogSummary()
    {
        // The choices follow the same order as the root in Targets, so the text names the node the
        // search began from.
        string scope =
            searchInWholeScene ? "Whole Scene"
            : targetObject is not null ? $"Target: {targetObject.Name}"
            : $"Self: {Node.Name}";
        var lines = new List<string>
        {
            "========== COMPONENT COUNTER SUMMARY ==========",
            $"[SCOPE] {scope} (Include Children: {includeChildren})",
            "------------------------------------------------",
        };
        foreach (var result in results)
            if (result.count > 0)
            {
                lines.Add($"[FOUND] {result.scriptName}: {result.count} found");
                if (result.gameObjectNames.Count > 0)
                    lines.Add("        Objects: " + string.Join(", ", result.gameObjectNames));
            }
            else
                lines.Add($"[MISSING] {result.scriptName}: 0 found");
        lines.Add("================================================");
        // These totals count type names, not objects: two names found on five objects and a third
        // found nowhere give "Found: 2, Missing: 1".
        lines.Add($"[TOTAL] Found: {results.Count(r => r.count > 0)}, Missing: {results.Count(r => r.count == 0)}");
        lines.Add($"[TOTAL OBJECTS CHECKED] {Targets().Count} objects");
        lines.Add("================================================");
        lines.ForEach(Log.Info);
    }
}
