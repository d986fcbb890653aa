namespace Zelvan.Game.Tests;

public sealed class FolderInUseTests
{
    // A second start on a folder that another game holds has only this box to tell its player why it goes.
    [Theory]
    [InlineData("ok")]
    [InlineData("cross")]
    [InlineData("escape")]
    public void ASecondStartSaysInPersianThatTheGameIsOpenAndGoesOnlyWhenTheBoxIsLeft(string way)
    {
        using var driver = new Driver(FolderInUse.Scene);
        var box = Zelvan.Engine.Scene.Root.Find<FolderInUse>()!.box;
        driver.Run(1);

        Assert.True(box.Node.ActiveSelf);
        Assert.Equal(Localization.Get("Message", "TitleFolderInUse"), box.txtTitle.Label!.Text);
        Assert.Equal(Localization.Get("Message", "DescriptionFolderInUse"), box.txtDescription.Label!.Text);
        Assert.True(box.btnOk.Node.ActiveSelf);
        Assert.False(driver.Host.IsQuitRequested);

        if (way == "escape")
            driver.Press(Key.Escape);
        else
            driver.Tap(way == "ok" ? box.btnOk : box.btnExit);
        driver.Step();
        Assert.True(driver.Host.IsQuitRequested);
    }
}
