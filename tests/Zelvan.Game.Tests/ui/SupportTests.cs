/*
 * Opens the support popup, taps a contact button and checks the link handed to the host and the
 * message box, which should appear only when the host opens no links.
 */
namespace Zelvan.Game.Tests;

public class SupportTests : HubTest
{
    [Theory]
    [InlineData("SupportByMail", "MailNotOpened")]
    [InlineData("SupportByMessenger", "LinkNotOpened")]
    public void WhereNothingOpensALinkTheBoxSaysWhereItLeads(string button, string box)
    {
        Game.Host.OpensLinks = false;
        Ui.GoPopup<SupportPopup>();
        Game.TapCaption(button);
        Driver.Run(0.5f);

        string address = box == "MailNotOpened" ? MetaHandler.Instance.SupportMail : MetaHandler.Instance.SupportLink;
        Assert.True(Box.Node.ActiveSelf);
        Assert.Contains(address, Box.txtDescription.Label!.Text);
        // The link is attempted once even when it fails; the box follows that attempt.
        Assert.Single(Game.Host.Links);
    }

    [Fact]
    public void AMailProgramThatTakesTheLinkNeedsNoBox()
    {
        Ui.GoPopup<SupportPopup>();
        Game.TapCaption("SupportByMail");
        Driver.Run(0.5f);

        Assert.False(Box.Node.ActiveSelf);
        Assert.StartsWith($"mailto:{MetaHandler.Instance.SupportMail}?subject=", Assert.Single(Game.Host.Links));
    }
}
