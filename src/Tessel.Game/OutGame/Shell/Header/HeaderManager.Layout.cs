/*
 * Builds the header's node tree and fills the fields that the rest of the class works with. Layout
 * makes the bar, the left part and the right part; Item wraps the content of each HeaderType in a
 * slot, and Content picks that content from the small builders around it. Nodes and components are
 * handed over through Into while the tree is made, so the class can use them only after Layout has
 * run. The order in which items are made matters, because SetRightHeader finds them by index.
 */
namespace Tessel.OutGame;

partial class HeaderManager
{
    public const float Height = 64;

    [Template]
    private static Node Layout(HeaderManager header)
    {
        // Reverse reads its whole source first, so Item runs in ascending enum order and fills
        // rightHeaderObjects and lineImages that way, while the row gets the opposite order.
        // SetRightHeader matches index i with bit 1 << i, so the values of HeaderType must be
        // single bits from 1 upwards without gaps.
        var items = Enum.GetValues<HeaderType>().Select(header.Item).Reverse().ToList();
        // Goes into the row just before the story item, and SetOnBack switches it on and off. The
        // name must match the one Item gives, or FindIndex returns -1 and Insert throws.
        items.Insert(
            items.FindIndex(item => item.Name == $"Header{HeaderType.StoryExp}"),
            Ui.Spring().Hidden().Into(out header.rowSpring));

        // The texts on the left start at 82, which clears the back button's 14 + 56 = 70. The
        // right part has a canvas of its own, so that SetRightEnable can hide it without changing
        // which items are active.
        return Ui.Group("Header").Dock(Anchor.Top, Height).OnShell(ShellOrder.Header).Children(
            Ui.Image("Bar", Skin.Bar).Fill().Into(out header.bar).Children(
                Ui.Image("Shade", Skin.Fade).Tint(Palette.Midnight.WithAlpha(0.3f)).Dock(Anchor.Bottom, 14, gap: -14)
                    .Pivot(Anchor.Center).At(0, -7).Scale(1, -1).NoHits(),
                Ui.Block("Edge", Palette.Gold.WithAlpha(0.9f)).Dock(Anchor.Bottom, 2)),
            Ui.Group("Left").Dock(Anchor.Left, 560).Into(out header.leftRectTransform).Children(
                Ui.RoundButton("HeaderBack", Icons.Back, size: 56).Anchor(Anchor.Left, 14).TakesHits(margin: 10)
                    .Into(out header.backButton),
                Ui.Column("Texts", spacing: -4, Anchor.Left).Fill(82, 0, 0, 3).Children(
                    Ui.RichText("Title", TextStyle.Title).FontSize(25).Into(out header.backTitleText),
                    Ui.RichText("Detail", TextStyle.NoteOnNight).Into(out header.backDetailText))),
            Ui.Group("Right").Dock(Anchor.Right, MOVE_POSITION).With<Canvas>().Into(out header.rightCanvas).Into(out header.rightRectTransform)
                .Children(Ui.Row("Items", align: Anchor.Right).Fill(2, 0, 6, 2)
                    .Into(out header.headerObj).Children(items)));
    }

    /// <summary>
    /// The gauge parts all fill the same strip. Where two are passed, as for sleep and fever, they
    /// lie on top of each other, and UpdateSleepGauge shows one at a time.
    /// </summary>
    private static Node Meter(string name, string caption, float width, out RichText value, params Node[] gauge) =>
        Ui.Group(name).Size(width, 48).Children(
            Ui.Label("Caption", TextStyle.NoteOnNight, caption).Tint(Palette.Gold).Anchor(Anchor.TopLeft, 0, -3),
            Ui.RichText("Value", TextStyle.Tag).Anchor(Anchor.TopRight, 0, 0).Into(out value),
            Ui.Group("Gauge").Dock(Anchor.Bottom, 12, gap: 7).Children(gauge.Select(part => part.Fill())));

