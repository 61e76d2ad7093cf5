/*
 * Forwards each entry to the object in Property.Crashlytics, calling its method by name. Null keys
 * and most null texts become "" on the way, while the user id and log message are passed as they
 * are.
 */
namespace VantorNative;

/// <summary>Adds keys, messages and exceptions to crash reports. A failure here reaches the caller.</summary>
public static class CrashlyticsWrapper
{
    public static void SetBool(string? key, bool value) => Property.Crashlytics.Call("setBool", key ?? "", value);

    public static void SetString(string? key, string? value) =>
        Property.Crashlytics.Call("setString", key ?? "", value ?? "");

    public static void SetInt(string? key, int value) => Property.Crashlytics.Call("setInt", key ?? "", value);

    public static void SetDouble(string? key, double value) => Property.Crashlytics.Call("setDouble", key ?? "", value);

    public static void SetFloat(string? key, float value) => Property.Crashlytics.Call("setFloat", key ?? "", value);

    /// <summary>
    /// A null id is passed on as the single argument rather than being turned into "".
    /// </summary>
    public static void SetUserId(string? userIdentifier) =>
        Property.Crashlytics.Call("setUserIdentifier", [userIdentifier]);

    public static void SetUserName(string? name) => Property.Crashlytics.Call("setUserName", name ?? "");

    public static void Log(string? msg) => Property.Crashlytics.Call("log", [msg]);

    public static void LogException(Exception? ex)
    {
        if (ex is not null)
        {
            // Only the message text goes into the Java exception; the .NET type and stack trace
            // are not sent. A null exception is ignored.
            Property.Crashlytics.Call("logException", JavaBridge.New("java.lang.Exception", [ex.Message]));
        }
    }
}
