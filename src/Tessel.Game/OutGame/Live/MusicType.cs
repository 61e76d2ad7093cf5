namespace Tessel.OutGame;

/// <summary>Which picture lies behind the Live tab's screens.</summary>
public enum MusicType
{
    None = 0,
    Session = 1,
    Lesson = 2,
    PremiumLive = 3,
}
