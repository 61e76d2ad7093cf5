namespace Tessel.Net;

/// <summary>The screens of the Gacha tab.</summary>
public enum GachaState
{
    Top = 0,
}
