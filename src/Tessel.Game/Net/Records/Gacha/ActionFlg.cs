namespace Tessel.Net;

/// <summary>How a gacha button's balloon moves.</summary>
[Flags]
public enum ActionFlg
{
    None = 0,
    Shake = 1,
}
