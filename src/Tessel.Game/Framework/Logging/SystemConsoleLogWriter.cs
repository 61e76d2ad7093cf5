namespace Vantor.Logging;

/// <summary>Writes to the process's standard output.</summary>
public sealed class SystemConsoleLogWriter : ILogWriter
{
    public void Write(LogLevel level, string log) => Console.WriteLine(log);
}
