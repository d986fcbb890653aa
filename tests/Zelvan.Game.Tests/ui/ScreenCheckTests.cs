using System.Collections;
using System.Reflection;

namespace Zelvan.Game.Tests;

/// <summary>Proves, before anyone plays, that every screen has its fields, texts, sprites and sounds.</summary>
public class ScreenCheckTests
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void EveryScreenIsBuiltWithAllItsWiredFieldsSet()
    {
        // A missing sprite or a missing text logs an error, which fails the run by itself.
        using var game = Playtest.AtHub();
        var components = Scene.FindAll<Component>();

        var screens = typeof(GameScene).Assembly.GetTypes().Where(IsScreen);
        Assert.Empty(screens.Except(components.Select(component => component.GetType())));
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
        Assert.Contains("NoSuchText", Assert.Throws<DriverException>(() => game.Driver.Run(1)).Message);
    }

    [Fact]
    public void NoTextKeyIsDefinedTwice()
    {
        var game = typeof(GameScene).Assembly;
        var keys =
            from file in game.GetManifestResourceNames()
            where file.EndsWith("strings.json")
            from table in System
                .Text.Json.JsonDocument.Parse(game.GetManifestResourceStream(file)!)
                .RootElement.EnumerateObject()
            from entry in table.Value.EnumerateObject()
            group file by $"{table.Name}/{entry.Name}";
        Assert.Empty(
            keys.Where(files => files.Count() > 1).Select(files => $"{files.Key}: {string.Join(", ", files)}")
        );
    }

    [Fact]
    public void ATapThatGoesOnIsAskedForInOneWording()
    {
        var game = typeof(GameScene).Assembly;
        var wordings =
            from file in game.GetManifestResourceNames()
            where file.EndsWith("strings.json")
            from table in System
                .Text.Json.JsonDocument.Parse(game.GetManifestResourceStream(file)!)
                .RootElement.EnumerateObject()
            from entry in table.Value.EnumerateObject()
            where entry.Value.ValueKind == System.Text.Json.JsonValueKind.String
            let text = entry.Value.GetString()!
            where text.StartsWith("برای ادامه")
            select $"{table.Name}/{entry.Name}: {text}";
        Assert.Single(wordings);
    }

    [Fact]
    public void TheNationsCupsMatchIsNamedAsItsTileNamesTheCup()
    {
        var game = typeof(GameScene).Assembly;
        var ui = (
            from file in game.GetManifestResourceNames()
            where file.EndsWith("strings.json")
            from table in System
                .Text.Json.JsonDocument.Parse(game.GetManifestResourceStream(file)!)
                .RootElement.EnumerateObject()
            where table.Name == "UI"
            from entry in table.Value.EnumerateObject()
            select (entry.Name, Text: entry.Value.GetString()!)
        ).ToDictionary();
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
        var game = typeof(GameScene).Assembly;
        var spoken =
            from file in game.GetManifestResourceNames()
            where file.EndsWith("strings.json")
            from table in System
                .Text.Json.JsonDocument.Parse(game.GetManifestResourceStream(file)!)
                .RootElement.EnumerateObject()
            from entry in table.Value.EnumerateObject()
            where entry.Value.ValueKind == System.Text.Json.JsonValueKind.String
            let key = $"{table.Name}/{entry.Name}"
            where !kept.Contains(key) && plural.IsMatch(entry.Value.GetString()!)
            select $"{key}: {entry.Value.GetString()}";
        Assert.Empty(spoken);
    }

    [Fact]
    public void EverySoundKeyHasAClip() =>
        Assert.DoesNotContain(Enum.GetNames<SourceMusicType>(), key => key != "None" && Sounds.Find(key) is null);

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
                if (value is null || (value is IEnumerable items && items.Cast<object?>().Contains(null)))
                    yield return $"{component.GetType().Name}.{member.Name}";
            }
        }
    }
}
