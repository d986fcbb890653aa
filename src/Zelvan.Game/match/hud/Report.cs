namespace Zelvan.Game;

/// <summary>A line of text for a report on the match.</summary>
public sealed class Report : Component
{
    [Wired]
    Label Text;

    public void Init() => Text.Text = "";

    protected override Element Build() => Kit.Label().Centered().Ref(out Text);
}
