/*
 * Builds a node for each valid menu entry during start-up and keeps the nodes by ID. Init awaits
 * LoadAllMenusAsync, which hands the entries to Load and lets a frame through whenever its slice
 * of time is spent. Only then does UiHandler set its references, so that step comes after the
 * menus are made. The show, hide and release methods work on the same dictionary, which OnDestroy
 * empties.
 */
using System.Diagnostics;

namespace Zelvan.Game;

public sealed record ItemMenuEntry(string Id, Func<Element> TemplateRef, bool ActiveOnStart = false);

public sealed record MenuEntry(Node Parent, List<ItemMenuEntry> TemplateCollection);

/// <summary>Makes every menu and popup once, during start-up. From then on they are only shown and hidden.</summary>
public sealed class FirstLaunchMenuLoader(List<MenuEntry> m_menus) : Component
{
    /// <summary>How long it builds before letting a frame be drawn, so that the splash keeps moving.</summary>
    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(40);

    readonly Dictionary<string, Node> m_instances = [];
    bool m_isLoading;

    public static FirstLaunchMenuLoader Instance { get; private set; }

    public bool IsLoaded { get; set; }

    public async Task Init()
    {
        await LoadAllMenusAsync();
        if (!IsDestroyed)
            UiHandler.Instance.SetRefrence();
    }

    public async Task LoadAllMenusAsync()
    {
        // A call made while another is still building returns at once, before the menus are all
        // there; IsLoaded tells when they are.
        if (m_isLoading || IsLoaded || IsDestroyed)
            return;
        m_isLoading = true;
        try
        {
            var sinceFrame = Stopwatch.StartNew();
            foreach (var category in m_menus)
            foreach (var entry in category.TemplateCollection)
            {
                Load(entry, category.Parent);
                // The clock is read after each menu, so menus of 15 ms each yield after the third,
                // at 45 ms, and a single slow one overruns the slice.
                if (sinceFrame.Elapsed < Slice)
                    continue;
                await Wait.NextFrame(Lifetime);
                sinceFrame.Restart();
            }
            IsLoaded = true;
        }
        finally
        {
            // Cleared on failure too, so that a later call can try again; Load then skips the IDs
            // already held.
            m_isLoading = false;
        }
    }

    public bool TryGetMenu(string id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Node? menu) =>
        m_instances.TryGetValue(id, out menu) && menu.IsAlive();

    public bool ShowMenu(string id)
    {
        if (!TryGetMenu(id, out var menu))
            return false;
        menu.SetActive(true);
        menu.MoveToLast();
        return true;
    }

    public bool HideMenu(string id)
    {
        bool exists = TryGetMenu(id, out var menu);
        menu?.SetActive(false);
        return exists;
    }

    public bool ReleaseMenu(string id)
    {
        bool known = m_instances.Remove(id, out var menu);
        menu?.Destroy();
        return known;
    }

    protected override void Awake() => Instance = this;

    /// <summary>
    /// The keys are copied first, since ReleaseMenu removes entries from the dictionary being
    /// walked.
    /// </summary>
    protected override void OnDestroy() => m_instances.Keys.ToList().ForEach(id => ReleaseMenu(id));

    void Load(ItemMenuEntry entry, Node parent)
    {
        if (string.IsNullOrWhiteSpace(entry.Id))
            Log.Error("A menu entry has an empty ID.");
        else if (m_instances.ContainsKey(entry.Id))
            Log.Warning($"Duplicate menu ID: {entry.Id}");
        else
        {
            var menu = m_instances[entry.Id] = entry.TemplateRef().Named(entry.Id).Node;
            // Set before the node joins its parent, so a menu that starts hidden does not enter
            // the tree as shown.
            menu.SetActive(entry.ActiveOnStart);
            parent.Add(menu);
        }
    }
}
