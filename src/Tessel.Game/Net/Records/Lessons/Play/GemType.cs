namespace Tessel.Net;

/// <summary>The sizes of gem that a lesson drops.</summary>
public enum GemType
{
    Small = 1,
    Medium = 2,
    Large = 3,
    Nocta = 4,
}
