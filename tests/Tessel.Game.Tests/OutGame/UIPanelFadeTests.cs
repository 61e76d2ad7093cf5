/*
 * Checks a panel's slide that is started again or reversed before it has ended. The slide moves
 * only as the test steps time, and each callback adds a word to a shared list, which shows both
 * whether and in what order they ran.
 */
namespace Tessel.Game.Tests.OutGame;

public sealed class UIPanelFadeTests : RuntimeTest
{
    private readonly ProbePanel.Page view = new();
    private readonly List<string> done = [];

    public UIPanelFadeTests() => view.Layout().SetParent(new Node());

    private (float Left, float Right) Parts =>
        (view.LeftRectTransform!.AnchoredPosition.X, view.RightRectTransform!.AnchoredPosition.X);

    [Fact]
    public void RepeatingASlideRestartsItAndKeepsTheFirstCallback()
    {
        view.FadeIn(() => done.Add("first"));
        Step(3);
        view.FadeIn(() => done.Add("second"));
        // The restart puts both halves back at the outer position at once, before another frame.
        Assert.Equal((-1600, 1600), Parts);
        Assert.True(view.IsFading);

        StepSeconds(0.3f);
        Assert.Equal(["first", "second"], done);
        Assert.Equal((-100, 100), Parts);
        Assert.False(view.IsFading || view.IsFadeOutLeft);
    }

    [Fact]
    public void ReversingASlideEndsBothAtOnce()
    {
        view.FadeIn(() => done.Add("in"));
        Step(2);
        view.FadeOut(() => done.Add("out"));
        // No step lies between the reversal and this check, so both callbacks ran inside FadeOut.
        Assert.Equal(["in", "out"], done);

        StepSeconds(0.3f);
        Assert.Equal((-1600, 1600), Parts);
        Assert.True(view.IsFadeOutLeft && view.IsFadeOutRight && !view.IsFading);
    }
}
