namespace Tessel.Net;

/// <summary>The controllers and states that animate a character on the login bonus screen.</summary>
public sealed class LoginBonusAnimation
{
    public string[] AnimaterAssets;
    public string AnimationWait;
    public string AnimationStart;
    public string AnimationEnd;
}
