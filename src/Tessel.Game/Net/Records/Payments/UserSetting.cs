namespace Tessel.Net;

/// <summary>The user's safeguards on purchases.</summary>
public sealed class UserSetting
{
    public const int ParentalPasswordMinLength = 4;
    public const int ParentalPasswordMaxLength = 4;

    /// <summary>The year and month of birth are registered.</summary>
    public bool IsBirthday;

    public bool IsParentPassword;

    /// <summary>Purchases are stopped.</summary>
    public bool IsStopper;
}
