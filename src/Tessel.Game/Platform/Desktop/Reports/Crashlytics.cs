/*
 * Turns each value, user and exception it is given into a line of the local crash log, all by way
 * of Log.
 */
using VantorNative;

namespace Tessel.Platform;

/// <summary>Crash reports, as a local log.</summary>
[JavaClass(Property.AndroidCrashlyticsPackage + ".Crashlytics")]
internal sealed class Crashlytics
{
    public static void SetBool(string key, bool value) => Log($"{key}={value}");

    public static void SetString(string key, string value) => Log($"{key}={value}");

    public static void SetInt(string key, int value) => Log($"{key}={value}");

    /// <summary>
    /// Written in the current culture, so 0.5 can appear as 0,5.
    /// </summary>
    public static void SetDouble(string key, double value) => Log($"{key}={value}");

    public static void SetFloat(string key, float value) => Log($"{key}={value}");

    public static void SetUserIdentifier(string? identifier) => Log($"user {identifier}");

    public static void SetUserName(string name) => Log($"user name {name}");

    /// <summary>
    /// Only the message is kept, as Failure carries nothing else.
    /// </summary>
    public static void LogException(Failure failure) => Log($"exception {failure.Message}");

    /// <summary>
    /// Null becomes an empty text because LocalLog.Append reads the line's length to cut it at 4000
    /// characters.
    /// </summary>
    public static void Log(string? message) => LocalLog.Append("crash", message ?? "");

    [JavaClass("java.lang.Exception")]
    public sealed record Failure(string? Message);
}
