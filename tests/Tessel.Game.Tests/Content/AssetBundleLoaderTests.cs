/*
 * Runs the asset bundle loader against a test server and a cache on disk, and checks sharing,
 * release, retries, manifests, pre-downloads and two other ways of loading. The constructor
 * publishes face and skin, which depends on face. Publishing only records and serves a bundle; a
 * test then calls Launch, which serves the manifest of what was recorded and starts a loader on
 * the same cache. Results come through callbacks while the test steps frames, and Fetched shows
 * which bundles the server was asked for.
 */
using System.Runtime.CompilerServices;
using Tessel.Content;
using Vantor;
using Vantor.AssetBundles;
using Vantor.AssetBundlesEx;
using static Vantor.AssetBundleLoaderBase;

namespace Tessel.Game.Tests.Content;

public sealed class AssetBundleLoaderTests : BundleTest
{
    public AssetBundleLoaderTests()
    {
        // Has to come before skin, since Publish stores a dependency as the index of a record that
        // is already there.
        Publish("face");
        Publish("skin", new Material { MainTexture = new AssetAddress("face.ab", "face").Link<Texture>() }, ["face"]);
    }

    /// <summary>
    /// The same object as Loader. The static type matters because it selects the Load overloads of
    /// the base, which retry failures that the game's own overloads report at once.
    /// </summary>
    private static AssetBundleLoaderBase Base => Loader;

