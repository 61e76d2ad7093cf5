namespace Vantor.Net;

/// <summary>A converter that can make ahead what it would otherwise make as its first value goes through it.</summary>
internal interface IPreparable
{
    /// <summary>Makes it, and gives the types whose converters it holds.</summary>
    IEnumerable<Type> Prepare();
}
