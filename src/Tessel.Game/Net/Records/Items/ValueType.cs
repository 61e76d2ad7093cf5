namespace Tessel.Net;

/// <summary>Whether an item's value is an amount or a percentage.</summary>
public enum ValueType
{
    Fixed = 1,
    Ratio = 2,
}
