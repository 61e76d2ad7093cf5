using Tessel.Content;
using Tessel.Net;
using Tessel.Testing;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Gacha;

/// <summary>The currency shop's window.</summary>
public sealed class GoldShopTests : ShellTest
{
    /// <summary>The hints that the list goes on stand alike at its two ends, though the left one is turned.</summary>
    [Fact]
    public void TheHintsStandAsFarFromEitherEndOfTheList()
    {
        var shop = Templates.Of<UIGoldShopDialog>().Instantiate(UIManager.I.SystemCanvasRoot);
        Step();
        var list = Canvas.ScreenRect(Part("List"));
        var (left, right) = (Canvas.ScreenRect(Part("Left")), Canvas.ScreenRect(Part("Right")));

        Assert.Equal(list.XMax - right.Center.X, left.Center.X - list.X, 0.5f);
        Assert.All([left, right], hint => Assert.Equal(list.Center.Y, hint.Center.Y, 0.5f));

        Node Part(string name) => shop.Node.SelfAndDescendants().Single(node => node.Name == name);
    }

    /// <summary>A shop opened again while the pictures of the first still come takes the place of the first.</summary>
    [Fact]
    public void AShopReplacedWhileItsPicturesComeGivesInputBack()
    {
        Publish(ResourcePath.GetGoldItemImagePath("gold"));
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
        Store.SaveUserSetting(new UserSetting { IsBirthday = true });
        Server.Faults.Enqueue(FileServer.Fault.Hang);
        Api.Reply(200, new PaymentsListResponse { BillingMenus = [new() { ProductId = "gold", AssetName = "gold" }] });
        UIManager.I.OpenGoldShop();
        StepUntil(() => !NetworkManager.I.IsAnyOpen());
        StepSeconds(1, hanging: 1);
        Assert.True(IsBlocked);

        Api.Reply(200, new PaymentsListResponse { BillingMenus = [] });
        UIManager.I.OpenGoldShop();
        StepSeconds(3, hanging: 1);
        Assert.False(IsBlocked);
    }
}
