using Tessel.Content;
using Tessel.Data;
using Tessel.Game.Tests.UI;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class NewsImageTests : IconTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABannerReusedBeforeItsPictureArrivesShowsOnlyWhatItShowsNow(bool isReusedForAPicture)
    {
        Server.Files["/web/img/early.png"] = Texture.Paint(4, 2, _ => Color.Red).EncodePng();
        Server.Files["/web/img/late.png"] = Texture.Paint(6, 3, _ => Color.Blue).EncodePng();
        Launch();
        var loaded = 0;
        GlobalDataManager.I.LoadWWWImage("/web/img/late.png", 1, _ => loaded++);
        StepUntil(() => loaded == 1);
        var banner = Templates.Of<UINewsImage>().Instantiate(Root);

        banner.Set(new News { Type = NewsType.Gacha, ImagePath = "/web/img/early.png", Version = 1 }, 404);
        banner.Set(isReusedForAPicture
            ? new News { Type = NewsType.Gacha, ImagePath = "/web/img/late.png", Version = 1 }
            : new News { Type = NewsType.Bug }, 404);
        GlobalDataManager.I.LoadWWWImage("/web/img/early.png", 1, _ => loaded++);
        StepUntil(() => loaded == 2);
        Step(5);

        var picture = banner.Node.Find("Picture")!.Require<RawImage>();
        Assert.Equal(isReusedForAPicture, picture.Enabled);
        Assert.Equal(!isReusedForAPicture, banner.Node.Find("BuiltIn")!.Require<Image>().Enabled);
        Assert.Equal(isReusedForAPicture ? 6 : null, picture.Source?.Width);
    }

    [Fact]
    public void ANewBannerShowsTheLoadingPictureUntilItsOwnArrives()
    {
        Server.Files["/web/img/pickup.png"] = Texture.Paint(4, 2, _ => Color.Red).EncodePng();
        Launch();
        var banner = Templates.Of<UINewsImage>().Instantiate(Root);
        var picture = banner.Node.Find("Picture")!.Require<RawImage>();
        var builtIn = banner.Node.Find("BuiltIn")!.Require<Image>();

        banner.Set(new News { Type = NewsType.Gacha, ImagePath = "/web/img/pickup.png", Version = 1 }, 383);

        Assert.False(picture.Enabled);
        Assert.True(builtIn.Enabled);
        StepUntil(() => picture.Source is not null);
        Assert.True(picture.Enabled);
        Assert.False(builtIn.Enabled);
    }
}
