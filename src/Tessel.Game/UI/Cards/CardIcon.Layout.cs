/*
 * Builds the node tree of a card icon and hands its parts to the icon's fields. Positions are
 * written in the units of a sheet of the default size and become shares of the icon, so the marks
 * follow its size. Marks created without a sprite are empty until UpdateCardDetail chooses one,
 * and that method also switches the hidden groups on.
 */
namespace Tessel.UI;

partial class CardIcon
{
    private static readonly Vector2 Sheet = new(DefaultSize);

    // SetColor replaces every graphic's colour, so the colours are in the sprites and nothing here is tinted.
    [Template("Prefab/Common/CardIcon")]
    private static Node Layout(CardIcon icon)
    {
        // Both sizes are kept on the icon, because UpdateCardDetail passes the pair to BuzzMark
        // each time it refreshes.
        icon.specialIconSprite = CardSprite.Mark("buzz");
        icon.specialIconSpriteSmall = CardSprite.Mark("buzz-small");
        var root = Ui.Group("CardIcon").Size(DefaultSize).Children(
            Ui.Image("Background").Share(Sheet, 6, 6, 142, 142).Into(out icon.backGroundImage),
            Ui.Mark("Chara").Share(Sheet, 6, 6, 142, 142).Into(out icon.charaImage),
            Mark("BottomStrip", "strip", 6, 118, 142, 30).Into(out icon.bottomBGImage),
            Ui.Image("Frame", CardSprite.GetIconFrame(default, Rarity.N, false)).Fill().Into(out icon.frameImage),
            Shine("ShineSR", (146, 10), (9, 112)).Into(out icon.raritySRframeEffect),
            Shine("ShineSSR", (146, 10), (9, 112), (148, 84), (62, 5)).Into(out icon.raritySSRframeEffect),
            Mark("Element", null, 0, 0, 44, 44).Into(out icon.elementImage),
            Mark("Dormitory", null, 7, 45, 30, 30).Into(out icon.dormitoryImage),
            Mark("Awakened", "awakened", 6, 86, 32, 32).Into(out icon.evolveImage),
            Mark("Lock", "lock", 115, 8, 32, 32).Into(out icon.lockImage),
            Mark("Buzz", null, 108, 42, 44, 44).Into(out icon.specialImage),
            Mark("Sign", "sign", 115, 86, 32, 32).Into(out icon.signImage),
            Ui.Widget<SignIconAnimator>("SignEffect").Fill().Hidden().Into(out icon.signEffect),
            Ui.Image("BreakThrough", CardSprite.Mark("gauge-none")).Share(Sheet, 41, 123, 72, 20).Hidden()
                .Into(out icon.breakThroughObject).Children(
                    Gauge("Other", "gauge-other").Into(out icon.breakThroughImageOther),
                    Gauge("Self", "gauge-self").Into(out icon.breakThroughImageSelf)),
            Mark("Rarity", null, 8, 147, 0, 0).Pivot(Anchor.BottomLeft).Into(out icon.rarityImage),
            Ui.RichText("Level", TextStyle.Tag).Align(Anchor.Right).OneLine().Share(Sheet, 142, 147, 0, 0)
                .Pivot(Anchor.BottomRight).Size(130, 28).Into(out icon.levelText),
            Mark("Label", null, 32, 24, 92, 25).Into(out icon.labelImage),
            Ui.Image("Unacquired", CardSprite.Mark("unacquired")).Fill().Hidden().Into(out icon.nonIcon).Children(
                Ui.Image("CoverSign", CardSprite.Mark("sign")).Share(Sheet, 115, 86, 32, 32)
                    .Into(out icon.noIconSignObj)),
            Mark("InvalidSkill", "invalid-skill", 0, 0, 154, 154).Into(out icon.invalidSkillImage),
            Mark("New", "new", 45, -4, 68, 28).Into(out icon.newIcon)).NoHits();
        // Has to follow NoHits, which covers the whole tree; the frame alone then catches the
        // pointer for the icon.
        icon.frameImage.TakesHits = true;
        return root;
    }

    /// <summary>
    /// The rectangle is x, y, width and height on the sheet. Zero width and height, as for the
    /// rarity, leave the size to be set separately, which ScaleLettering does.
    /// </summary>
    private static Node Mark(string name, string? sprite, float x, float y, float width, float height) =>
        Ui.Mark(name, sprite is null ? null : CardSprite.Mark(sprite)).Share(Sheet, x, y, width, height);

    /// <summary>
    /// Filled lets UpdateBreakThrough show just a part of the bar through SetFillAmount.
    /// </summary>
    private static Node Gauge(string name, string sprite) => Ui.Image(name, CardSprite.Mark(sprite)).Fill().Filled();

    /// <summary>Sparkles on the frame that twinkle one after another, but not beneath a dialog's dim.</summary>
    private static Node Shine(string name, params (float X, float Y)[] places)
    {
        var shine = Ui.Group(name).Fill().Hidden();
        var twinkle = MotionClip.Looping("Twinkle", 2.6f);
        foreach (var (index, (x, y)) in places.Index())
        {
            // Spreads the starts over two seconds: three places begin at about 0.05, 0.72 and
            // 1.38, and the last ends at 2.38, inside the loop of 2.6. Four places still fit,
            // ending at 2.55, but a fifth would run to 2.65.
            var start = 0.05f + index * 2f / places.Length;
            // Subtracting 18, half of the sparkle's 36, centres it on the place. The clip finds
            // the node by this name, so the name must match the one in the next statement.
            shine.Children(Ui.Image($"Sparkle{index}", CardSprite.Mark("shine")).Share(Sheet, x - 18, y - 18, 36, 36));
            twinkle.Scale($"Sparkle{index}", (0, 0), (start, 0), (start + 0.4f, 1, Easing.OutQuad), (start + 1, 0));
        }

        return shine.Animated(twinkle).HeldUnderBackdrop();
    }
}
