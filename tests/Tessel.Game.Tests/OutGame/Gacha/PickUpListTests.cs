/*
 * Fills the two pick-up lists with cards held in the store and checks what their rows show. Card
 * pictures are published at launch and the cards saved before a list is set, since the rows draw
 * on both. The layout call hands out the view, which is mounted first and filled afterwards.
 */
using Tessel.Content;
using Tessel.Game.Tests.UI;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class PickUpListTests : IconTest
{
    [Fact]
    public void ACardRowShowsItsRarityTitleAndCharacterAndATapReportsItsCard()
    {
        LaunchWith(ResourcePath.GetCardIconPath(7, 0), ResourcePath.GetCardIconPath(8, 0));
        Store.Chara.Save(new Chara { Id = 1, Name = "ミナ" });
        var (rare, plain) = (HoldCard(7, Rarity.SSR), HoldCard(8, Rarity.R));
        rare.Prefix = "星の歌";
        var tapped = new List<int>();
        Mount(PickUpCardScrollView.Layout("List", out var view).Size(600, 400));

        view.Set([UserCard.CreateDefault(rare), UserCard.CreateDefault(plain)], card => tapped.Add(card.CardId));
        // Rows fill over some frames, so wait until both show the character's name.
        StepUntil(() => ShownTexts().Count(text => text == "ミナ") == 2);

        // Screen y grows upwards, so descending order puts the top row, the SSR card, first. Its
        // rarity lights four images and R lights two.
        var rows = view.Node.GetAllInChildren<PickUpCardListItem>().Where(row => row.Node.Active)
            .OrderByDescending(row => Canvas.ScreenRect(row.Node).Y).ToArray();
        Assert.Equal([4, 2], rows.Select(row => row.Node.GetAllInChildren<Image>()
            .Count(image => image.Node.Name.StartsWith("Rarity") && image.Enabled)));
        Assert.Contains("星の歌", ShownTexts());
        Tap(rows[1].Node);
        Assert.Equal([8], tapped);
    }

    [Fact]
    public void AStandingPickUpIsAsHighAsItsCell()
    {
        LaunchWith(ResourcePath.GetSmallCardPath(7, 0));
        var card = HoldCard(7);
        Mount(GachaPickUpScrollView.Layout("List", out var view).Size(800, 340));

        view.Set([UserCard.CreateDefault(card)]);

        var item = view.Node.GetAllInChildren<GachaPickUpListItem>().First(item => item.Node.Active);
        // The height comes from the cell, 300, and the width keeps the picture's ratio of 250 to
        // 350, about 214.
        Assert.Equal(new Vector2(250f / 350 * 300, 300), item.CardStandIcon!.Node.Size);
        Assert.Equal(7, item.CardStandIcon.UserCard!.CardId);
    }
}
