namespace Tessel.Platform;

/// <summary>A notice that waits for its time, which is universal.</summary>
internal sealed record PendingNotice(int Id, string Title, string Body, DateTime DueAt);
