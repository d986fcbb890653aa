/*
 * Checks the assembled game against its own assembly and text tables. Some tests start a playtest
 * at the hub and inspect the live components by reflection; the others read the embedded string
 * files through Texts and look for duplicate keys or inconsistent wording. Most assertions compare
 * a list of offenders with an empty one, so a failure prints each offending key or member.
 */
using System.Collections;
using System.Reflection;

namespace Zelvan.Game.Tests;

/// <summary>Proves, before anyone plays, that every screen has its fields, texts, sprites and sounds.</summary>
public class ScreenCheckTests
{
    /// <summary>
    /// Reflection on a derived type leaves out the private members of its bases, so UnsetMembers
    /// walks the chain itself. DeclaredOnly keeps a member from being reported again at each level.
    /// </summary>
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void EveryScreenIsBuiltWithAllItsWiredFieldsSet()
    {
        // A missing sprite or a missing text logs an error, which fails the run by itself.
        using var game = Playtest.AtHub();
        var components = Scene.FindAll<Component>();

        var screens = typeof(GameScene).Assembly.GetTypes().Where(IsScreen);
        // Types are compared exactly: a screen counts as built only if a component of that very
        // type is in the scene, not one of a subclass.
        Assert.Empty(screens.Except(components.Select(component => component.GetType())));
        // Several instances of one type yield the same "Type.Member" string, which Distinct folds
        // into one.
        Assert.Empty(components.SelectMany(UnsetMembers).Distinct());
        Assert.Empty(
            components
                .OfType<LocalizedText>()
                .Where(text => text.Enabled && text.Reference is { IsEmpty: false, Exists: false })
                .Select(text => $"{text.Reference.Table}/{text.Reference.Key} in {text.Node.Path}")
        );
    }

    [Fact]
    public void AKeyThatFallsBackToItselfOnScreenFailsThePlaytest()
    {
        using var game = Playtest.AtHub();
        game.Ui.MsgBox.Show("ExitTitle", "NoSuchText");
        // Show alone does not throw; the failure surfaces when the driver next runs, and its
        // message must name the missing key.
        Assert.Contains("NoSuchText", Assert.Throws<DriverException>(() => game.Driver.Run(1)).Message);
    }

    [Fact]
    public void NoTextKeyIsDefinedTwice()
    {
        // The JSON enumeration keeps repeated properties, so a key repeated inside one file is
        // found as well as one shared by two files; the former lists the same file twice.
        var keys = from text in Texts() group text.File by $"{text.Table}/{text.Key}";
        Assert.Empty(
            keys.Where(files => files.Count() > 1).Select(files => $"{files.Key}: {string.Join(", ", files)}")
        );
    }

    [Fact]
    public void ATapThatGoesOnIsAskedForInOneWording()
    {
        var wordings =
            from text in Texts()
            where text.Value?.StartsWith("برای ادامه") == true
            select $"{text.Table}/{text.Key}: {text.Value}";
        // Single also fails on none, so rewording the one text means changing the prefix above
        // too.
        Assert.Single(wordings);
    }

    [Fact]
    public void TheNationsCupsMatchIsNamedAsItsTileNamesTheCup()
    {
        // ToDictionary throws on a repeated key, so a duplicate in the UI table fails here as
        // well.
        var ui = (from text in Texts() where text.Table == "UI" select (text.Key, text.Value!)).ToDictionary();
        // The match screen's title, and the cup's own screen's heading of its match.
        Assert.All(["Bet", "BetMatch"], key => Assert.Contains(ui["BetTile"], ui[key]));
    }

    [Fact]
    public void EveryTextSpeaksToThePlayerAsToOnePerson()
    {
        // Two toasts keep their words as they stand.
        string[] kept = ["ClanGame/HelpRequestFailed", "ClanGame/WaitForResults"];
        var plural = new System.Text.RegularExpressions.Regex(
            @"(کنید|بزنید|بروید|بگیرید|بخرید|ببینید|بیایید|بمانید|شوید|دهید|بسازید|بنویسید)(?![\p{L}\u200C])|(?<![\p{L}\u200C])شما(?![\p{L}\u200C])"
        );
        var spoken =
            from text in Texts()
            let key = $"{text.Table}/{text.Key}"
            where text.Value is not null && !kept.Contains(key) && plural.IsMatch(text.Value)
            select $"{key}: {text.Value}";
        Assert.Empty(spoken);
    }

    [Fact]
    public void EverySoundKeyHasAClip() =>
        Assert.DoesNotContain(Enum.GetNames<SourceMusicType>(), key => key != "None" && Sounds.Find(key) is null);

    /// <summary>Every entry of the game's text tables, with the file it is in; a value that is not a text is null.</summary>
    static IEnumerable<(string File, string Table, string Key, string? Value)> Texts()
    {
        var game = typeof(GameScene).Assembly;
        // Each file holds two levels, table name and then key, and several files may add to the
        // same table.
        return from file in game.GetManifestResourceNames()
            where file.EndsWith("strings.json")
            from table in System
                .Text.Json.JsonDocument.Parse(game.GetManifestResourceStream(file)!)
                .RootElement.EnumerateObject()
            from entry in table.Value.EnumerateObject()
            let value = entry.Value.ValueKind == System.Text.Json.JsonValueKind.String ? entry.Value.GetString() : null
            select (file, table.Name, entry.Name, value);
    }

    static bool IsScreen(Type type) =>
        !type.IsAbstract && (type.IsSubclassOf(typeof(BaseMenu)) || type.IsSubclassOf(typeof(BasePopup)));

    static IEnumerable<string> UnsetMembers(Component component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetMembers(Own).Where(member => member.IsDefined(typeof(WiredAttribute))))
            {
                object? value = member is FieldInfo field
                    ? field.GetValue(component)
                    : ((PropertyInfo)member).GetValue(component);
                // A wired collection must hold no null item, but an empty one passes. A string is
                // enumerated as its characters and so passes too.
                if (value is null || (value is IEnumerable items && items.Cast<object?>().Contains(null)))
                    yield return $"{component.GetType().Name}.{member.Name}";
            }
        }
    }
}
