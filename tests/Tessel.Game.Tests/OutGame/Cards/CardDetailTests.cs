using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame.Cards;

/// <summary>A card's detail over the shell.</summary>
public sealed class CardDetailTests : ShellTest
{
    // The enlarged picture goes to its own place, which lies on the middle of the screen; shrunk, it comes back to
    // the small picture's place.
    [Fact]
    public void TheEnlargedPictureLiesAcrossTheMiddleOfTheScreenAndComesBack()
    {
        Launch();
        Store.Card.Save([new Card { Id = 10, AssetCardId = 10, CharaId = 1 }]);
        var card = new UserCard { CardNo = 1, CardId = 10, ExpGauge = new() { Level = 1 }, MaxLevel = 40 };
        var status = Shell.Dialog.OpenCardDetail(card).Status;
        Settle();
        var icons = status.Node.GetAllInChildren<CardStandIcon>(includeInactive: true);
        var (small, large) = (icons[0].Node, icons[1].Node);
        var frame = Canvas.ScreenRect(status.Node.Find("Picture")!).Center;
        Assert.Equal(frame, Canvas.ScreenRect(small).Center, new VectorNear(0.5f));

        status.OnClickCardStandIcon();
        StepSeconds(0.5f);
        Assert.Equal(new Vector2(408.3821f, -15.86738f), large.AnchoredPosition);
        Assert.Equal((Vector2)Display.Size / 2, Canvas.ScreenRect(large).Center, new VectorNear(0.5f));

        // Without an autograph: the picture alone, then small again.
        for (var tap = 0; tap < 2; tap++)
        {
            status.OnClickCardStandIcon();
            StepSeconds(0.5f);
        }

        Assert.Equal(CardListItemDetailStatus.StandIconStatus.SMALL, status.Status);
        Assert.Equal(frame, Canvas.ScreenRect(small).Center, new VectorNear(0.5f));
    }

    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 vector) => 0;
    }
}
