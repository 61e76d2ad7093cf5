/*
 * Checks that a FadeHold gives back the cover it laid over the screen: after its owner's routine
 * has stopped, while another hold still covers, and once it has already uncovered. Probe
 * components act as owners and run the routines below, and the outcome is read from the normal
 * fade controller of the shared UIManager.
 */
using Tessel.Game.Tests.Content;
using Tessel.UI;

namespace Tessel.Game.Tests.UI.Fades;

public sealed class FadeHoldTests : MediaTest
{
    private static readonly Color White = new(1f, 1f, 1f, 1f);

    private static NormalFadeController Cover =>
        (NormalFadeController)UIManager.I.Fade.GetFadeControl(FadeController.Type.Normal)!;

    private static Image CoverImage => Cover.Node.Find("FadeCover")!.Require<Image>();

    [Fact]
    public void ItsReleaseLiftsTheCoverOfAnOwnerWhoseRoutineStopped()
    {
        var owner = new Node("owner").Add<Probe>();
        var hold = new FadeHold();
        owner.StartRoutine(CoverAndWait(hold, White));
        StepSeconds(1);
        Assert.True(Cover.IsCovering);

        // Deactivating the node stops its routine, so the cover can now be lifted by Release
        // alone.
        owner.Node.Active = false;
        hold.Release();
        StepSeconds(1);

        Assert.False(Cover.IsCovering);
        Assert.False(hold.IsHeld);
        // Lifting takes away the alpha but leaves the colour that the hold asked for.
        Assert.Equal(White.WithAlpha(0f), CoverImage.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItLeavesTheCoverWhileAnotherOwnersStands(bool uncovers)
    {
        var (first, second) = (new FadeHold(), new FadeHold());
        var owner = new Node("owner").Add<Probe>();
        owner.StartRoutine(CoverAndWait(first, Color.Black));
        // Both routines run on one component, so it is the two holds, not their owners, that keep
        // the cover apart.
        owner.StartRoutine(CoverAndWait(second, Color.Black));
        StepSeconds(1);

        LetGo(owner, first, uncovers);
        StepSeconds(1);
        Assert.True(Cover.IsCovering);

        LetGo(owner, second, uncovers);
        StepSeconds(1);
        Assert.False(Cover.IsCovering);
    }

    [Fact]
    public void ItOrdersNothingOnceUncovered()
    {
        var hold = new FadeHold();
        var owner = new Node("owner").Add<Probe>();
        owner.StartRoutine(CoverThenUncover(hold));
        StepSeconds(2);
        Assert.False(Cover.IsCovering);

        hold.Release();

        // Asked without a step in between, so a fade ordered by the late Release would still be
        // running and show as busy.
        Assert.False(UIManager.I.Fade.IsBusy());
    }

    private static IEnumerator CoverAndWait(FadeHold hold, Color color)
    {
        yield return hold.Cover(0.3f, color);
        // Never ends by itself, so the cover stands until LetGo or a Release.
        while (true)
        {
            yield return null;
        }
    }

    private static void LetGo(Probe owner, FadeHold hold, bool uncovers)
    {
        if (uncovers)
        {
            // Uncover is a routine and needs a running owner, whereas Release is a plain call.
            owner.StartRoutine(hold.Uncover(0.3f));
        }
        else
        {
            hold.Release();
        }
    }

    private static IEnumerator CoverThenUncover(FadeHold hold)
    {
        yield return hold.Cover(0.3f);
        yield return hold.Uncover(0.3f);
    }

    private sealed class Probe : Component;
}
