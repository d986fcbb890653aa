namespace Zelvan.Engine;

/// <summary>An entry of a table with the arguments to fill it with, which may be entries themselves.</summary>
public sealed class LocalizedString(string? table = "", string? key = "", params object?[]? arguments)
{
    public string Table { get; } = table ?? "";
    public string Key { get; } = key ?? "";
    public object?[] Arguments { get; } = arguments ?? [];

    public bool IsEmpty => Key.Length == 0;
    public bool HasArguments => Arguments.Length > 0;
    public bool Exists => Localization.Has(Table, Key);
    public string Text => Localization.Get(Table, Key, Arguments);

    public LocalizedString With(params object?[]? newArguments) => new(Table, Key, newArguments);

    public override string ToString() => Text;
}
