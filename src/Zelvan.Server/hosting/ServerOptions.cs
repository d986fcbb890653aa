using Microsoft.Extensions.Logging;

namespace Zelvan.Server;

public sealed record ServerOptions
{
    /// <summary>Holds the database, the signing key and the outbox. Created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Addresses to listen on, separated by ";". Port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes squads, packs and matches repeatable. Keys and codes never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>The length of a season in days, in place of the content's: a short one lets a single machine see it end.</summary>
    public int? SeasonDays { get; init; }

    /// <summary>
    /// New clubs start named, with a crest and past the first-run tutorial: for tests and pictures of what comes after.
    /// </summary>
    public bool SkipTutorial { get; init; }

    /// <summary>
    /// How many lines a member may say in the clan chat in a while, in place of the usual: raised to measure what a line
    /// costs the server, which the usual limit would turn away.
    /// </summary>
    public int ChatLinesAWhile { get; init; } = ClanSettings.ChatLinesAWhile;

    public Action<ILoggingBuilder> Logging { get; init; } =
        logging => logging.SetMinimumLevel(LogLevel.Warning).AddSimpleConsole();
}
