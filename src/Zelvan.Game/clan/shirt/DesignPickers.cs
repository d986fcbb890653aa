namespace Zelvan.Game;

/// <summary>
/// The pickers of a design, a shirt or an emblem, each with the part of the design it sets. They are heard only while
/// the designer is shown, and every choice redraws its preview.
/// </summary>
sealed class DesignPickers(Action redraw)
{
    readonly List<(ItemColorCustimerUI Picker, Action<int> Choose)> colors = [];
    readonly List<(ItemPatternCustomerUI Picker, Action<int> Choose)> layers = [];

    public DesignPickers Color(ItemColorCustimerUI picker, Action<int> set)
    {
        colors.Add((picker, Choosing(set)));
        return this;
    }

    public DesignPickers Layer(ItemPatternCustomerUI picker, Action<int> set)
    {
        layers.Add((picker, Choosing(set)));
        return this;
    }

    public void Listen()
    {
        colors.ForEach(color => color.Picker.OnColorChanged += color.Choose);
        layers.ForEach(layer => layer.Picker.OnPatternChanged += layer.Choose);
    }

    public void Ignore()
    {
        colors.ForEach(color => color.Picker.OnColorChanged -= color.Choose);
        layers.ForEach(layer => layer.Picker.OnPatternChanged -= layer.Choose);
    }

    Action<int> Choosing(Action<int> set) =>
        id =>
        {
            set(id);
            redraw();
        };
}
