namespace Tessel.OutGame;

/// <summary>The bits of the filter by expiry.</summary>
[Flags]
public enum PresentFilerLimit
{
    Limit = 1,
    NoLimit = 2,
    MAX = 3,
}
