namespace Kestrova.Desktop.Tests.Controls;

/// <summary>The binding tests share the match's static instance, so they run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class ControlsCollection
{
    public const string Name = "Desktop controls";
}
