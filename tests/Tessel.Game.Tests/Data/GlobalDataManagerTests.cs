/*
 * Covers the services of the global manager that reach outside it: error reports to the server,
 * icons and colours from bundles, and images from the web. Tests publish bundles before Launch and
 * register server files before a load begins. Results and failures land in the one list outcomes,
 * so its count and order show which callback ran, and how often.
 */
using Tessel.Content;
using Tessel.Data;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Game.Tests.Data;

public sealed class GlobalDataManagerTests : StoreTest
{
    private readonly List<object> outcomes = [];

    [Fact]
    public void ErrorsOfAnyThreadAreReportedWithTheUserThoughTheConsoleIsOff()
    {
        Connect();
        RuntimeLog.Warning("not worth it");
        RuntimeLog.Error("before the login");
        Step(5);
        // The second request starts before the first has finished, and both must end with the same
        // sprite.
        Store.SaveUserData(Login("u7"));
        var worker = new Thread(() => RuntimeLog.Error("on a worker"));
        worker.Start();
        worker.Join();
        // The warning is not sent, so two calls are the two errors. The login between them changes
        // the prefix from 0 to u7.
        StepUntil(() => Api.Paths.Length == 2);

        Assert.Equal(2, TakeErrors().Count);
        Assert.All(Api.Paths, path => Assert.Equal("/api/client-error/register", path));
        Assert.Equal(
            ["【0】 before the login", "【u7】 on a worker"],
            Api.Requests.Select(
                call => WireCodec.Universal.Deserialize<ClientErrorRegisterRequest>(call.Body)!.Message));
    }

    [Fact]
    public void AnIconIsLoadedOnceAndAMissingOneFails()
    {
        Publish(ResourcePath.GetCardIconPath(7, 1));
        Launch();
        Global.LoadCardImage(7, 1, outcomes.Add);
        Global.LoadCardImage(7, 1, outcomes.Add);
        StepUntil(() => outcomes.Count == 2);

        // With the sprite loaded, the callback runs inside the call, without a frame.
        Global.LoadCardImage(7, 1, outcomes.Add);
        Assert.Equal(3, outcomes.Count);
        Assert.IsType<Sprite>(Assert.Single(outcomes.Distinct()));

        // Emblem 0 calls neither callback, so the fourth outcome is the failure of emblem 9.
        Global.LoadWappenImage(0, outcomes.Add, () => outcomes.Add("no emblem"));
        Global.LoadWappenImage(9, outcomes.Add, () => outcomes.Add("failed"));
        StepUntil(() => outcomes.Count == 4);
        Assert.Equal("failed", outcomes[3]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ColoursAreLoadedOnDemandAndAMissingCharacterIsLoggedWithoutACallback(bool isPublished)
    {
        if (isPublished)
        {
            Publish(
                ColorCodeList.BundleName, new ColorCodeList { chara = [new() { charaId = 1, baseColor = Color.Red }] });
        }

        Launch();
        Global.GetCharaColor(1, colors => outcomes.Add(colors.baseColor));
        StepUntil(() => Global.CharacterColorCodeList is not null);
        Step(2);
        Global.GetCharaColor(2, outcomes.Add);

        Assert.Equal(isPublished ? [Color.Red] : [], outcomes);
        // Unpublished, characters 1 and 2 are both logged as missing, which makes 2. Published,
        // only character 2 is.
        Assert.Equal(isPublished ? 1 : 2, TakeErrors().Count(text => text.Contains("カラーデータが見つかりません")));
    }

    [Theory]
    [InlineData("/web/img/a.png", null)]
    [InlineData("/web/img/broken.png", "Not a picture")]
    [InlineData("/web/img/absent.png", "ErrorCode: ")]
    [InlineData("/../../escaped.png", "ErrorCode: ")]
    public void AWebImageArrivesOrFailsAndNeverLeavesTheCache(string path, string? failure)
    {
        // The escaping file is served under both spellings, so a request for it would succeed. The
        // failure must therefore come before any request is sent.
        Server.Files["/web/img/a.png"] =
            Server.Files["/../../escaped.png"] = Server.Files["/escaped.png"] = TestBundle.Png;
        Server.Files["/web/img/broken.png"] = [1, 2, 3];
        Connect();
        Launch();

        Global.LoadWWWImage(path, 3, outcomes.Add, outcomes.Add);
        StepUntil(() => outcomes.Count > 0);
        // Further frames give a wrong second callback time to show up.
        Step(3);

        Assert.StartsWith(failure ?? nameof(Texture), Assert.Single(outcomes).ToString());
        Assert.Equal(!path.Contains(".."), Server.Requests.Contains(path + "?v=3"));
        Assert.Empty(Directory.GetFiles(DataFolder, "*escaped*", SearchOption.AllDirectories));
    }
}
