using Tessel.Login;

namespace Tessel.Framework;

/// <summary>The first scene. It starts the <see cref="BootSequence"/>, and gives way to the title after it.</summary>
public sealed class BootScene : AppGameScene
{
    public const string kSequenceName = "/BootSequence";
    public const string kScenePath = App.Scenes.Boot;

    public override string GetRequiredEngineSceneName() => kScenePath;

    public void NotifyFinishedSequence() => Change<TitleScene>();

    protected override void OnReturnTitle()
    {
    }

    protected override void OnStartCreateSceneImpl() => Stage.Find(kSequenceName)!.Require<BootSequence>().Boot(this);

    protected override bool CanReprocceingPurchasing() => false;
}
