/*
 * Checks that the addresses the game uses for pictures lead to something visible, that unknown
 * ones lead to null, and that the sound clips are well formed. The constructor registers the art
 * before each test, because the lookups through `Sprites.Find` depend on it. `AssertPaints` does
 * the common work: it finds a sprite, draws it small and looks for solid pixels.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game.Tests;

public class ArtTests
{
    public ArtTests() => Art.Register();

    [Fact]
    public void EveryCataloguePlayerHasAPortraitAFlagAndAClubCrest()
    {
        var players = JObject.Parse(File.ReadAllText(CataloguePath()))["PlayerCollection"]!;
        var addresses = players.SelectMany(player =>
            new[] { "Id", "Nationality", "Club" }.Select(member => (string)player[member]!)
        );

        // Many players share a nationality or a club, so each address is drawn once.
        Assert.All(addresses.Distinct(), AssertPaints);
    }

    [Fact]
    public void AddressesBuiltFromNamesAllPaint()
    {
        string[] addresses =
        [
            .. Enum.GetNames<CurrencyType>()
                .Concat(Enum.GetNames<ShopItemType>())
                .Where(name => name != "None")
                .Select(name => $"UI[{name}]"),
            .. Enum.GetNames<ShopSku>().Skip(1).Select(sku => $"header{sku}"),
            "coin",
            "UI[DEF]",
            "Lvl_120",
            "PlayerType_PRO",
            "Quest-ExLegendary",
            "Quest-BuySilver2",
            "UI[GachaPlayerir001]",
            "NoClan",
            // This one is more than plain paths, so it goes through the SVG library.
            "flag:mx",
        ];

        Assert.All(addresses, AssertPaints);
    }

    [Fact]
    public void Season_points_have_one_picture_wherever_they_are_named() =>
        Assert.All(
            ["Quest-TakeSeasonPoint", "UI[SeasonPoint]", "SeasonPoint"],
            address => Assert.Same(Art.Currency(CurrencyType.SeasonPoint), Sprites.Find(address))
        );

    /// <summary>
    /// Malformed addresses, "None" and a path that climbs out of its folder must give null rather
    /// than an exception or a substitute picture.
    /// </summary>
    [Fact]
    public void OtherAddressesFindNothing() =>
        Assert.All(["", "UI[]", "UI[None]", "2", "Lvl_x", "../ir001"], address => Assert.Null(Sprites.Find(address)));

    [Fact]
    public void SoundsAreAudibleAndNeitherClipNorClickAtTheirEnds() =>
        Parallel.ForEach(
            Sounds.All,
            clip =>
            {
                Assert.True(clip.Samples.All(float.IsFinite), clip.Name);
                Assert.InRange(clip.Samples.Max(Math.Abs), 0.1f, 0.7f);
                // A first and a last sample less than 0.05 apart leave no audible step where the
                // end meets the start.
                Assert.True(Math.Abs(clip.Samples[0] - clip.Samples[^1]) < 0.05f, clip.Name);
            }
        );

    static void AssertPaints(string address)
    {
        var sprite = Sprites.Find(address);
        Assert.NotNull(sprite);
        using var bitmap = sprite.ToBitmap(0.25f);
        // Finding a sprite is not enough: a fully transparent picture has no pixel above alpha 200
        // and fails here.
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 200);
    }

    /// <summary>
    /// The compiler fills in the path of this source file. The first ".." takes off the file name,
    /// and the other three climb to the folder that holds both tests and content.
    /// </summary>
    static string CataloguePath([CallerFilePath] string here = "") =>
        Path.GetFullPath("../../../../content/catalogue/players.json", here);
}
