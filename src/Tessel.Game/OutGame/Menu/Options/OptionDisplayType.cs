namespace Tessel.OutGame;

/// <summary>The sections of the options, in the order of their tab buttons.</summary>
public enum OptionDisplayType
{
    Sound = 0,
    Display = 1,
    Notification = 2,
    Purchase = 3,
    Video = 4,
    Max = 5,
}
