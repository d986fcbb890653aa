namespace Zelvan.Game;

/// <summary>How each tactic spreads the team over the left, right and centre of the pitch.</summary>
public sealed class SterategyClass
{
    public int maxBottom = 20;
    public KeyValueCollection<TypeSterategy, ItemSterategyClass> Attack = new();
    public KeyValueCollection<TypeSterategy, ItemSterategyClass> Defance = new();
}

public sealed class ItemSterategyClass
{
    public int l;
    public int r;
    public int c;
}
