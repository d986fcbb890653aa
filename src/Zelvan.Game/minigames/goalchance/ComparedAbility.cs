namespace Zelvan.Game;

/// <summary>The ability a large card is compared on: its name, and its number, which steps aside to meet the other.</summary>
public sealed class ComparedAbility : Component
{
    [Wired]
    Label title;

    [Wired]
    internal Label value;

    public int Number => int.TryParse(value.Text, out int number) ? number : 0;

    /// <summary>Takes the name and the number of the row a card marked.</summary>
    public void Show(ItemValue marked)
    {
        title.Text = marked.txtTitle?.Text ?? "";
        value.Text = marked.txtValue.Text;
    }

    float? restX;

    public void Reset()
    {
        (title.Text, value.Text) = ("", "");
        value.KillTweens();
        value.Color = Color.White;
        restX ??= value.Node.LocalPosition.X;
        value.Node.LocalPosition = value.Node.LocalPosition with { X = restX.Value };
        Node.Scale = Vector3.Zero;
    }

    /// <summary>Moves the number to a point of the window, beside the difference.</summary>
    public Task StepTo(float worldX, float seconds) => value.Node.TweenWorldX(worldX, seconds).Unscaled().Completion;

    public Task StepBack(float seconds) => value.Node.TweenLocalX(restX ?? 0, seconds).Unscaled().Completion;

    protected override Element Build() =>
        new Column(
            2,
            new Node(Kit.PlainLabel().Muted().Centered().Ref(out title)).Height(28),
            new Node(Kit.PlainLabel().Strong(44).Centered().Ref(out value)).Height(56)
        )
            .Aligned(Align.Center)
            .Width(160);
}
