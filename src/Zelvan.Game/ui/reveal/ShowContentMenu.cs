namespace Zelvan.Game;

/// <summary>Pops a screen's items in one after another, or a group at a time, the first time the screen starts.</summary>
public sealed class ShowContentMenu : Component
{
    public List<Element> Content = [];
    public Ease ease = Ease.OutQuart;
    public float duration = 0.45f;
    public float delay;
    public float delayByIndex;

    /// <summary>Items in a group; 0 gives every item its own.</summary>
    public float countIndex;

    protected override void Start() => Init();

    public void Init() => SpecialHandler.Instance.ToNextFrame(Reveal);

    /// <summary>The group of an item: with 2.5 a group, items 0 to 2 are the first and 3 and 4 the second.</summary>
    public int GroupOf(int index) => countIndex == 0 ? index : (int)(index / countIndex);

    void Reveal()
    {
        foreach (var (index, item) in Content.Index())
        {
            try
            {
                var node = item.Node;
                node.KillTweens();
                node.Scale = Vector3.Zero;
                node.TweenScale(1, duration).Eased(ease).Delayed(delay + delayByIndex * GroupOf(index));
            }
            catch (Exception error)
            {
                Log.Error($"Error ShowContentMenu: {error.Message}");
            }
        }
    }
}
