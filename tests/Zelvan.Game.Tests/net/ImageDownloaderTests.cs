namespace Zelvan.Game.Tests;

public sealed class ImageDownloaderTests : NetTest
{
    static readonly byte[] Png = Sprite.White.EncodePng();

    public ImageDownloaderTests() => Remote.On("/cup.png", http => http.Response.Body.WriteAsync(Png).AsTask());

    Sprite? Download(string folder, string name, string path = "cup.png") =>
        Result<Sprite?>(done => ImageDownloader.instance.Download(Remote.Address + path, folder, name, done));

    [Theory]
    [InlineData("")]
    [InlineData("not a picture")]
    public void APictureIsFetchedOnceUnlessItsCopyIsDamaged(string damage)
    {
        Assert.Equal("cup", Download("Story", "cup")?.Name);
        Assert.NotNull(Download("Story", "cup", "elsewhere.png"));
        Assert.Null(Assert.Single(Remote.Requests).Authorization);

        File.WriteAllText(Path.Combine(App.DataFolder, "imgcash", "Story", "cup"), damage);
        Assert.NotNull(Download("Story", "cup"));
        Assert.NotNull(Download("Story", "cup"));
        Assert.Equal(2, Remote.Requests.Count);
    }

    [Fact]
    public void NothingIsStoredForAFailureOrUnderAnUnsafeName()
    {
        Remote.On("/page", 200, "<html></html>");
        var before = Directory.GetFileSystemEntries(App.DataFolder, "*", SearchOption.AllDirectories);

        Assert.Null(Download("Story", "cup", "missing.png"));
        Assert.Null(Download("Story", "cup", "page"));
        foreach (
            var (folder, name) in ((string, string)[])
                [("..", "cup"), ("Story", "../../cup"), ("Story", @"..\cup"), (App.DataFolder, "cup"), ("Story", "")]
        )
            Assert.NotNull(Download(folder, name));

        Assert.Equal(before, Directory.GetFileSystemEntries(App.DataFolder, "*", SearchOption.AllDirectories));
    }
}
