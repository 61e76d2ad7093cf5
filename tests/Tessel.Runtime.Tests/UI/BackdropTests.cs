/*
 * Checks, by drawing small canvases, that a standing Backdrop lets a kept picture stand in for
 * what lies beneath it, and that motion marked to hold under it stops. The first test makes one
 * change at a time and compares the colours across the screen with what Graphics reports of the
 * frame. The second samples an animation and particle counts while the backdrop stands and again
 * once it has gone.
 */
namespace Tessel.Runtime.Tests.UI;

public sealed class BackdropTests : UiTest
{
    [Fact]
    public void AStillBackdropIsShownFromItsKeptPictureUntilAnythingBeneathItChanges()
    {
        var third = Display.Width / 3f;
        var picture = Texture.Paint(4, 4, _ => Color.White);
        var canvas = Mount(
            Ui.Image("Beneath", new Sprite(picture)).Tint(Color.Red).Size(100).At(-third, 0).Into(out Image beneath),
            Ui.Image("Dim", Color.Blue).Size(100).With<Backdrop>(),
            Ui.Image("Window", Color.Green).Size(100).At(third, 0).Into(out Image window));
        Settle("RBG");

        // Over the kept picture, only the window is drawn. A frame whose backdrop differs from the last is drawn whole,
        // and no copy is taken of it, since the next frame could only use it if nothing had changed in between.
        Assert.Equal(2, Graphics.DrawCalls);

        (Action Change, string Row, bool Kept, int Calls)[] changes =
        [
            (() => window.Color = Color.Red, "RBR", true, 2),
            (() => beneath.Color = Color.Yellow, "YBR", false, 3),
            (() => picture.SetPixels(Texture.Paint(4, 4, _ => Color.Green).Pixels), "GBR", false, 3),
            (() => beneath.Node.At(-third, 200), ".BR", false, 3),
            (() => beneath.Node.At(-third, 0), "GBR", false, 3),
        ];
        // The changes add up: the yellow stays when the texels turn green, and the two together
        // read as green. Of the three images only the window lies above the dim, so only its
        // change leaves the kept picture usable.
        foreach (var (change, row, kept, calls) in changes)
        {
            change();
            Step();
            // Tuple elements are evaluated left to right, so the row is read before the flag and
            // the count.
            Assert.Equal((row, kept, calls), (Pixels.ScreenRow(3), Graphics.KeptBackdrop, Graphics.DrawCalls));
            Settle(row);
        }

        // The dim image itself stays and still shows blue; just its Backdrop goes.
        canvas.Node.Find("Dim")!.Require<Backdrop>().Enabled = false;
        Step();
        Assert.False(Backdrop.Stands);
        Assert.Equal(("GBR", false), (Pixels.ScreenRow(3), Graphics.KeptBackdrop));

        // The second frame alike is kept; from the third on, it is shown.
        static void Settle(string row)
        {
            for (var frame = 0; frame < 2; frame++)
            {
                Graphics.DrawFrame();
            }

            Assert.Equal((row, true), (Pixels.ScreenRow(3), Graphics.KeptBackdrop));
        }
    }

    [Fact]
    public void WhatOnlyPlaysBeneathABackdropHoldsStillWhileOneStands()
    {
        static Node Twinkling(string name, float x) => Ui.Group(name).At(x, 0)
            .Children(Ui.Image("Sparkle", Color.White).Size(50))
            .PlaysClips(true, MotionClip.Looping("Twinkle", 1).Scale("Sparkle", (0, 1), (0.5f, 2), (1, 1)))
            .HeldUnderBackdrop();
        static ParticleEmitter Burst(bool holds) =>
            new Node().Attach(new ParticleEmitter { StartDelay = 0.5f, Burst = 5, HoldsUnderBackdrop = holds });
        var canvas = Mount(
            Twinkling("Beneath", -300),
            Ui.Image("Dim", Color.Blue).Size(100).With<Backdrop>(),
            Twinkling("Above", 300));
        var (beneath, above) = (canvas.Node.Find("Beneath/Sparkle")!, canvas.Node.Find("Above/Sparkle")!);
        Frames(2);
        var (still, moving) = (beneath.LocalScale, above.LocalScale);

        // The clip comes round once a second, so this number of frames must not bring the upper
        // sparkle back to the scale it was sampled at.
        Frames(20);
        Assert.Equal(still, beneath.LocalScale);
        Assert.NotEqual(moving, above.LocalScale);
        // These nodes lie outside the canvas and differ in the flag alone; the second that follows
        // is twice their start delay.
        var (held, free) = (Burst(holds: true), Burst(holds: false));
        StepSeconds(1);
        Assert.Equal((0, 5), (held.ParticleCount, free.ParticleCount));

        canvas.Node.Find("Dim")!.Active = false;
        Frames(5);
        Assert.NotEqual(still, beneath.LocalScale);
        StepSeconds(1);
        Assert.Equal(5, held.ParticleCount);

        static void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Step();
                Graphics.DrawFrame();
            }
        }
    }
}
