namespace Tessel.Login;

/// <summary>The title.</summary>
public sealed class TitleScene : AppGameScene
{
    // PENDING
    protected override void OnReturnTitle() { }
}
