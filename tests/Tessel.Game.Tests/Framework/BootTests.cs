/*
 * Tests the start of the game from the Main component up to the title, and the timing of a scene
 * change with the real fade. Boot adds Main, checks that the boot scene is on top and steps until
 * the title replaces it. The Probe scene records the clock at its creation and at its fade-in
 * call, from which the second test derives both halves of the transition.
 */
using App;
using Tessel.Data;
using Tessel.Framework;
using Tessel.Login;
using Tessel.Net;

namespace Tessel.Game.Tests.Framework;

public sealed class BootTests : RuntimeTest
{
    [Fact]
    public void TheBootCreatesTheManagersInOrderWithTheSaveDataAndChangesToTheTitle()
    {
        // Settings and token must be stored before Boot, since the managers pick them up while
        // they are created.
        new SaveDataConfig().SetUserTalkSpeed(TalkSpeed.QUICK);
        RegisterUtil.RegisterUserToken("Bearer saved");

        Boot();

        string[] managers =
        [
            "GlobalDataManager", "NetworkManager", "AssetBundleLoader", "UICameraManager", "ScreenEffectManager",
            "SoundManager", "TextManager", "VideoManager", "UIManager",
        ];
        // Instance ids serve as the order of creation. Filtering by the expected names ignores
        // other root nodes, while a missing or misplaced manager still fails.
        Assert.Equal(
            managers,
            Stage.StartUp.Roots.OrderBy(root => root.InstanceId).Select(root => root.Name).Where(managers.Contains));
        Assert.Equal(TalkSpeed.QUICK, GlobalDataManager.I.SaveDataConfig.TalkSpeed);
        Assert.Equal("Bearer saved", NetworkManager.I.UserAuth.AuthToken);
    }

    [Fact]
    public void ASceneHearsOfItsFadeInOnlyOnceTheScreenIsClear()
    {
        var manager = Boot();
        // A first change gets away from the title and lets its fade finish, so the measured change
        // starts from a clear screen.
        manager.Change<Probe>(null);
        StepUntil(() => !manager.IsBusy && !UIManager.I.Fade.IsBusy());
        Assert.Null(Stage.GetScene(Scenes.Boot));

        var probe = (Probe)manager.Change<Probe>(null)!;
        var started = Clock.Time;
        StepUntil(() => probe.FadedInAt > 0);

        // The screen takes at least half a second to close before creation, and as long again to
        // open before the scene hears of it.
        Assert.InRange(probe.CreatedAt - started, 0.5f, 0.8f);
        Assert.InRange(probe.FadedInAt - probe.CreatedAt, 0.5f, 0.7f);
    }

    private static AppGameSceneManager Boot()
    {
        new Node("Main").Add<Main>();
        var manager = AppGameSceneManager.Instance!;
        Assert.IsType<BootScene>(manager.PeekScene());
        StepUntil(() => manager.PeekScene() is TitleScene);
        return manager;
    }

    private sealed class Probe : AppGameScene
    {
        public float CreatedAt { get; private set; }

        public float FadedInAt { get; private set; }

        protected override void OnReturnTitle() => Change<TitleScene>();

        protected override void OnCompleteCreateImpl() => CreatedAt = Clock.Time;

        protected override void OnFadeInImpl() => FadedInAt = Clock.Time;
    }
}
