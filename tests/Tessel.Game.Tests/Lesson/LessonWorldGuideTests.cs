using Tessel.LessonPlay;

namespace Tessel.Game.Tests.Lesson;

/// <summary>The stage markers of the heart and the buddy.</summary>
public sealed class LessonWorldGuideTests : GameTest
{
    [Fact]
    public void TheHeartsArrivalClosesOnlyItsOwnMarkerAndAShowInTheEndEffectKeepsTheMarkerOpen()
    {
        var guides = Templates.Of<LessonWorldGuideController>().Instantiate(null);
        guides.Show();
        StepSeconds(0.6f);
        Assert.Equal((true, true), (Open(guides, "Hart"), Open(guides, "Buddy")));

        guides.ShowHartEndEffect();
        StepSeconds(0.6f);
        Assert.Equal((false, true, true), (Open(guides, "Hart"), Part(guides, "Hart/End").Active, Open(guides, "Buddy")));

        // The next stage comes within the end effect's second: its marker must not vanish when that second is over.
        guides.Show();
        StepSeconds(1.2f);
        Assert.Equal((true, false), (Open(guides, "Hart"), Part(guides, "Hart/End").Active));
    }

    [Fact]
    public void HidingAllTakesBothMarkersAwayAtOnceAndAShowBringsThemBack()
    {
        var guides = Templates.Of<LessonWorldGuideController>().Instantiate(null);
        guides.Show();
        StepSeconds(0.6f);
        guides.HideAll();
        Step();
        Assert.Equal((false, false), (Part(guides, "Hart").Active, Part(guides, "Buddy").Active));

        guides.Show();
        StepSeconds(0.6f);
        Assert.Equal((true, true), (Open(guides, "Hart"), Open(guides, "Buddy")));
    }

    private static Node Part(LessonWorldGuideController guides, string path) => guides.Node.Find(path)!;

    /// <summary>The marker stands open: shown, and at its full width.</summary>
    private static bool Open(LessonWorldGuideController guides, string guide)
    {
        var loop = Part(guides, guide + "/Loop");
        return Part(guides, guide).Active && loop.Active && loop.LocalScale.X > 0.99f;
    }
}
