namespace Tessel.Net;

/// <summary>Whose row of a ranking it is.</summary>
public enum UserType
{
    Other = 1,
    Me = 2,
}
