namespace Tessel;

/// <summary>The sound that a button or a tab makes when it is tapped.</summary>
public enum ButtonTapSound
{
    None,
    Tap,
    TapLarge,
    Cancel,
    ChangeTab,
    Transition,
    RewardGet,
    RewardGetLarge,
}
