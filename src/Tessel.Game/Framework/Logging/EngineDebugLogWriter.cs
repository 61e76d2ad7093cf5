/*
 * Adds the target to the line only when it is an Entity, then picks one console channel; the
 * overload without a target takes the same path.
 */
namespace Vantor.Logging;

/// <summary>Writes to the runtime console's error, warning or ordinary channel, by level.</summary>
public sealed class EngineDebugLogWriter : IContextualLogWriter, ILogWriter
{
    public void Write(LogLevel level, object? target, string log)
    {
        var line = target is Entity entity ? $"{log} ({entity})" : log;
        // Lower values are more severe, so the tests run upwards and whatever lies above Warning
        // falls through to Info.
        if (level <= LogLevel.Error)
        {
            RuntimeLog.Error(line);
        }
        else if (level <= LogLevel.Warning)
        {
            RuntimeLog.Warning(line);
        }
        else
        {
            RuntimeLog.Info(line);
        }
    }

    public void Write(LogLevel level, string log) => Write(level, null, log);
}
