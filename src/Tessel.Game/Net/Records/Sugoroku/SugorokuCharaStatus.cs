namespace Tessel.Net;

/// <summary>Whether a rival has just been caught or has just appeared.</summary>
public enum SugorokuCharaStatus
{
    Normal = 0,
    Touch = 1,
    New = 2,
}
