/*
 * Checks the bonus pair on the session deck page: its two faces nod while the main and sub cards
 * are the pair's characters, in either order, and rest otherwise. The constructor stores the cards
 * and the pair, and the page reads them when a deck is set and SetBonusPair is called.
 */
using Tessel.Data;
using Tessel.Game.Tests.UI;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class SessionDeckPairTests : IconTest
{
    public SessionDeckPairTests()
    {
        GlobalDataManager.I.Time.SetServerTime(new DateTime(2026, 6, 1, 3, 0, 0, DateTimeKind.Utc));
        // Cards 1 and 2 belong to characters 3 and 5, who are the bonus pair set below. Card 3
        // belongs to character 8, so a deck with it does not hold the pair.
        foreach (var (cardNo, charaId) in new[] { (1, 3), (2, 5), (3, 8) })
        {
            Store.Card.Save(new Card { Id = cardNo, AssetCardId = cardNo, CharaId = charaId });
            Store.UserCard.Save(new UserCard { CardNo = cardNo, CardId = cardNo });
        }

        Store.PairBonus = new PairBonus { PairCharaId1 = 3, PairCharaId2 = 5 };
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 1, true)]
    [InlineData(1, 3, false)]
    public void ThePairsFacesNodOnlyWhileTheDeckHoldsThePairTheSecondFromLaterInTheMotion(
        int main, int sub, bool holds)
    {
        var page = new UILiveSessionDeck();
        var root = UILiveSessionDeck.Layout(page);
        root.SetParent(Root);
        page.Init(null, 0);
        page.Set(new UserSessionDeck { DeckNo = 1, MainUserCardNo = main, SubUserCardNo = sub, SupportUserCardNos = [] });
        var faces = new[] { "Left", "Right" }
            .Select(side => root.Find($"Band/BonusPair/{side}/Face")!.Require<Animator>())
            .ToArray();
        // The faces are moved and scaled as if stopped in mid-nod, so a deck without the pair has
        // something to put back.
        foreach (var face in faces)
        {
            face.Node.AnchoredPosition = new Vector2(0, 7);
            face.Node.LocalScale = new Vector3(1.2f);
        }

        page.SetBonusPair();

        Assert.All(faces, face => Assert.Equal(holds, face.Enabled));
        if (holds)
        {
            Assert.All(faces, face => Assert.Equal("CharaHeadmotion", face.State.Name));
            // The right face starts at 0.9 of the motion and the left at 0, so the two do not nod
            // in step.
            Assert.Equal([0, 0.9f], faces.Select(face => face.State.NormalizedTime));
        }
        else
        {
            // Stopping the animator alone would leave the faces where the motion had them, so
            // position and scale have to return to rest too.
            Assert.All(faces, face => Assert.Equal((Vector2.Zero, Vector3.One), (face.Node.AnchoredPosition, face.Node.LocalScale)));
        }
    }
}