    [Fact]
    public void ABundleComesWithItsDependenciesAndASecondLaunchFetchesNothing()
    {
        Launch();
        Assert.Equal(4, Assert.IsType<Material>(Load<Material>("skin")).MainTexture!.Width);
        Assert.Equal(["face.ab?v=v-face", "skin.ab?v=v-skin"], Fetched.Order());

        // With the log cleared, any request by the second launch would show, even one for the
        // manifest's bundle.
        Server.Requests.Clear();
        Launch();
        Assert.IsType<Material>(Load<Material>("skin.ab"));
        // Asking for a type that the main asset does not have gives null, not an error.
        Assert.Null(Load<Sprite>("skin"));
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void CallersShareARequestAndHearInOrderUnlessCancelled()
    {
        Launch();
        var heard = new List<(int Caller, Holder Holder)>();
        var owner = new EmptyRequestContext();
        Loader.Load("face", holder => heard.Add((1, holder)));
        // The owner is the parent of this request alone, so cancelling it silences caller 2 while
        // the shared download goes on for the others.
        Base.Load("face", holder => heard.Add((2, holder)), parentCtx: new DummyRequestContext(owner));
        // This exception has to end up as the one logged error and must not keep caller 3 from
        // hearing.
        Loader.Load("face", _ => throw new InvalidOperationException("A caller's own fault"));
        Loader.Load("face", holder => heard.Add((3, holder)));
        owner.Cancel();

        StepUntil(() => heard.Count > 0);
        // The bundle is loaded by now, so this callback runs before Load returns, and no step is
        // needed.
        Loader.Load("face", holder => heard.Add((4, holder)));

        Assert.Equal([1, 3, 4], heard.Select(one => one.Caller));
        Assert.Distinct(heard.Select(one => one.Holder));
        Assert.Single(Fetched);
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// The flags are given to the first release, yet they take effect at the last one, which passes
    /// none. The first flag destroys the assets of skin, and the second extends this to its
    /// dependencies: true and false spare face, while the second flag alone changes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(false, true, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    public void TheLastReleaseUnloadsAndItsFlagsDecideWhatSurvives(
        bool all, bool depend, bool skinLives, bool faceLives)
    {
        Launch();
        var (first, second) = (Hold("skin"), Hold("skin"));
        var skin = (Material)first.LoadAsset("skin")!;
        var face = skin.MainTexture;

        first.Release(all, depend);
        // Releasing the same holder again must not count, or skin would be unloaded while the
        // second holder still needs it.
        first.Release();
        Step();
        Assert.Null(first.LoadAsset("skin"));
        Assert.True(IsLoaded("skin") && skin.IsAlive());

        second.Release();
        Step();
        Assert.Equal((skinLives, faceLives), (skin.IsAlive(), face.IsAlive()));
        Assert.False(IsLoaded("skin"));
    }

    [Fact]
    public void WhatIsAskedForAgainWithinTheFrameOrSharedStaysLoaded()
    {
        Launch();
        var (skin, face) = (Hold("skin"), Hold("face"));
        var texture = face.LoadAsset("face");

        // Unloading waits for the next step, so a new holder taken in the same frame keeps the
        // bundle. Skin's release also asks for the assets of its dependencies to go, but face has
        // another user and keeps its texture.
        face.Release();
        var again = Hold("face");
        skin.Release(unloadAll: true, unloadAllDepend: true);
        Step();

        Assert.Same(texture, again.LoadAsset("face").IfAlive());
    }

    [Fact]
    public void NeitherADroppedHolderNorATypedLoadKeepsABundle()
    {
        Launch();
        // The holder is made in a method that is not inlined, so no local here keeps it alive and
        // the collector can take it. The step afterwards lets the unloading happen.
        HoldAndDrop();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Step();
        Assert.False(IsLoaded("face"));

        // A typed load hands over the asset and leaves no holder behind.
        Load<Material>("skin");
        Assert.False(IsLoaded("skin"));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void HoldAndDrop() => Hold("face");
    }

    [Fact]
    public void FiveLoadAtOnceAndARaisedRequestOvertakesTheWaiting()
    {
        string[] names = ["a", "b", "c", "d", "e", "f", "raised"];
        Array.ForEach(names, name => Publish(name));
        Launch();
        var heard = new List<string>();
        Array.ForEach(names, name => Loader.Load(name, _ => heard.Add(name), priority: PRIORITY.LOW));
        // Asking again at a higher priority lifts the waiting request instead of adding one, so
        // the total below stays at 7, not 8. It then takes the fifth place, ahead of e and f.
        Loader.Load("raised", priority: PRIORITY.HIGH);

        Step();
        Assert.Equal((5, 7), (Loader.GetNumberOfDownloads(includeSchedules: false), Loader.GetNumberOfDownloads()));
        StepUntil(() => heard.Count > 0);
        Assert.Equal(["a", "b", "c", "d", "raised"], heard.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACachedFileThatIsDamagedOrGoneIsFetchedAgainSilently(bool isGone)
    {
        Launch();
        Load<Sprite>("face");
        Assert.True(Loader.IsCached("face.ab"));
        // The cached file is named after the bundle and its version, here v-face.
        var file = Path.Combine(CacheRoot, "AssetBundle", "face.ab.v-face");
        // One missing byte is enough to make the cached file count as damaged.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        if (isGone)
        {
            File.Delete(file);
        }

        Assert.IsType<Sprite>(Load<Sprite>("face"));
        Assert.Equal(2, Fetched.Length);
    }

    /// <summary>
    /// A listed CRC of 1 matches neither the whole file nor the cut one, so the bundle is
    /// downloaded twice and then loaded unchecked, which works only if the bytes are sound. With 0
    /// nothing is compared, so the cut file goes straight to loading and fails after one download.
    /// </summary>
    [Theory]
    [InlineData(1u, true, 2)]
    [InlineData(1u, false, 2)]
    [InlineData(0u, false, 1)]
    public void AfterTwoMismatchesABundleIsLoadedUncheckedOrGivenUp(uint listedCrc, bool isSound, int downloads)
    {
        var bytes = Publish("odd", crc: listedCrc);
        // Replaces what Publish has just served, while the manifest keeps the size and CRC
        // recorded there.
        Serve("odd", isSound ? bytes : bytes[..40]);
        Launch();

        var outcome = Load<Sprite>("odd");

        Assert.IsType(isSound ? typeof(Sprite) : typeof(FaildLoadFromFileException), outcome);
        Assert.Equal(
            (downloads, isSound, 0), (Fetched.Length, Loader.IsCached("odd.ab"), Loader.GetNumberOfProcessings()));
    }

    [Fact]
    public void AFailedDependencyFailsTheSetOnceAndTheGameDoesNotRetry()
    {
        Launch();
        // The manifest still lists face, so the loader asks for it and the server has nothing to
        // give.
        Server.Files.Remove("/assets/a_v1/face.ab", out _);

        var error = Assert.IsType<AssetBundleDownloadException>(Load<Material>("skin"));
        StepSeconds(2);

        Assert.Equal((2, 30404, "face.ab"), (error.ErrorCode, error.SubErrorCode, error.AssetBundleName));
        // One fetch is for skin and six are tries for face. The two seconds stepped before this
        // would reveal another round if the game's loader retried by itself.
        Assert.Equal(1 + 6, Fetched.Length);
        // A name that the manifest does not list fails with an error marked as not retryable.
        Assert.False(Assert.IsType<AssetBundleDownloadException>(Load<Sprite>("../../outside")).IsRetryable);
    }

    /// <summary>
    /// Null sets no listener, true sets one that chooses Retry and false one that chooses Cancel.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheBaseRetriesForCallersWithoutAnErrorCallbackUnlessAListenerDeclines(bool? answer, bool loads)
    {
        Launch();
        Server.Files.Remove("/assets/a_v1/face.ab", out var face);
        if (answer is { } retries)
        {
            Base.SetNotifyRetryableErrorAction((handle, _) => (retries ? handle.Retry : (Action)handle.Cancel)());
        }

        var isLoaded = false;
        Base.Load("face", _ => isLoaded = true);
        // No downloads left means that the first round has failed. The file is put back only now,
        // so that just a later retry can succeed.
        StepUntil(() => Base.GetNumberOfDownloads() == 0);
        Serve("face", face!);
        // A retry does not start at once: after 0.4 seconds nothing is running yet, and one second
        // later the bundle has loaded.
        StepSeconds(0.4f);
        Assert.Equal(0, Base.GetNumberOfDownloads());

        StepSeconds(1);
        Assert.Equal(loads, isLoaded);
    }

    [Theory]
    [InlineData("repeated name")]
    [InlineData("no asset")]
    [InlineData("other type")]
    [InlineData("not served")]
    public void AnUnusableManifestIsReportedAndCanBeRequestedAgain(string fault)
    {
        Launch();
        var repeated = new DefaultCustomManifestDataAsset();
        // Of the right type, but two records share the name a.ab, which the loader must refuse.
        repeated.SetData([new BundleData("a.ab", "1", 0, 0, -1), new BundleData("a.ab", "2", 0, 0, -1)], []);
        if (fault != "not served")
        {
            var entry = fault == "no asset" ? "Other.asset" : "ManifestData.asset";
            Asset content = fault == "other type" ? new Material() : repeated;
            Serve("manifest2", TestBundle.Make("manifest2.ab", (entry, content)));
        }

        AssetBundleLoaderException? error = null;
        Loader.RequestLoadingManifest("manifest2", () => Assert.Fail("Installed."), failure => error = failure);
        StepUntil(() => error is not null);
        // Requesting a manifest gives up the one that Launch installed, so after the failure even
        // face cannot be loaded until another request succeeds.
        Assert.IsType<NoManifestException>(Load<Sprite>("face"));

        ServeManifest("manifest2");
        Loader.RequestLoadingManifest("manifest2");
        StepUntil(() => Loader.Initialized);
        Assert.IsType<Sprite>(Load<Sprite>("face"));
    }

    [Fact]
    public void AbortFailsWhatIsInFlightAndDestroysWhatIsLoaded()
    {
        Launch();
        var face = Hold("face");
        var texture = face.LoadAsset("face");
        var errors = new List<AssetBundleLoaderException>();
        Loader.Load("skin", onError: errors.Add);
        Base.Load("skin", onError: errors.Add, errorFilter: ErrorFilterFlag.NotRetry);
        Step();

        Loader.OnRemoveAllChache();
        // The holder is empty as soon as the call returns, whereas the destroyed assets and
        // managers are checked two frames later.
        Assert.Null(face.LoadAsset("face"));
        Step(2);

        // Two callers wait for skin, but just one error arrives.
        Assert.IsType<AbortLoadingException>(Assert.Single(errors));
        Assert.False(texture.IsAlive() || AssetBundleLoaderBase.IsValid() || FileDownloadManager.IsValid());
    }

    [Fact]
    public void SeveralBundlesLoadInTurnAndStopAtTheFirstFailure()
    {
        Launch();
        var outcomes = new List<object>();
        // Bundles are loaded one after another, so the failure of absent, which is not in the
        // manifest, keeps skin from being requested at all.
        Loader.Load<Asset>(["face", "absent", "skin"], outcomes.Add, outcomes.Add);
        StepUntil(() => outcomes.Count == 1);
        Assert.DoesNotContain(Fetched, name => name.StartsWith("skin"));

        Loader.Load<Asset>(["skin", "face"], assets => outcomes.AddRange(assets));
        Base.Load(["skin", "face"], holders => outcomes.Add(string.Join(' ', holders.Select(holder => holder.Key))));
        StepUntil(() => outcomes.Count == 4);

        // The holders arrive before the assets of the call made earlier, so their entry is second,
        // after the error. It is removed so that the types can be compared. Key is the version,
        // and the order is the one asked for.
        Assert.Equal("v-skin v-face", outcomes[1]);
        outcomes.RemoveAt(1);
        Assert.Equal(
            [typeof(AssetBundleDownloadException), typeof(Material), typeof(Texture)],
            outcomes.Select(one => one.GetType()));
    }

    [Fact]
    public void ASceneLoadsFromItsBundle()
    {
        Publish("stage", Node.Detached("Floor"));
        Launch();
        var isLoaded = false;

        Base.LoadSceneAsync("stage", "stage", SceneLoadMode.Additive, () => isLoaded = true);
        StepUntil(() => isLoaded);

        Assert.Equal("stage", Stage.Find("/Floor")!.Scene!.Name);
    }

    [Fact]
    public void APreDownloadFetchesOnlyWhatIsMissingAndIsSilentWhenThatIsNothing()
    {
        // Hat and cap both need skin, and skin needs face. Face is cached before the size is
        // taken, which leaves hat, cap and skin, the last counted once although two bundles need
        // it.
        var size = Publish("hat", needs: ["skin"]).Length + Publish("cap", needs: ["skin"]).Length;
        Launch();
        Load<Sprite>("face");
        Loader.BulkLoadAssetList = ["hat.ab", "cap.ab"];
        size += Loader.GetManifest()!.GetAssetBundleSize("skin.ab");
        Assert.Equal(size, Loader.GetBulkLoadByteSize());

        var calls = 0;
        var context = Loader.PreDownload(Loader.BulkLoadAssetList, () => calls++);
        StepUntil(() => context.IsCompleted);
        Assert.Equal($"Size = {size}/{size}, Count = 3/3", context.ToString());

        // Everything is cached, so the context is complete on return and the callback is not
        // called.
        Assert.True(Loader.PreDownload(Loader.BulkLoadAssetList, () => calls++).IsCompleted);
        context = Loader.PreDownload(["x.ab", "y.ab"], () => Assert.Fail("Arrived."), _ => calls += 10);
        StepSeconds(2);
        // The 11 is one completion plus a single error worth 10: the silent call adds nothing, and
        // two missing names are reported once.
        Assert.Equal((11, 404), (calls, context.Exception!.SubErrorCode));
    }

    [Fact]
    public void TheHeaderDownloaderKeepsTheVersionInsideTheFile()
    {
        // With the "v-" that Publish puts in front, thirty letters make a version of 32
        // characters, whereas that of face has six.
        const string Name = "a-name-that-is-thirty-letters0";
        Publish(Name);
        Launch<HeaderLoader>();

        Assert.IsType<Sprite>(Load<Sprite>(Name));
        Assert.IsType<Sprite>(Load<Sprite>("face"));

        // Only a version of exactly 32 bytes can be told from the header.
        Assert.Equal((true, false), (Loader.IsCached(Name + ".ab"), Loader.IsCached("face.ab")));
        // The file name carries no version here, unlike the face.ab.v-face of the default
        // downloader.
        Assert.Contains("AssetBundle/face.ab", CachedFiles);
    }

    [Fact]
    public void ThePackagedLoaderReadsBundlesAndThePlainManifestFromThePackage()
    {
        var list = new ArchiveList();
        list.Add("face.ab", 1);
        list.Add("skin.ab", UInt128.MaxValue, "face.ab");
        // The package is an archive whose entries are bundles, with the plain manifest inside
        // a.ab. It is written before the loader that reads it is made.
        File.WriteAllBytes(PackagedLoader.Package, TestBundle.Make(
            "package",
            ("assets/a/a.ab", TestBundle.Make("a.ab", ("AssetBundleManifest.asset", list))),
            ("assets/a/face.ab", Server.Files["/assets/a_v1/face.ab"]),
            ("assets/a/skin.ab", Server.Files["/assets/a_v1/skin.ab"])));
        var loader = new Node().Add<PackagedLoader>();
        Material? skin = null;

        // No entry is called "any": the manifest is found in a.ab whatever name is requested.
        loader.RequestLoadingManifest("any", () => loader.Load<Material>("skin", loaded => skin = loaded));
        StepUntil(() => skin is not null);

        Assert.NotNull(skin!.MainTexture);
        // UInt128.MaxValue written in hexadecimal is 32 times f, which is the form of the version
        // asked for here.
        Assert.True(loader.IsCached("skin.ab", new string('f', 32)));
    }

    /// <summary>A loaded bundle is answered at once.</summary>
    private static bool IsLoaded(string name)
    {
        Holder? held = null;
        // Cancelled at once, so that a bundle which is not loaded gives no late callback. A holder
        // that did arrive is released, so that asking does not keep the bundle loaded.
        Loader.Load(name, holder => held = holder).Cancel();
        held?.Release();
        return held is not null;
    }

    private sealed class HeaderLoader : AssetBundleLoader
    {
        /// <summary>
        /// Belongs together with CreateDownloader below: the loading method has to read files in
        /// the form which that downloader stores.
        /// </summary>
        public override LoadingMethod CreateLoadingMethod(string name) =>
            new WWWAssetBundleFileDownloader.LoadingMethod();

        protected override IFileDownloader CreateDownloader() => new WWWAssetBundleFileDownloader();
    }

    private sealed class PackagedLoader : AssetBundleLoaderBase
    {
        public static string Package => Path.Combine(AppHost.DataFolder, "package.zip");

        public override string GetAssetBaseUrl() => "";

        protected override AssetBundleLoaderImpl CreateImpl() => new Source();

        private sealed class Source : StreamingAssetBundleLoaderImpl
        {
            /// <summary>
            /// In a jar address the part before the exclamation mark is the archive and the rest a
            /// folder inside it, which is why the entries of the package begin with assets/.
            /// </summary>
            public override string GetStreamingAssetBaseUrl(AssetBundleLoaderBase loader) =>
                $"jar:file://{Package}!/assets/";
        }
    }
}
