namespace Vantor.Logging;

/// <summary>Puts a finished line somewhere.</summary>
public interface ILogWriter
{
    void Write(LogLevel level, string log);
}

/// <summary>A writer that can tie a line to the object that it is about.</summary>
public interface IContextualLogWriter
{
    void Write(LogLevel level, object? target, string log);
}
