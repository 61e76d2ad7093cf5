using System.IO.Hashing;
using Tessel.Content;
using Vantor;

namespace Tessel.Game.Tests.Content;

/// <summary>The base of tests that load bundles which they publish themselves.</summary>
public abstract class BundleTest : DownloadTest
{
    private readonly List<BundleData> records = [];
    private readonly List<BundleDataDependencies> dependencies = [];

    protected static AssetBundleLoader Loader => AssetBundleLoader.I;

    /// <summary>The bundles asked for so far, without the manifests.</summary>
    protected string[] Fetched =>
        [.. Server.Requests.Select(target => target["/assets/a_v1/".Length..])
            .Where(name => !name.StartsWith("manifest"))];

    /// <summary>
    /// Lists and serves a bundle whose version is "v-" + name; its main asset is a picture unless given.
    /// </summary>
    protected byte[] Publish(string name, Entity? asset = null, string[]? needs = null, uint? crc = null)
    {
        var main = Path.GetFileName(name);
        (string, object) entry = asset is null ? (main + ".png", TestBundle.Png) : (main + ".asset", asset);
        return Publish(name, TestBundle.Make(name + ".ab", entry), needs, crc);
    }

    protected byte[] Publish(string name, byte[] bytes, string[]? needs = null, uint? crc = null)
    {
        Serve(name, bytes);
        var indices = (needs ?? []).Select(need => records.FindIndex(record => record.Name == need + ".ab"));
        dependencies.Add(new BundleDataDependencies([.. indices]));
        var version = "v-" + name.Replace('/', '-');
        records.Add(
            new BundleData(name + ".ab", version, crc ?? Crc32.HashToUInt32(bytes), bytes.Length, records.Count));
        return bytes;
    }

    protected void Serve(string name, byte[] bytes) => Server.Files["/" + ContentPack.BundlePath(name + ".ab")] = bytes;

    protected void ServeManifest(string hash = "manifest")
    {
        var manifest = new DefaultCustomManifestDataAsset();
        manifest.SetData([.. records], [.. dependencies]);
        Serve(hash, TestBundle.Make(hash + ".ab", ("ManifestData.asset", manifest)));
    }

    /// <summary>Starts a new loader on the same cache, as a launch of the game does.</summary>
    protected void Launch<T>()
        where T : AssetBundleLoader, new()
    {
        AssetBundleLoader.I.IfAlive()?.Node.DestroyNow();
        Step();
        ServeManifest();
        new Node().Add<T>().SetAssetBaseUri(Server.Url);
        Loader.RequestLoadingManifest("manifest");
        StepUntil(() => Loader.Initialized);
    }

    protected void Launch() => Launch<AssetBundleLoader>();

    /// <summary>The main asset, or the error.</summary>
    protected static object? Load<T>(string name)
        where T : Entity
    {
        var outcomes = new List<object?>();
        Loader.Load<T>(name, outcomes.Add, outcomes.Add);
        StepUntil(() => outcomes.Count > 0);
        Step(2);
        return Assert.Single(outcomes);
    }

    protected static AssetBundleLoaderBase.Holder Hold(string name)
    {
        AssetBundleLoaderBase.Holder? held = null;
        Loader.Load(name, holder => held = holder);
        StepUntil(() => held is not null);
        return held!;
    }
}
