/*
 * Fills the game's recycling scroll list with made-up cards and lets scripts test it. Open builds
 * the list and remembers it, Glide sets it moving, and Match compares its cells with the cards
 * that belong at their positions. Cells are counted as they are made, so Match can also tell
 * whether scrolling reused them.
 */
using Tessel.Catalog;
using Tessel.Content;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>A grid of any number of card icons, which can check what its cells show and scroll by itself.</summary>
internal sealed class CardListShowcase : ScrollView<CardIcon>
{
    private const int Columns = 7;

    private static readonly int[] CardIds = [.. GameCatalog.Default.Cards.Select(card => card.Id)];
    /// <summary>
    /// The list opened last, on which both commands act; a script has to open one first.
    /// </summary>
    private static CardListShowcase? shown;

    private UserCard[] cards = [];
    private int cellsMade;
    /// <summary>
    /// How many cells Init made; a later difference from cellsMade means that scrolling has made
    /// more.
    /// </summary>
    private int cellsAtStart;
    /// <summary>
    /// In units per second, with the sign as direction; 0 leaves the list alone.
    /// </summary>
    private float glide;

    protected override void OnFirstFrame()
    {
        Init(cards.Length);
        cellsAtStart = cellsMade;
    }

    protected override void InitItem(CardIcon item)
    {
        cellsMade++;
        item.Initialize(detail: CardDetail.Default | CardDetail.Rarity);
    }

    protected override void UpdateItem(int index, CardIcon item) => item.UpdateIcon(cards[index]);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (glide != 0)
        {
            // Tests the step before taking it, and turns round in the same frame. With 1000 as the
            // end, 995 and a step of 10 would reach 1005, so the list moves back to 985.
            var next = scrollContentAnchoredPosition + glide * Clock.DeltaTime;
            glide = next < 0 || next > contentSize - windowSize ? -glide : glide;
            scrollContentAnchoredPosition += glide * Clock.DeltaTime;
        }
    }

    [Showcase("card-list")]
    private static Node Open(int count)
    {
        shown = new CardListShowcase { cards = [.. Enumerable.Range(0, count).Select(CardAt)] };
        return Ui.Panel("Cards").Size(1200, 690).Children(
            shown.Rows("CardList", Ui.Widget<CardIcon>("Card"), Columns).Fill(12));
    }

    /// <summary>Keeps the list moving, and turns it round at its ends.</summary>
    [Command("cards glide")]
    private static void Glide(Playthrough game, int unitsPerSecond) => shown!.glide = unitsPerSecond;

    /// <summary>
    /// Fails unless the list is past a row, has made no new cell, and shows each card where it belongs.
    /// </summary>
    [Command("cards match")]
    private static void Match(Playthrough game, int leastRow)
    {
        var list = shown!;
        // Steps the game until the pictures are right, which gives those still loading time to
        // arrive; row and cell count are checked after that.
        game.StepUntil(() => list.poolItems.All(cell => list.IsRight(cell.Item)), "A cell shows the wrong picture");
        if (list.scrollIndex < leastRow || list.cellsMade != list.cellsAtStart)
        {
            throw new ScriptFailure($"At row {list.scrollIndex}, {list.cellsAtStart} cells became {list.cellsMade}.");
        }
    }

    /// <summary>
    /// Ids repeat after the last card, with the other image type on every second pass. Levels run
    /// from 1 to 80 and start again at index 80.
    /// </summary>
    private static UserCard CardAt(int index) => new()
    {
        CardId = CardIds[index % CardIds.Length],
        ImageType = (CardImageType)(index / CardIds.Length % 2),
        ExpGauge = new ExpGauge { Level = index % 80 + 1 },
        MaxLevel = 80,
    };

    private bool IsRight(CardIcon cell)
    {
        // Works out the card from where the cell lies, not from what it was told to show. A cell
        // two strides down and halfway across is in row 2, column 3, so it must show card 2 * 7 +
        // 3 = 17.
        var place = cell.Node.AnchoredPosition;
        var card = cards[(int)(-place.Y / Stride) * Columns + (int)(place.X / windowWidth * Columns)];
        var picture = cell.Node.Find("Chara")!.Require<Image>();
        return picture.Enabled
            && picture.Sprite?.Name == Path.GetFileName(ResourcePath.GetCardIconPath(card.CardId, (int)card.ImageType));
    }
}
