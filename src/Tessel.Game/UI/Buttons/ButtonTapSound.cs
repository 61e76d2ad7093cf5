namespace Tessel;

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
