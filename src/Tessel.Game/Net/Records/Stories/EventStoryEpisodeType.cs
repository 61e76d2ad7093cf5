namespace Tessel.Net;

/// <summary>The kinds of event episode.</summary>
public enum EventStoryEpisodeType
{
    Normal = 1,
    Special = 2,
}
