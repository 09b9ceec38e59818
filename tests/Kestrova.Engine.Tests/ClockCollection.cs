namespace Kestrova.Engine.Tests;

/// <summary>Tests that fix the shared clock run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class ClockCollection
{
    public const string Name = "Clock";
}
