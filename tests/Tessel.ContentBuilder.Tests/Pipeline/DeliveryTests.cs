/*
 * Builds a small pack, serves it from a local server and plays it with a fresh loader, as one
 * launch of the game would. Middleware in the server notes the path of each request, and Play
 * returns those notes, so a test can say exactly what a launch fetched. The pack folder and the
 * cache folder outlive a launch, which lets a test rebuild the pack or damage the cache between
 * two calls of Play.
 */
using System.Collections.Concurrent;
using Tessel.Content;
using Tessel.Server;

namespace Tessel.ContentBuilder.Tests.Pipeline;

/// <summary>Follows content from the builder through the real server, over HTTPS, into the game's loader.</summary>
public sealed class DeliveryTests : BuilderTest
{
    private readonly ConcurrentQueue<string> requests = new();
    private readonly GameSettings settingsBefore = GameSettings.Current;
    private readonly string pack;
    private readonly LocalServer server;
    /// <summary>
    /// Set by a test and cleared by the request that takes it, so one answer is cut short and the
    /// retry goes through.
    /// </summary>
    private bool cutsNextAnswer;

    public DeliveryTests()
    {
        pack = Build("pack", Cards("red", withExtra: false));
        server = LocalServer.Start(new ServerOptions(Path.Combine(DataFolder, "server"))
        {
            ContentFolder = pack,
            Middleware = async (context, next) =>
            {
                // Drops the fixed front of the path, so /assets/a_v1/card/a.ab is noted as
                // card/a.ab.
                requests.Enqueue(context.Request.Path.Value!["/assets/a_v1/".Length..]);
                if (Interlocked.Exchange(ref cutsNextAnswer, false))
                {
                    // Promises 1000 bytes and sends 500, which the loader sees as a broken
                    // download.
                    context.Response.ContentLength = 1000;
                    await context.Response.Body.WriteAsync(new byte[500]);
                    return;
                }

                await next(context);
            },
        });
        // Comes after the start, since the root certificate is taken from the running server.
        GameSettings.Current = settingsBefore with { TrustedRoot = server.Certificates.RootPem };
    }

    private static string[] CachedCards =>
        Directory.GetFiles(Path.Combine(AppHost.CacheFolder, "cache", "AssetBundle", "card"), "a.ab*");

    /// <summary>
    /// Read afresh at each use, because a rebuild with other content gives the manifest another
    /// hash.
    /// </summary>
    private string ManifestFile => ContentPack.Read(pack).ManifestHash + ".ab";

    public override void Dispose()
    {
        server.Dispose();
        GameSettings.Current = settingsBefore;
        base.Dispose();
    }

    [Fact]
    public void ALaterLaunchFetchesOnlyWhatHasChanged()
    {
        cutsNextAnswer = true;
        // The manifest appears twice because its first answer was cut. Nobody asks for card/a by
        // name: it comes along as a dependency of skin.
        Assert.Equal([ManifestFile, ManifestFile, "card/a.ab", "card/b.ab", "skin.ab"], Play(Color.Red));
        Assert.Empty(Play(Color.Red));

        var oldFile = CachedCards.Single();
        Build("pack", Cards("blue", withExtra: false));
        // The link in skin is unchanged, so a new colour costs the new manifest and card/a alone.
        Assert.Equal([ManifestFile, "card/a.ab"], Play(Color.Blue));
        Assert.NotEqual(oldFile, CachedCards.Single());
    }

    [Fact]
    public void WhatACrashLeavesBehindIsFetchedAgainSilently()
    {
        Play(Color.Red);
        var file = CachedCards.Single();
        var half = File.ReadAllBytes(file)[..100];

        File.WriteAllBytes(file, half);
        Assert.Equal(["card/a.ab"], Play(Color.Red));

        File.Delete(file);
        // The pattern of CachedCards matches this leftover too, so the last check also proves that
        // it is gone.
        File.WriteAllBytes(file + "__tmp", half);
        Assert.Equal(["card/a.ab"], Play(Color.Red));
        Assert.Equal([file], CachedCards);
    }

    /// <summary>Launches a loader, loads all the content and says what it asked the server for.</summary>
    private string[] Play(Color expectedCard)
    {
        requests.Clear();
        var loader = new Node().Add<AssetBundleLoader>();
        loader.SetAssetBaseUri(server.Address);
        Asset[]? assets = null;
        loader.RequestLoadingManifest(
            ContentPack.Read(pack).ManifestHash,
            () => loader.Load<Asset>(["skin", "card/b"], loaded => assets = loaded, RuntimeLog.Exception),
            RuntimeLog.Exception);
        StepUntil(() => assets is not null);

        Assert.Equal(expectedCard, ((Material)assets![0]).MainTexture!.GetPixel(4, 4));
        loader.Node.DestroyNow();
        // False sorts before true, so the manifest leads and the rest follow by name. Bundles may
        // be requested in any order, and sorting keeps the comparison steady.
        return [.. requests.OrderBy(name => name != ManifestFile).ThenBy(name => name)];
    }
}
