/*
 * Builds the birthday panel's template in code: a card with the character's name, the date and a
 * single gift slot, plus a confetti emitter kept aside as a resource. The name picture, month and
 * day are left for OnPrepare to fill, and the confetti stays hidden until OnPrepare puts a copy on
 * the panel.
 */
namespace Tessel.OutGame;

partial class PanelBirthdayLoginBonus
{
    private const float CardWidth = 600;

    /// <summary>The birthday card: the character's name and date over one day's gift.</summary>
    public static Node Birthday()
    {
        var panel = new PanelBirthdayLoginBonus { effectResource = Confetti() };
        // Must exist before the card is built, because the card's Slot call below takes this same
        // IconData.
        panel.itemIconList = [new IconData()];
        // The characters for month and day are fixed labels between the two texts, so those texts
        // take bare numbers: 3 and 14 read as 3月14日.
        var card = Sheet("Board", Skin.Panel).Size(CardWidth, 440).Children(
            Ui.Image("Name").Size(520, 110).Anchor(Anchor.Top, 0, -22).KeepAspect().Hidden().Into(out panel.titleName),
            Ui.Row("Date", spacing: 4).Anchor(Anchor.Top, 0, -140).Children(
                Ui.RichText("Month", TextStyle.Emphasis).FontSize(40).Into(out panel.monthText),
                Ui.Label("Unit", TextStyle.Heading, "月"),
                Ui.RichText("Day", TextStyle.Emphasis).FontSize(40).Into(out panel.dayText),
                Ui.Label("Unit", TextStyle.Heading, "日はお誕生日！")),
            Ui.Label("Note", TextStyle.Note, "みんなからのお祝いが届いています").Anchor(Anchor.Top, 0, -196),
            Ui.Group("Gift").Anchor(Anchor.Bottom, 0, 30).Size(SlotWidth, SlotHeight).Children(
                Slot(panel.itemIconList[0], SlotWidth)));
        return panel.Frame("PanelBirthday", Palette.White, 1, card, plain: true);
    }

    private const float SlotWidth = 132;

    /// <summary>Paper streamers that keep falling over the panel.</summary>
    private static Node Confetti() => Ui.Point("Confetti").At(0, 420).Hidden().With(new ParticleEmitter
    {
        Sprites = [Skin.Diamond, Skin.Sparkle, Skin.Star],
        SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI),
        SortingOrder = SortingOrder + 2,
        Loops = true,
        Duration = 2,
        PerSecond = 14,
        Prewarms = true,
        Area = new(1500, 10, 0),
        Direction = (260, 280),
        StartSpeed = (60, 140),
        StartLifetime = (5, 7),
        StartSize = (14, 26),
        Spin = (-180, 180),
        Sway = 30,
        Palette = new Gradient((0, Palette.Emphasis), (0.33f, Palette.Gold), (0.66f, Palette.Sky), (1, Palette.White)),
    });
}
