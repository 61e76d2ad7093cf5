using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

/// <summary>The badge screen on the real Menu tab: its two slots, filled and swapped, against scripted answers.</summary>
public sealed class WappenStateTests : ShellTest
{
    public WappenStateTests()
    {
        UseGamePanel<UIPanelMenu>(OutGamePanelType.Menu);
        (Store.User.MainWappenId, Store.User.SubWappenId) = (1, 0);
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new WappenTopResponse { Wappens = [Earned(1), Earned(2), new() { Id = 3, Description = "" }] });
        Enter(OutGamePanelType.Menu, (int)MenuState.Wappen);
    }

    private static PanelMenuStateWappen State => Stage.FindFirst<PanelMenuStateWappen>()!;

    private static (int Main, int Sub) Worn => (Store.User.MainWappenId, Store.User.SubWappenId);

    [Fact]
    public void TheSlotsFillAndTradePlacesAndTheServerHearsOnLeaving()
    {
        Assert.Equal(["/api/footer/top", "/api/wappen/top"], Api.Paths);
        var (main, sub) = (Slot(isMain: true), Slot(isMain: false));

        // A badge moved to the empty slot leaves its own slot empty.
        State.OnClickEquipment(main);
        State.OnClickEquipment(sub);
        Assert.Equal((0, 1, 0, 1), (Worn.Main, Worn.Sub, main.WappenId, sub.WappenId));

        // A badge from the list fills the slot being changed; one not yet earned is passed over.
        State.OnClickEquipment(main);
        State.OnClickListItem(Item(3));
        State.OnClickListItem(Item(2));
        Assert.Equal((2, 1, 2, 1), (Worn.Main, Worn.Sub, main.WappenId, sub.WappenId));

        // The badge that the other slot wears, chosen from the list, trades places.
        State.OnClickEquipment(main);
        State.OnClickListItem(Item(1));
        Assert.Equal((1, 2, 1, 2), (Worn.Main, Worn.Sub, main.WappenId, sub.WappenId));

        Panels.ChangeState((int)MenuState.Top, 0);
        Settle();
        Assert.Contains("/api/wappen/change", Api.Paths);
    }

    private static Wappen Earned(int id) => new() { Id = id, Status = ReadStatus.Read, Description = "" };

    private static EquippingWappen Slot(bool isMain) =>
        Stage.FindAll<EquippingWappen>().Single(slot => slot.IsMain == isMain);

    private static WappenScrollViewItem Item(int id) =>
        Stage.FindAll<WappenScrollViewItem>().First(item => item.Wappen?.Id == id);
}
