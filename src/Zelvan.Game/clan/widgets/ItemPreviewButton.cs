namespace Zelvan.Game;

/// <summary>Makes a button unfold one fixed content in the floating panel, such as a word on what a figure means.</summary>
/// <param name="template">What the panel shows; it is made anew each time.</param>
public sealed class ItemPreviewButton(Func<Element> template) : Component
{
    /// <summary>The button to listen to; with none, the button on the same node.</summary>
    public Button? button;

    protected override void Awake()
    {
        button ??= Node.Get<Button>();
        button?.Clicked += ShowPreview;
    }

    protected override void OnDestroy() => button?.Clicked -= ShowPreview;

    public void ShowPreview()
    {
        if (FloatingDetailsWindowPanel.Instance is not { } panel)
        {
            Log.Error("ItemPreviewPopup instance not found.");
            return;
        }
        panel.Show(template, button, null);
    }
}

/// <summary>A few words in the floating panel, with a heading.</summary>
public sealed class HintDetails(string title, string text) : BaseDetailsPopup
{
    protected override Element Build() =>
        Kit.Panel(Kit.Text(title).Heading(), Kit.Text(text).Muted().Wrapped()).Width(340);
}
