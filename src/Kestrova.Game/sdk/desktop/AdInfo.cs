/// <summary>What a network tells about an ad it showed, with what it earned in US dollars.</summary>
public sealed record AdInfo(string NetworkName, string AdUnitIdentifier, string AdFormat, string Placement, string CountryCode, double Revenue);
