namespace Tessel.Runtime.Web;

/// <summary>A link that is meant for the app, such as "close:", exactly as the page wrote it.</summary>
/// <param name="Origin">The scheme, host and port of the page that it came from.</param>
public readonly record struct WebMessage(string Text, Uri Origin);
