/*
 * Presses a card, holds it for some frames, moves and lets go, then compares the callbacks heard,
 * in order.
 */
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class ButtonFlickTests : UiTest
{
    /// <summary>
    /// A rise of 8 is too small for a flick and 12 is enough; a move down never is one. Without a
    /// long press action a flick comes on top of the tap, with one it takes the tap's place.
    /// Holding for 9 frames is too long for a tap and too short for a long press, so nothing is
    /// heard, and after 20 frames the rise no longer matters.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 8, "tap")]
    [InlineData(false, 1, 12, "tap flick")]
    [InlineData(false, 1, -40, "tap")]
    [InlineData(true, 1, 0, "tap")]
    [InlineData(true, 9, 0, "")]
    [InlineData(true, 20, 40, "long release")]
    [InlineData(true, 1, 40, "flick")]
    public void TellsGesturesApart(bool hasLongPress, int heldFrames, float rise, string expected)
    {
        var (flick, heard) = (new ButtonFlick { isValidFlickUp = true }, new List<string>());
        Mount(Ui.HitArea("Card").Size(200).With(flick));
        flick.SetOnClickAction(() => heard.Add("tap"));
        flick.SetOnFlickAction(() => heard.Add("flick"));
        flick.SetOnLongPressAction(hasLongPress ? () => heard.Add("long") : null);
        flick.SetOnLongPressReleaseAction(() => heard.Add("release"));

        Press(Point());
        Step(heldFrames);
        Move(Point(0, rise));
        Release(Point(0, rise));
        StepSeconds(1);

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
