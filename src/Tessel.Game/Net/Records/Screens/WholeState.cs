namespace Tessel.Net;

/// <summary>The screens of the server-wide event.</summary>
public enum WholeState
{
    Top = 0,
}
