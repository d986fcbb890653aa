using System.Runtime.CompilerServices;

namespace Zelvan.Game.Tests;

static class LookSetUp
{
    /// <summary>Texts and pictures last as long as the process; loading them first keeps the tests' order from mattering.</summary>
    [ModuleInitializer]
    internal static void Load() => Look.Load();
}
