/*
 * Offers two ways to reach support, by mail or by a messenger link that is read at the click.
 */
namespace Zelvan.Game;

public sealed class SupportPopup : BasePopup
{
    public void OnClick_SupportMail() => NetBoxes.MailSupport();

    public void OnClick_SupportMessenger() => NetBoxes.OpenLink(MetaHandler.Instance.SupportLink);

    /// <summary>
    /// No close action is given, so the cross and Escape call DeActive(true), a back step while
    /// CanBack holds.
    /// </summary>
    protected override Element Build() =>
        Dialog(
            "SupportTitle",
            560,
            Kit.Icon("emoji:headphone", 84),
            Kit.Text("SupportIntro").Centered().Wrapped(),
            new Row(
                Theme.Gap,
                Kit.Button("SupportByMail", Tone.Neutral, OnClick_SupportMail).WithIcon("emoji:envelope").Grow(),
                Kit.Button("SupportByMessenger", Tone.Go, OnClick_SupportMessenger)
                    .WithIcon("emoji:speech-balloon")
                    .Grow()
            )
        );
}
