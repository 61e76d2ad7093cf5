/*
 * Checks that a scene's music and preloaded effect live and die with it. The constructor publishes
 * a bundle for each sound before the launch, then makes a manager whose scenes are Loud, which
 * asks for both, and Silent, which asks for neither. Each test enters Loud, leaves it at a
 * different moment, and reads the shared Sound state once the manager is idle.
 */
using App;
using Tessel.Content;
using Tessel.Game.Tests.Content;
using Vantor.SceneManagement;

namespace Tessel.Game.Tests.Framework;

public sealed class SceneSoundTests : MediaTest
{
    private const int Music = 2;
    private const uint Effect = 900;

    private readonly Manager manager;

    public SceneSoundTests()
    {
        PublishSound("bgm/00002", 0.5f, clip => new BGMData { clip = clip });
        PublishSound(AudioSEProvider.CreateAssetBundlePath(Effect), 0.5f, clip => new AudioData { clip = clip });
        Launch();
        manager = new Node().Add<Manager>();
    }

    [Fact]
    public void ASceneIsCompletedWithItsEffectsAndTakesItsSoundAwayWithIt()
    {
        var scene = (Loud)manager.Change<Loud>(null)!;
        StepUntil(() => scene.IsComplete);
        Assert.True(Sound.SE.IsCached(Effect));
        // The music is awaited on its own, since the completed scene is only expected to have its
        // effect in the cache.
        StepUntil(() => Sound.BGM.CurrentId == Music);

        scene.Change<Silent>();
        StepUntil(() => !manager.IsBusy);

        Assert.Equal((false, false), (Sound.BGM.IsPlaying, Sound.SE.IsCached(Effect)));
    }

    [Fact]
    public void ASceneThatIsLeftWhileItsMusicLoadsNeverPlaysIt()
    {
        var scene = (Loud)manager.Change<Loud>(null)!;
        StepUntil(() => scene.IsCreated);

        // Reaches Loud.OnReturnTitle, which changes to Silent before OnCompleteCreateImpl has run.
        AppGameScene.ReturnTitle();
        StepUntil(() => !manager.IsBusy);
        // Gives a load that is still under way time to finish; checked at once, the music could be
        // silent merely because it had not arrived.
        StepSeconds(2);

        Assert.Equal((false, false, false), (scene.IsComplete, Sound.BGM.IsPlaying, Sound.SE.IsCached(Effect)));
    }

    private sealed class Manager : GameSceneManager<Silent>;

    private sealed class Silent : AppGameScene
    {
        protected override void OnReturnTitle()
        {
        }
    }

    private sealed class Loud : AppGameScene
    {
        public bool IsCreated { get; private set; }

        public bool IsComplete { get; private set; }

        protected override int GetSceneStartBGM() => Music;

        protected override uint[] GetLoadSEIds() => [Effect];

        protected override void OnReturnTitle() => Change<Silent>();

        protected override IEnumerator OnCreateSceneImpl()
        {
            IsCreated = true;
            yield break;
        }

        protected override void OnCompleteCreateImpl() => IsComplete = true;
    }
}
