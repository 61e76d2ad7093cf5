namespace Tessel.OutGame;

partial class GachaStampSnapScrollView
{
    /// <summary>The height that a card takes in the dialogs that show it.</summary>
    public const float CardHeight = 330;

    [Template("Prefab/Gacha/GachaStampSnapScrollView")]
    private static Node Layout(GachaStampSnapScrollView view)
    {
        var places = new List<Node>();
        var buttons = new GachaStampItemButton[StampsPerCard];
        for (var i = 0; i < StampsPerCard; i++)
        {
            places.Add(Templates.Of<GachaStampItemButton>().Node.CopyDetached().Named($"Place{i + 1}"));
        }

        var node = Ui.Group("GachaStampCard").Size(800, CardHeight).With(view).Children(
            Ui.Row("Heading", spacing: 20).Anchor(Anchor.Top, 0, -4).Children(
                Ui.RichText("Name", TextStyle.Heading).Into(out view.stampNameText),
                Ui.RichText("Card", TextStyle.Strong).Into(out view.cardNumText),
                Ui.RichText("Count", TextStyle.Emphasis).Into(out view.stampNumText)),
            // On a night tag, as on the gacha's own page, where the caption's yellow reads.
            Ui.Tag("Term", Skin.TagNight, Ui.RichText("Text", TextStyle.Tag).Into(out view.termText))
                .Anchor(Anchor.Top, 0, -40),
            Ui.Grid("Places", GachaStampItemButton.Side, GachaStampItemButton.Side, columns: 5, spacing: 14)
                .Anchor(Anchor.Top, 0, -74).Children([.. places]),
            Ui.ArrowButton("StampPrev", MoveArrow.Direction.Left).Anchor(Anchor.Left, -10, -30)
                .Into(out view.arrowLeft),
            Ui.ArrowButton("StampNext", MoveArrow.Direction.Right).Anchor(Anchor.Right, 10, -30)
                .Into(out view.arrowRight),
            Ui.Group("Promise").Size(520, 120).Hidden().NoHits().Into(out view.effectRoot).Children(
                Ui.Image("Glow", Skin.Glow).Size(700, 300).Tint(Palette.PaleGold),
                Ui.RichText("Text", TextStyle.Banner).FontSize(48)),
            Ui.HitArea("Guard").Fill().Hidden().Into(out view.guardObj));
        view.itemButtons = [.. places.Select(place => place.Require<GachaStampItemButton>())];
        return node;
    }
}
