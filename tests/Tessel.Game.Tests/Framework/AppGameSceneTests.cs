/*
 * Tests how scenes run through the scene manager: the manifest check before creation, the return
 * to the title and the outcome of a failed check. A small manager starts with Title, and its
 * scenes and fade component write each stage of their life to the static Trace. Tests start a
 * change, step until the manager is idle and compare the joined trace with the expected order.
 * Refuse sets up the failing answer, and a press on the dialog decides how the wait ends.
 */
using App;
using Tessel.Game.Tests.Data;
using Tessel.Net;
using Vantor.SceneManagement;

namespace Tessel.Game.Tests.Framework;

public sealed class AppGameSceneTests : StoreTest
{
    private const string CheckPath = "/api/game/check-manifest";

    /// <summary>
    /// Static because the manager creates the scenes itself and they have no link to the test. The
    /// constructor must clear it, as it outlives each test instance.
    /// </summary>
    private static readonly List<string> Trace = [];

    private readonly Manager manager;

    public AppGameSceneTests()
    {
        Connect();
        manager = new Node().Add<Manager>();
        // Lets the first Title finish starting, so that its entries are gone before the test
        // begins.
        StepUntil(() => !manager.IsBusy);
        Trace.Clear();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheManifestIsCheckedBeforeCreationWhenAHashIsHeld(bool hasHash)
    {
        NetworkManager.I.SetManifestHash(hasHash ? "hash" : "");

        var scene = (Play)manager.Change<Play>(null, "stage")!;
        // Stopping at the creation entry proves the order: a request sent later would be missing
        // from the paths compared next.
        StepUntil(() => Trace.Contains("Play.create"));

        Assert.Equal(hasHash ? [CheckPath] : [], Api.Paths);
        Assert.Equal("stage", scene.Param);
        Assert.Equal("Title.destroy Play.create Play.complete fade-in", Settle());
    }

    [Fact]
    public void AReturnToTheTitleReachesTheTopSceneOnlyAndRenewsTheData()
    {
        manager.Push<Play>();
        Settle();
        var data = Store;

        // The scene on its way out keeps the data that it reads until the title begins.
        AppGameScene.ReturnTitle();
        Assert.Same(data, Store);

        // Title also lies on the stack beneath Play; had it been told of the return as well,
        // "Title.restart" would appear here.
        Assert.Equal("Play.destroy Title.create Title.complete fade-in", Settle());
        Assert.NotSame(data, Store);
        Assert.False(Global.HasLeftLogin);
    }

    [Theory]
    [InlineData(ErrorType.BackToTitle)]
    [InlineData(ErrorType.OutdatedVersion)]
    [InlineData(ErrorType.OutdatedAsset)]
    [InlineData(ErrorType.Retryable)]
    [InlineData(ErrorType.Default)]
    public void ASceneWhoseCheckEndsAtTheTitleIsNeitherCreatedNorFadedIn(ErrorType type)
    {
        ChangeUntilTheCheckFails<Play>(type);
        Screen.Press(positive: false);

        // Play was never created, yet it is destroyed as it leaves the stack, and neither a
        // Play.create nor a fade-in of its own may appear.
        Assert.Equal("Play.destroy Title.create Title.complete fade-in", Settle());

        // A lock that was released twice would now hide a running transition.
        manager.Change<Play>(null);
        Assert.True(manager.IsBusy);
    }

    /// <summary>
    /// Title answers OnReturnTitle without changing scene, so it stays on the stack and its
    /// creation goes on. A notification does not call for the title at all, hence no restart entry.
    /// </summary>
    [Theory]
    [InlineData(ErrorType.BackToTitle, "Title.restart Title.create Title.complete fade-in")]
    [InlineData(ErrorType.Notification, "Title.create Title.complete fade-in")]
    public void ASceneThatStaysOnTheStackIsCreatedAfterAFailedCheck(ErrorType type, string expected)
    {
        ChangeUntilTheCheckFails<Title>(type);
        Screen.Press(positive: false);

        Assert.Equal(expected, Settle());
    }

    [Fact]
    public void ACheckThatIsDroppedWithoutAnyCallbackEndsTheWaitToo()
    {
        ChangeUntilTheCheckFails<Play>(ErrorType.Retryable);
        // Drops the pending request along with its dialog answer, so no success or failure
        // callback arrives; the scene must still stop waiting and be created.
        NetworkManager.I.Reset();

        Assert.Equal("Play.create Play.complete fade-in", Settle());
    }

    // The session scene's name is a field that its scene reads as it runs, the others constants; each names its layout.
    [Theory]
    [InlineData(nameof(Scenes.Session), "Scene/Session", false)]
    [InlineData(nameof(Scenes.Lesson), "Scene/Lesson", true)]
    [InlineData(nameof(Scenes.OutGame), "Scene/OutGame", true)]
    public void TheSessionSceneAloneTakesItsNameFromAReadOnlyField(string member, string name, bool isConstant)
    {
        // Reflection tells the two kinds apart: a const is literal and not init-only, a static
        // readonly field the reverse.
        var field = typeof(Scenes).GetField(member)!;

        Assert.Equal((name, isConstant, !isConstant), ((string)field.GetValue(null)!, field.IsLiteral, field.IsInitOnly));
        Assert.True(Templates.Exists(name));
    }

    private void ChangeUntilTheCheckFails<T>(ErrorType type)
        where T : GameScene
    {
        Refuse(type);
        // Without a hash no check is sent, and the wait for a dialog would not end.
        NetworkManager.I.SetManifestHash("hash");
        manager.Change<T>(null);
        StepUntil(() => Screen.Dialog is not null);
        // Half a minute without an answer must not end the transition. The trace is cleared
        // afterwards, so callers see just what follows the press.
        StepSeconds(30);
        Assert.True(manager.IsBusy);
        Trace.Clear();
    }

    private string Settle()
    {
        StepUntil(() => !manager.IsBusy);
        var trace = string.Join(' ', Trace);
        Trace.Clear();
        return trace;
    }

    private sealed class Manager : GameSceneManager<Title>
    {
        protected override void Init() => AddComponent(new FadeTrace());
    }

    private sealed class FadeTrace : GameSceneManagerComponent
    {
        public override IEnumerator OnFinishChangeTransition(GameScene nextScene, GameScene[] lastScenes) =>
            Traced.Note("fade-in");
    }

    private abstract class Traced : AppGameScene<string>
    {
        public static IEnumerator Note(string entry)
        {
            // As an iterator this body runs when the manager steps the routine, not when it is
            // called, so an entry proves that the routine was really run.
            Trace.Add(entry);
            yield return null;
        }

        protected override IEnumerator OnCreateSceneImpl() => Note($"{GetType().Name}.create");

        protected override void OnCompleteCreateImpl() => Trace.Add($"{GetType().Name}.complete");

        protected override IEnumerator OnDestroySceneImpl() => Note($"{GetType().Name}.destroy");
    }

    private sealed class Title : Traced
    {
        protected override void OnReturnTitle() => Trace.Add("Title.restart");
    }

    private sealed class Play : Traced
    {
        /// <summary>
        /// Leaving for Title takes this scene off the stack, unlike Title's own handler, which
        /// stays.
        /// </summary>
        protected override void OnReturnTitle() => Change<Title>();
    }
}
