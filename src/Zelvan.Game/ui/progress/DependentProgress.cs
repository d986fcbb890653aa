namespace Zelvan.Game;

/// <summary>Shows a strategy's three shares as the carousel option they match, and reads them back.</summary>
public sealed class DependentProgress : Component
{
    public SterategyType TypeProgressSterategy;

    public ChangeSystemHandler changeSystem
    {
        get => field ??= Node.Find<ChangeSystemHandler>()!;
        set;
    }

    /// <summary>The opponent's defence meets this attack, and the other way round.</summary>
    public void Init(ItemStrategyRequest _item, ItemStrategyRequest? _opp = null)
    {
        changeSystem.TypeProgressSterategy = TypeProgressSterategy;
        changeSystem.Init(Classify(_item, TypeProgressSterategy));
        if (_opp is not null)
            changeSystem.SetOpp(Classify(_opp, IsAttack ? SterategyType.PlayStyle : SterategyType.Mentality));
    }

    public ItemStrategyRequest GetItemData() =>
        ItemStrategyRequest.Preset(TypeProgressSterategy, changeSystem.TypeSterategy);

    bool IsAttack => TypeProgressSterategy == SterategyType.Mentality;

    protected override Element Build() => new ChangeSystemHandler();

    static TypeSterategy Classify(ItemStrategyRequest item, SterategyType type) =>
        item.IsLeft(type) ? TypeSterategy.Left
        : item.isRight(type) ? TypeSterategy.Right
        : item.IsMid(type) ? TypeSterategy.Mid
        : TypeSterategy.Plus;
}
