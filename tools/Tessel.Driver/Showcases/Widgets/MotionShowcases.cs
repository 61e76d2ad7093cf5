/*
 * Shows components that animate or switch a picture, a card for each. Most cards take a fresh Star
 * or Plate and attach a tween that Swinging has set to loop back and forth. InTurn chains two
 * tweens, Stripes prepares a repeating texture and a material for the scrolling components, and
 * Dots sets its current page once shown.
 */
using Tessel.UI;
using static Tessel.Driver.Showcases.Exhibit;

namespace Tessel.Driver.Showcases;

/// <summary>The components that move or switch a picture by themselves, each on a card.</summary>
internal static class MotionShowcases
{
    /// <summary>
    /// Star and Plate are called anew for each card, so no two animations act on the same node. The
    /// tween's own target value is written in the card, while the looping comes from Swinging.
    /// </summary>
    [Showcase("motions")]
    private static Node Motions() => Ui.Grid("Cards", 290, 216, 4, spacing: 16, Anchor.Center).Fill().Children(
        Card("移動", Star().At(-80, 30).With(Swinging(new TweenMove { position = new(80, -30, 0) }))),
        Card("位置", Star().At(0, -40).With(Swinging(new TweenUIMove { position = new(0, 30, 0) }))),
        Card("回転", Star().With(Swinging(new TweenRotate { rotation = new(0, 0, 144) }))),
        Card("拡大", Star().With(Swinging(new TweenScale { scale = new(1.8f) }))),
        Card("色", Plate().With(Swinging(new TweenUIColor { color = Palette.Emphasis }))),
        Card("大きさ", Plate().With(Swinging(new TweenUISize { size = new(240, 60) }))),
        Card("順に再生", InTurn(new TweenScale { scale = new(1.6f) }, new TweenRotate { rotation = new(0, 0, 72) })),
        Card("流れる素材", Stripes(material => new UVScroll { uvScrollMaterial = material, m_speed = new(0.5f, 0) })),
        Card("休みながら流れる", Stripes(material => new UVScrollWithInterval
        {
            uvScrollMaterial = material,
            m_speed = new(2, 0),
            provideIntervalByX = true,
            interval = 1,
        })),
        Card("コマ送り", Ui.Image("Frames").Size(120).With(new SpriteAnimator
        {
            m_Profile = new SpriteAnimation { m_SpriteList = Skin.SignFlipBook("frame"), m_AnimationLength = 1.5f },
        })),
        Card("ページの点", Dots(5, current: 2)),
        Card("名前のあとに", Ui.Label("Name", TextStyle.Value, "星見 ことは").Align(Anchor.Left).Size(180, 40)
            .With(new RowLayout { Align = Anchor.Left }).With<CharaNameWindowResize>()
            .Children(Ui.Icon("Voice", Icons.Voice, Palette.Gold, 32))));

    private static Node Star() => Ui.Image("Star", Skin.Star).Size(64);

    private static Node Plate() => Ui.Image("Plate", Skin.Rounded).Tint(Palette.Sky).Size(100);

    /// <summary>
    /// Changes the tween it is given and returns that same instance, which lets a card wrap it
    /// around an object initializer and pass the result straight to With.
    /// </summary>
    private static TweenBase Swinging(TweenBase tween)
    {
        (tween.loopNum, tween.loopType) = (-1, LoopMode.BackAndForth);
        return tween;
    }

    /// <summary>
    /// The same two instances are attached to the star and listed in the sequence, so the sequence
    /// drives components that live on the node it animates. The order of the arguments is the order
    /// of the list.
    /// </summary>
    private static Node InTurn(TweenBase first, TweenBase second) => Star().With(first).With(second).With(
        new TweenSequence { tweeens = [new() { tween = first }, new() { tween = second }], loopNum = -1 });

    /// <summary>
    /// The image and the scrolling component must share one material: the component is handed the
    /// material that the image draws with, so a separate one would leave the stripes still.
    /// </summary>
    private static Node Stripes(Func<Material, Component> scroll)
    {
        // The blend factor is 1 at u = 0, 0 at u = 0.5 and 1 at u = 1, so the strip runs indigo,
        // gold, indigo. Equal ends hide the seam when the texture repeats.
        var stripes = Texture.Paint(64, 1, uv => Color.Lerp(Palette.Gold, Palette.Indigo, Math.Abs(uv.X * 2 - 1)));
        // Scrolling moves the coordinates past the edge of the texture, which has to wrap round
        // for the pattern to continue.
        stripes.Wrap = TextureWrap.Repeat;
        var material = new Material();
        return Ui.RawImage("Stripes", stripes).Size(240, 100).With<RawImage>(image => image.Material = material)
            .With(scroll(material));
    }

    /// <summary>
    /// Builds the dot images first and selects the current one in WhenShown, when the row and its
    /// indicator are already in place.
    /// </summary>
    private static Node Dots(int count, int current)
    {
        var indicator = new DotIndicator { sprite_on_ = Skin.Star, sprite_off_ = Skin.Diamond };
        return Ui.Row("Dots", 12).Children(Enumerable.Range(0, count).Select(_ => Ui.Image("Dot").Size(28)))
            .With(indicator).WhenShown(() => indicator.SetVal(current));
    }
}
