/*
 * Builds the node tree of an ability step's icon and fills the component's authored fields. Layout
 * first loads the effect, pictures and caption gradients, then creates the nodes and hands them to
 * the fields through Into. OpenEffect describes the sparkle separately; EffectPath links the two,
 * being both its template path and what Layout requires. The component copies that effect only
 * once a step is shown as open.
 */
namespace Tessel.OutGame;

partial class CardAbilityReleaseIcon
{
    private const string EffectPath = "Effect/effect_ability_open";

    // The button is fitted before its pictures are in place, as it would otherwise take over their colours.
    [Template("Prefab/Card/CardAbilityReleaseIcon")]
    private static Node Layout(CardAbilityReleaseIcon icon)
    {
        icon.openEffectResource = Resources.Require<Node>(EffectPath);
        icon.sprites = new Sprites
        {
            passionSprite = Skin.Load("Ability/passion"),
            coolSprite = Skin.Load("Ability/cool"),
            elegantSprite = Skin.Load("Ability/elegant"),
            storySprite = Skin.Load("Ability/story"),
            voiceSprite = Skin.Load("Ability/voice"),
            awakeSprite = Skin.Load("Ability/awake"),
            talkSprite = Skin.Load("Ability/talk"),
        };
        // Only three kinds have a shading of their own; GetGradient gives the lavender one to all
        // the rest.
        icon.gradients = new Gradients
        {
            passionGradient = Shading(Palette.Blush),
            coolGradient = Shading(Palette.Sky),
            elegantGradient = Shading(Palette.Gold),
            otherGradient = Shading(Palette.Lavender),
        };

        // The line starts hidden and is switched on by Set, which also tilts it. The line and the
        // pictures take no hits, which leaves touches to the button.
        return Ui.Group("CardAbilityReleaseIcon").Size(120).Pivot(Anchor.BottomLeft).Children(
            Ui.Image("LineBack", Skin.RoundedSmall).Tint(Palette.Midnight).Size(180, 16).Pivot(Anchor.Right).Hidden()
                .Into(out icon.lineBgImage)
                .Children(Ui.Block("Line", Palette.Slate).Fill(5).Into(out icon.lineImage)).NoHits(),
            Ui.Image("Button", Skin.RoundNight).Fill().AsButton().Into(out icon.button).Children(
                Ui.Mark("Icon").NoHits().Into(out icon.iconImage),
                Ui.Mark("Lock", CardSprite.Mark("lock")).Size(38).Anchor(Anchor.TopRight).NoHits()
                    .Into(out icon.lockImage),
                Ui.RichText("Caption", TextStyle.OnPicture).OneLine().Dock(Anchor.Bottom, 32, -4, -10)
                    .Into(out icon.text),
                Ui.RichText("RequiredLevel", TextStyle.Gilded).OneLine().Dock(Anchor.Top, 26, -26, -10)
                    .Into(out icon.requireLevelText)));

        // Starts from the same text style as the Caption node, whose font material Set replaces
        // with the result.
        static FontMaterial Shading(Color foot) => TextStyle.OnPicture.Graded(Palette.White, foot).Material;
    }

    /// <summary>
    /// ShowEffect finds the child by the name flare_white and requires its emitter, so both have to
    /// stay. It also sets the start colour, which is why none is given here. The radius of 52 to 58
    /// puts the sparkles just inside the icon's edge, 60 from its centre.
    /// </summary>
    [Template(EffectPath)]
    private static Node OpenEffect() => Ui.Point("effect_ability_open").Children(
        Ui.Point("flare_white").With(new ParticleEmitter
        {
            Sprites = [Skin.Sparkle],
            SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI_FX),
            Loops = true,
            Prewarms = true,
            PerSecond = 12,
            Radius = (52, 58),
            StartSpeed = (4, 14),
            StartLifetime = (0.8f, 1.3f),
            StartSize = (16, 30),
            SizeOverLife = [0, 1, 0.7f, 0],
        }));
}
