using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class StripTests : UiTest
{
    // A skyline or a bunting laid end to end across the screen: its lower edge, smoothed into its upper one, would
    // draw a line across the sky along its top wherever it is shown a little smaller or larger than drawn.
    [Fact]
    public void TheStripsLaidEndToEndRepeatAcrossOnly() =>
        Assert.All(
            [Skin.Town, Skin.AdviceTown, Skin.TalkBunting],
            strip => Assert.Equal(TextureWrap.RepeatAcross, strip.Texture.Wrap));
}
