/*
 * Tests the two steps of a manifest update: the loader asks the API for the manifest's hash, then
 * downloads the manifest. When a step fails, the loader asks whether to retry; AskingLoader queues
 * that question's close callback instead of opening a dialog, so a test dequeues it and answers
 * Yes or No. The result lands in outcome, which stays null while the update is undecided. A
 * separate test covers the list of bulk assets.
 */
using Tessel.Content;
using Tessel.Data;
using Tessel.Net;
using Tessel.UI;
using Vantor.Net;

namespace Tessel.Game.Tests.Content;

public sealed class ManifestUpdateTests : BundleTest
{
    private readonly AskingLoader loader;
    private bool? outcome;

    public ManifestUpdateTests()
    {
        UseServers(Server.Url, Server.Url);
        new Node().Add<GlobalDataManager>();
        new Node().Add<NetworkManager>();
        loader = new Node().Add<AskingLoader>();
        Publish("face");
    }

    [Fact]
    public void AFailedProvisionAndAFailedManifestAreBothRetriedOnYes()
    {
        loader.UpdateManifestAsync(result => outcome = result);
        StepUntil(() => loader.Questions.Count > 0);

        // From here the provision succeeds but the manifest is not served yet, so the second
        // question comes from the manifest step.
        Answer("/api/game/provision", new GameProvisionResponse { Hash = "manifest" });
        loader.Questions.Dequeue()(Dialog.Result.Yes);
        StepUntil(() => loader.Questions.Count > 0);
        Assert.True(NetworkManager.I.HasManifestHash);
        Assert.Null(outcome);

        ServeManifest();
        loader.Questions.Dequeue()(Dialog.Result.Yes);
        StepUntil(() => outcome is not null);
        Assert.True(outcome);
        Assert.IsType<Sprite>(Load<Sprite>("face"));
    }

    [Theory]
    [InlineData(FileServer.Fault.Close)]
    [InlineData(FileServer.Fault.Reset)]
    public void WithoutAnAnswerTheManifestIsAskedForAsOftenAsABundleTriesBeforeTheQuestion(FileServer.Fault fault)
    {
        Answer("/api/game/provision", new GameProvisionResponse { Hash = "manifest" });
        // The leading None lets the provision through; the manifest requests after it meet the
        // faults.
        Array.ForEach([FileServer.Fault.None, .. Enumerable.Repeat(fault, 32)], Server.Faults.Enqueue);
        loader.UpdateManifestAsync(result => outcome = result);
        StepUntil(() => loader.Questions.Count > 0);
        Assert.Equal(["/api/game/provision", .. Enumerable.Repeat("manifest", 6)], Server.Requests.Select(Named));

        loader.Questions.Dequeue()(Dialog.Result.Yes);
        StepUntil(() => loader.Questions.Count > 0);
        // One provision and two rounds of six manifest tries make 13: a retry of the manifest does
        // not ask for the provision again.
        Assert.Equal(13, Server.Requests.Count);
        Assert.Null(outcome);

        static string Named(string target) => target.Contains("manifest") ? "manifest" : target;
    }

    /// <summary>
    /// Without a provision the question comes from the first step; with one it comes from the
    /// second, as no manifest is served.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DecliningEndsTheUpdateWithFalse(bool hasProvision)
    {
        if (hasProvision)
        {
            Answer("/api/game/provision", new GameProvisionResponse { Hash = "manifest" });
        }

        loader.UpdateManifestAsync(result => outcome = result);
        StepUntil(() => loader.Questions.Count > 0);
        loader.Questions.Dequeue()(Dialog.Result.No);
        StepUntil(() => outcome is not null);

        Assert.False(outcome);
    }

    [Fact]
    public void TheBulkListGainsExtensionsAndIsEmptyAfterAFailure()
    {
        Answer("/api/game/initial-assets", new GameInitialAssetsResponse { Assets = ["a", "b/c"] });
        var routine = StartRoutine(loader.LoadBulkAssetList());
        StepUntil(() => routine.IsDone);
        Assert.Equal(["a.ab", "b/c.ab"], loader.BulkLoadAssetList);

        // The list from the earlier success must not survive a failed reload.
        Server.Files.Clear();
        routine = StartRoutine(loader.LoadBulkAssetList());
        StepUntil(() => routine.IsDone);
        Assert.Empty(loader.BulkLoadAssetList);
    }

    private void Answer<T>(string path, T response) => Server.Files[path] = WireCodec.Universal.Serialize(response);

    private sealed class AskingLoader : AssetBundleLoader
    {
        public Queue<Dialog.OnClose> Questions { get; } = [];

        protected override void OpenRetryQuestion(Dialog.OnClose onClose) => Questions.Enqueue(onClose);
    }
}
