/// <summary>Which way a resource log's amount went: gained or spent.</summary>
public enum FlowType
{
    source = 0,
    sink = 1,
}
