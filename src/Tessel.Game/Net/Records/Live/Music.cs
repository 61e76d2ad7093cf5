namespace Tessel.Net;

/// <summary>A song.</summary>
public sealed class Music : IServerData<int>
{
    public int Id;
    public string Name;

    /// <summary>The credits.</summary>
    public string Writer;

    public string Color;

    /// <summary>The download size of its files.</summary>
    public int Size;

    public int GetKey() => Id;
}
