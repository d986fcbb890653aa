/*
 * Runs the tool that the arguments name and exits with its return value; a UsageException becomes
 * a message on standard error and exit code 2.
 */
using Zelvan.Tools;

try
{
    // The first match wins: `bench rest a` passes `a` as a name, while a bare `bench rest` falls
    // through to the next arm as a group.
    return args switch
    {
        ["shots", var folder, .. var rest] => Photographer.Run(folder, rest),
        ["bench", "rest", .. var names] when names.Length > 0 => Bench.RunAll(["rest"], names),
        ["bench", .. var groups] => Bench.RunAll(groups),
        ["turning-points"] => TurningPoints.Print(),
        [SessionBench.Command, .. var names] => SessionBench.Play(names),
        _ => throw new UsageException("See ./dev --help."),
    };
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
