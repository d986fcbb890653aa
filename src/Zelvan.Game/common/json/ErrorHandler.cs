using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

namespace Zelvan.Game;

public static class ErrorHandler
{
    /// <summary>For a serializer's error event: whatever fails is skipped, and reading goes on.</summary>
    public static void HandlePostEnumDeserializationError(object? sender, ErrorEventArgs error) =>
        error.ErrorContext.Handled = true;
}
