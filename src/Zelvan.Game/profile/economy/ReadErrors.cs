using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>For records that repair themselves when one of their members cannot be read.</summary>
static class ReadErrors
{
    /// <summary>Lets the reading go on, and names the member at fault, also when the fault is in one of its elements.</summary>
    public static string Absorb(this ErrorContext error)
    {
        error.Handled = true;
        return error.Path.Split('.')[^1].Split('[')[0];
    }
}