    /// <summary>A dark capsule with an icon at its left end and an amount at its right.</summary>
    private static Node Purse(string name, Sprite? icon, float width, out RichText amount, float rightMargin = 16) =>
        Ui.Image(name, Skin.Capsule).Tint(Palette.Midnight).BorderScale(0.6f).Size(width, 38).Children(
            Ui.Image("Icon", icon).Size(40).Anchor(Anchor.Left, 1),
            Ui.RichText("Amount", TextStyle.Value).Align(Anchor.Right).OneLine().Fill(44, 0, rightMargin, 1)
                .Into(out amount));

    private static Node Plus() => Ui.Image("Plus", Skin.RoundPink).Size(36).Anchor(Anchor.Right, -1, -1)
        .Children(Ui.Icon("Icon", Icons.Plus, Palette.White, 24).At(0, 0.5f));

    private static Node Ribbon(out Node mark, out RichText text) =>
        Ui.Tag("Ribbon", Skin.TagGold, Ui.RichText("Text", TextStyle.Strong).FontSize(14).Into(out text))
            .BorderScale(0.66f).Padding(12, 0).Height(24).Anchor(Anchor.Bottom, 0, -21).Into(out mark);

    private static Node Tappable(Node content, out ButtonExtension button) =>
        content.AsButton().TakesHits(margin: 6).Into(out button);

    private static Node Share(string caption, float x, out RichText amount) =>
        Ui.Group("Share").Size(126, 38).Anchor(Anchor.Left, x).Children(
            Ui.Label("Caption", TextStyle.NoteOnNight, caption).Anchor(Anchor.Left),
            Ui.RichText("Amount", TextStyle.Value).Align(Anchor.Right).OneLine().Fill(34, 0, 0, 1).Into(out amount));

    private Node Item(HeaderType type)
    {
        var content = Content(type);
        // The slot takes its width from the content, which therefore needs a fixed size: a purse
        // of 116 gets a slot of 142. The line stands at the right edge, towards the item with the
        // next lower value, which is why SetRightHeader hides it for the first item shown.
        return Ui.Group($"Header{type}").Size(content.SizeDelta.X + 26, 60).Into(rightHeaderObjects).Children(
            content,
            Ui.Block("Line", Palette.Lavender.WithAlpha(0.25f)).Size(2, 34).Anchor(Anchor.Right, 1).Into(lineImages));
    }

    /// <summary>
    /// An arm also fills the fields of its item, so running it twice would leave them pointing at
    /// the later copy. Gold passes a right margin of 44 to keep its amount off the plus, which is
    /// 36 wide. A type without an arm of its own falls to the short key purse and takes over
    /// m_noctaKeyShortText, so a new type needs an arm here.
    /// </summary>
    private Node Content(HeaderType type) => type switch
    {
        HeaderType.GachaCoin => Tappable(GachaCoinPurse(), out gachaCoinButton),
        HeaderType.Gold => Tappable(Purse("Gold", Skin.Gem, 190, out goldText, 44).Children(Plus()), out goldButton)
            .Children(Ribbon(out goldSaleObject, out goldSaleText)),
        HeaderType.LiveTicket => Purse("LiveTicket", Skin.LiveTicket, 116, out liveTicketText),
        HeaderType.Heaven => Meter(
            "Sleep", "ねむり", 130, out sleepGaugeText,
            Ui.Gauge("Sleep", Skin.GaugeGreen, out sleepGauge),
            Ui.Image("Fever", Skin.GaugeGold).With<SlicedImageFill>().Into(out sleepGaugeHeaven)),
        HeaderType.ExpPoint => Purse("ExpPoint", Skin.ExpPoint, 172, out expPointText),
        HeaderType.StoryExp => Tappable(StoryMeter(), out storyExpButton),
        HeaderType.BattlePoint => HeaderStamina.Layout(TextTemp.CommonSP, Skin.GaugeSky).Into(out sp),
        HeaderType.LessionPoint => HeaderStamina.Layout(TextTemp.CommonLP, Skin.GaugePink).Into(out lp),
        HeaderType.Rank => RankMeter(),
        HeaderType.CustomItem => CustomSlot(),
        HeaderType.GoldDetail => Tappable(GoldDetailPurse(), out goldButton2)
            .Children(Ribbon(out goldSaleDetailObject, out goldSaleDetailText)),
        HeaderType.StoryKey => KeyPurse(TextTemp.StoryKeyItemName, Skin.StoryKey, out storyKeyText),
        HeaderType.NoctaKey => KeyPurse(TextTemp.NoctaKeyItemName, Skin.NoctaKey, out m_noctaKeyText),
        _ => Purse("NoctaKey", Skin.NoctaKey, 116, out m_noctaKeyShortText),
    };

