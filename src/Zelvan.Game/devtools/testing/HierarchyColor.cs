namespace Zelvan.Game;

/// <summary>Marks an object for the developer's eye; it has nothing to do in the game.</summary>
public sealed class HierarchyColor : Component;

/// <summary>Marks an object whose children a developer sorts by hand; it has nothing to do in the game.</summary>
public sealed class SortChildrenByName : Component;
