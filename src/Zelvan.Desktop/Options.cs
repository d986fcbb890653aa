/*
 * Turns the command-line arguments into one immutable record for the rest of the program to read.
 * Parse starts from the defaults, folds each argument into a new copy, and then refuses options
 * that contradict each other. Every fault in the arguments surfaces as a FormatException, which
 * Program.Main prints above the usage text before it exits with code 2.
 */
namespace Zelvan.Desktop;

/// <summary>The command line.</summary>
sealed record Options
{
    public const string DefaultUrls = "http://127.0.0.1:5080";

    public const string Usage = $"""
        usage: ./play [--data DIR] [--server URL | --season-days DAYS] [--dev]
               ./play --serve [--urls URLS] [--data DIR] [--season-days DAYS] [--chat-lines LINES]

          --data DIR     keep the settings, the log and the saved world in DIR
          --server URL   play on that server rather than on one inside the game
          --dev          add the developer's tools over the game
          --serve        run only the server, with no window, for others to play on
          --urls URLS    where --serve listens, separated by ';' (default {DefaultUrls})
          --season-days DAYS
                         seasons last DAYS days, from 1 to 365, rather than as the content says
          --chat-lines LINES
                         with --serve, a member may say LINES lines in the clan chat in 30 seconds
                         rather than 10: to measure the server
          --help         show this
        """;

    /// <summary>
    /// DoNotVerify returns the path even when the system's folder does not exist yet. Without it
    /// the result would be empty, and the data would land in a folder relative to the working
    /// directory.
    /// </summary>
    public string DataFolder { get; init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zelvan"
        );
    public Uri? Server { get; init; }
    public bool Serves { get; init; }
    /// <summary>
    /// Stays null unless given, so that Parse can refuse it without --serve; Program.Serve then
    /// fills in DefaultUrls.
    /// </summary>
    public string? Urls { get; init; }
    public int? SeasonDays { get; init; }
    public int? ChatLines { get; init; }
    public bool ShowsHelp { get; init; }
    public bool DevTools { get; init; }

    /// <exception cref="FormatException">Its message says what is wrong with the arguments.</exception>
    public static Options Parse(string[] args)
    {
        var options = new Options();
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            // Moves the loop's own index on, so the value is not read as the next option. The name
            // was taken before that, so the message names the option and not its value.
            string Value() =>
                ++i < args.Length && args[i] != "" ? args[i] : throw new FormatException($"{name} needs a value.");
            // A repeated option replaces the earlier one: "--data a --data b" keeps b.
            options = name switch
            {
                "--data" => options with { DataFolder = Value() },
                "--server" => options with { Server = WebAddress(Value()) },
                "--serve" => options with { Serves = true },
                "--urls" => options with { Urls = Value() },
                "--season-days" => options with { SeasonDays = Days(Value()) },
                "--chat-lines" => options with { ChatLines = Lines(Value()) },
                "--dev" => options with { DevTools = true },
                "--help" or "-h" => options with { ShowsHelp = true },
                _ => throw new FormatException($"There is no option {name}."),
            };
        }
        // Checked only once all arguments are in, so their order does not matter. The first arm
        // that matches decides the message, and --help does not skip these checks.
        return options switch
        {
            { Serves: true, Server: not null } => throw new FormatException("--serve and --server exclude each other."),
            { Serves: false, Urls: not null } => throw new FormatException("--urls goes with --serve."),
            { Serves: false, ChatLines: not null } => throw new FormatException("--chat-lines goes with --serve."),
            { Server: not null, SeasonDays: not null } => throw new FormatException(
                "--season-days sets the server inside the game, which --server does not start."
            ),
            { Serves: true, DevTools: true } => throw new FormatException("--dev needs the game's window."),
            _ => options,
        };
    }

    /// <summary>
    /// Text, 0, 366 and numbers too large for an int all end in the same message.
    /// </summary>
    static int Days(string text) =>
        int.TryParse(text, out int days) && days is >= 1 and <= 365
            ? days
            : throw new FormatException($"'{text}' is not a number of days from 1 to 365.");

    static int Lines(string text) =>
        int.TryParse(text, out int lines) && lines >= 1
            ? lines
            : throw new FormatException($"'{text}' is not a number of lines from 1 up.");

    static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri
            : throw new FormatException($"'{text}' is not an http or https address.");
}