    private static Node KeyPurse(string caption, Sprite icon, out RichText amount) =>
        Purse("Key", icon, 220, out amount)
            .Children(Ui.Label("Caption", TextStyle.NoteOnNight, caption).Anchor(Anchor.Left, 46));

    private Node RankMeter() => Ui.Group("Rank").Size(206, 48).Children(
        Ui.Image("Plate", Skin.RankPlate).Anchor(Anchor.Left, -4).Children(
            Ui.RichText("Level", TextStyle.Strong).FontSize(22).OneLine().Fill(12, 0).Into(out rankText)),
        Meter("Progress", "RANK", 138, out rankGaugeText, Ui.Gauge("Exp", Skin.GaugeGold, out rankGauge))
            .Anchor(Anchor.Right));

    private Node StoryMeter() => Ui.Group("Story").Size(310, 48).Children(
        Ui.Icon("Icon", Icons.Book, Palette.Lavender, 40).Anchor(Anchor.Left),
        Meter("Progress", "ストーリーPt", 220, out storyExpGaugeText, Ui.Gauge("Exp", Skin.GaugePink, out storyExpGauge))
            .Anchor(Anchor.Left, 48),
        Ui.Icon("Info", Icons.Info, Palette.Lavender, 32).Anchor(Anchor.Right));

    /// <summary>
    /// The track for the points covers 46 to 86, inside the area of the amount, which is aligned
    /// right and so grows towards it.
    /// </summary>
    private Node GachaCoinPurse() => Purse("GachaCoin", Skin.GachaTicket, 146, out gachaCoinText).Children(
        Ui.Image("Track", Skin.CapsuleThin).Tint(Palette.Indigo).Size(40, 12).Anchor(Anchor.Left, 46).Children(
            Ui.Image("Points", Skin.GaugeGold).Fill().With<SlicedImageFill>().Into(out gachaCoinGauge)).NoHits());

    /// <summary>
    /// The shares are 126 wide: those at 48 and 194 end at 174 and 320, which leaves the last 46 of
    /// the 366 for the plus.
    /// </summary>
    private Node GoldDetailPurse() =>
        Ui.Image("GoldDetail", Skin.Capsule).Tint(Palette.Midnight).BorderScale(0.6f).Size(366, 38).Children(
            Ui.Image("Icon", Skin.Gem).Anchor(Anchor.Left, 1),
            Share("有償", 48, out goldPaidText),
            Share("無償", 194, out goldFreeText),
            Plus());

    private Node CustomSlot()
    {
        var purse = Purse("Content", null, 150, out usingItemCount).Into(out usingItemContentObj);
        // Depends on the name Purse gives its picture, which stays empty until SetCustomItem has
        // loaded one.
        purse.Find("Icon")!.KeepAspect().Into(out usingItemIcon);
        // The ribbon is a sibling of the purse and not its child, so it stays in place when
        // SetCustomItem shifts the purse vertically.
        return Ui.Group("CustomItem").Size(150, 38).Children(
            purse,
            Ribbon(out usingItemBadge, out usingItemBadgeText));
    }
}
