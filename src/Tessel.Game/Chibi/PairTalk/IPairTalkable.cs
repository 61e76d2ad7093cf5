namespace Tessel.Chibi;

/// <summary>What a pair talk needs of a speaker.</summary>
public interface IPairTalkable
{
    /// <summary>The label that shows the speaker's lines.</summary>
    CharaTrack? GetTracker();

    void PlayTalkAnimation(string stateName);
}
