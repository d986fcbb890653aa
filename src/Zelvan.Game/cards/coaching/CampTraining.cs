namespace Zelvan.Game;

/// <summary>Marks the training page as the players' camp. It does nothing by itself.</summary>
public sealed class CampTraining : Component { }
