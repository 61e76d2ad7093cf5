using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class TapRecieverTests : UiTest
{
    [Fact]
    public void ALongPressTakesThePlaceOfItsTapOnly()
    {
        var heard = new List<string>();
        Mount(Ui.Group("Area").Fill().With<TapReciever>().Into(out TapReciever area));
        area.AddListener(() => heard.Add("tap"), () => heard.Add("long"));

        Press(Point());
        StepSeconds(1);
        Release(Point());
        Tap(Point());
        StepSeconds(1);

        Assert.Equal(["long", "tap"], heard);
    }
}
