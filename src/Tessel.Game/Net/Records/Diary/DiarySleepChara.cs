namespace Tessel.Net;

/// <summary>An entry of the diary's lists of sleepers.</summary>
public sealed class DiarySleepChara
{
    public int CharaId;
    public bool IsNew;
    public bool IsBadge;
    public bool IsHidden;
}
