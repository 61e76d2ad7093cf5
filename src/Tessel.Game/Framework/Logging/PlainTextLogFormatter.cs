/*
 * Builds the text in one reused StringBuilder, which Format locks for the whole call so that
 * threads sharing a formatter cannot mix their output. Level Info, tag net, message up and a
 * parameter id of 7 give "[Info:net] up" and then "id = 7" on its own line; an empty tag drops the
 * colon too.
 */
using System.Text;

namespace Vantor.Logging;

public interface ILogFormatter
{
    string Format(LogContext context, string tag, LogLevel level, string log, Params prms);
}

/// <summary>Writes "[Level:tag] message", then the parameters a line each.</summary>
public sealed class PlainTextLogFormatter(bool includeCallStack) : ILogFormatter
{
    private readonly StringBuilder m_Builder = new();

    public string Format(LogContext context, string tag, LogLevel level, string log, Params prms)
    {
        lock (m_Builder)
        {
            m_Builder.Clear().Append('[').Append(level.ToString());
            if (!string.IsNullOrEmpty(tag))
            {
                m_Builder.Append(':').Append(tag);
            }

            m_Builder.Append("] ").Append(log);
            if (prms.Count > 0)
            {
                m_Builder.Append('\n');
            }

            for (var i = 0; i < prms.Count; i++)
            {
                // The number looks up the key, and the key looks up the value.
                m_Builder.Append(prms[i]).Append(" = ").Append(prms[prms[i]]).Append('\n');
            }

            if (includeCallStack)
            {
                m_Builder.Append("\n----\n").Append(Environment.StackTrace);
            }

            return m_Builder.ToString();
        }
    }
}
