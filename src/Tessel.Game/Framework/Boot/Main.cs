namespace Tessel.Framework;

/// <summary>The entry component, on the start-up scene's one node.</summary>
public sealed class Main : Component
{
    public const int FrameRate = 30;

    protected override void OnCreated()
    {
        Clock.TargetFrameRate = FrameRate;
        Node.Add<AppGameSceneManager>();
    }
}
