using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Gacha;

public sealed class GachaResultListTests : ShellTest
{
    [Fact]
    public void TheBackKeyPassesAHiddenListByAndClosesItOnceShown()
    {
        var list = GachaResultList.Create(Shell.Node);
        var closes = 0;
        list.AddListener(null, () => closes++);
        list.Node.Active = false;

        // During the presentation the list waits hidden; a back press then must neither close it nor unstack it.
        PressBackKey();
        Assert.Equal((false, 0), (list.CanEscape(), closes));

        list.Node.Active = true;
        PressBackKey();
        PressBackKey();
        Assert.Equal((true, 1), (list.CanEscape(), closes));
    }
}
