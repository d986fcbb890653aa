namespace Zelvan.Game;

/// <summary>The tab of a shelf: lit while its shelf is nearest the middle, and a tap scrolls to it.</summary>
public sealed class SectionTab(string key, string icon, Action onClick) : Component
{
    [Wired]
    Image plate;

    [Wired]
    Label title;

    public bool IsOn { get; private set; }

    public void Init(bool isOn)
    {
        IsOn = isOn;
        plate.Color = isOn ? Theme.Selected : Theme.Well;
        title.Color = isOn ? Theme.Text : Theme.Muted;
    }

    protected override Element Build() =>
        Kit.Tappable(
            Kit.Box(
                    Theme.Well,
                    12,
                    new Row(8, Kit.Icon(icon, 26), Kit.Text(key).Strong().Ref(out title))
                        .Padded(16, 0)
                        .Aligned(Align.Center)
                )
                .Ref(out plate)
                .Height(44)
                .FitWidth(),
            onClick
        );

    protected override void OnAttached() => Init(IsOn);
}
