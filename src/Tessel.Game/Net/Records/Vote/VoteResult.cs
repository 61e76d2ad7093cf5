namespace Tessel.Net;

/// <summary>The result of a vote that has ended.</summary>
public sealed class VoteResult
{
    public int EventId;
    public CardImage[] CardImages;
    public int WinIndex;
}
