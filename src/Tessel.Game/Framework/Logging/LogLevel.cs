namespace Vantor.Logging;

/// <summary>The severity of a message; smaller is more severe. A level accepts all that is as severe or more.</summary>
public enum LogLevel
{
    None = 0,
    Fatal = 100,
    Error = 200,
    Warning = 300,
    Info = 400,
    Debug = 500,
    Trace = 600,
    All = 1000,
}
