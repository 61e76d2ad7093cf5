namespace Vantor.Logging;

/// <summary>When a context passes a message on to its parent.</summary>
public enum LogForwardMode
{
    /// <summary>Never.</summary>
    Single,

    /// <summary>Only when it accepted the message itself.</summary>
    Mixed,

    /// <summary>Always.</summary>
    All,
}
