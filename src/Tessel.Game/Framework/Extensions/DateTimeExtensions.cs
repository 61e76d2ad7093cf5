/*
 * Converts between DateTime and seconds counted from Epoch by plain subtraction and addition, and
 * reserves Epoch itself to mean a time that is not set.
 */
namespace Vantor.Extensions;

/// <summary>Unix time stamps, without any regard to time zones.</summary>
public static class DateTimeExtensions
{
    public static readonly DateTime Epoch = new(1970, 1, 1);
    public static readonly DateTime NotStarted = Epoch;

    public static DateTime FromUnixTimeStamp(this double seconds) => Epoch.AddSeconds(seconds);

    public static double ToUnixTimeStamp(this DateTime date) => (date - Epoch).TotalSeconds;

    /// <summary>
    /// A stamp of 0 converts to NotStarted and is therefore invalid, just like default(DateTime).
    /// </summary>
    public static bool IsValid(this DateTime date) => date != NotStarted && date != DateTime.MinValue;

    public static DateTime Max(this DateTime a, DateTime b) => a > b ? a : b;
}
