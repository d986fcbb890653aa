namespace Zelvan.Engine;

/// <summary>Marks a field that the component's view must fill; a test checks that it does.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;
