/*
 * Checks the session's energy gauge and the hearts. Changes to the gauge are queued and played one
 * after another as time is stepped, so the tests read its value between steps to see which change
 * has been counted. Skill effects are children of the gauge's effect root and are switched on and
 * off there.
 */
using Tessel.SessionPlay;

namespace Tessel.Game.Tests.Session;

public sealed class SessionGaugeTests : GameTest
{
    [Fact]
    public void ChangesCountInTheOrderTheyCameAndOneThatMovesNothingHoldsNoneUp()
    {
        Mount(UISessionEnergyGauge.Layout("Gauge", true, out var gauge));
        var finishes = 0;
        gauge.OnFull = () => finishes++;
        gauge.Set(0, 1000);

        // At 0 a loss of 100 moves nothing, so it must not delay the gain of 500 behind it.
        gauge.UpdateDamage(new SessionDamage(-100, true, true));
        gauge.UpdateDamage(new SessionDamage(500, true, false));
        gauge.UpdateDamage(new SessionDamage(300, true, true));
        Assert.True(gauge.IsBusy);
        StepSeconds(1.4f);
        Assert.Equal(500, gauge.CurrentHP);
        StepSeconds(1.8f);
        Assert.Equal(800, gauge.CurrentHP);
        Assert.False(gauge.IsBusy);

        // From 800 the loss of 900 stops at 0, the loss of 50 moves nothing, and the gain of 1200
        // stops at 1000, which reports full once.
        gauge.UpdateDamage(new SessionDamage(-900, true, true));
        gauge.UpdateDamage(new SessionDamage(-50, true, true));
        gauge.UpdateDamage(new SessionDamage(1200, true, false));
        StepSeconds(5);
        Assert.Equal(1000, gauge.CurrentHP);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void TheGaugeWritesItsValueInPlainDecimal()
    {
        Mount(UISessionEnergyGauge.Layout("Gauge", true, out var gauge));
        gauge.Set(12345, 100000);
        Assert.Equal("12345", gauge.hpText.Text);
    }

    [Fact]
    public void ASkillsChangeFlaresALossOrAGainMadeOnceAndStartedAgainEachTime()
    {
        Mount(UISessionEnergyGauge.Layout("Gauge", true, out var gauge));
        var shown = () => gauge.effectRoot.Children
            .Where(child => child.Active && child.Name.StartsWith("Skill")).Select(child => child.Name).ToList();

        gauge.ShowSkillDamageEffect(new SessionDamage(-200, true, true));
        Assert.Equal(["SkillDownEffect"], shown());
        StepSeconds(0.3f);
        gauge.ShowSkillDamageEffect(new SessionDamage(-10, true, true));
        var loss = gauge.effectRoot.Children.Single(child => child.Active && child.Name == "SkillDownEffect");
        // Full opacity after 0.3 seconds shows that the second loss started the effect again.
        Assert.Equal(1, loss.Require<Image>().Color.A, 0.01f);
        // A change of zero shows neither effect.
        gauge.ShowSkillDamageEffect(new SessionDamage(0, true, true));
        gauge.ShowSkillDamageEffect(new SessionDamage(300, true, true));

        Assert.Equal(["SkillDownEffect", "SkillUpEffect"], shown());
        Assert.Equal(2, gauge.effectRoot.Children.Count(child => child.Name.StartsWith("Skill") && child.Active));
        // The total counts hidden children too, so a copy made for each change would raise it
        // above four.
        Assert.Equal(4, gauge.effectRoot.Children.Count(child => child.Name.StartsWith("Skill")));
    }

    [Fact]
    public void AHeartTakesASizeAndAShadeOfItsOwn()
    {
        var shades = new HashSet<string?>();
        var heart = Templates.Of<UISessionHeart>().Instantiate(new Node("Root"));
        for (var i = 0; i < 60; i++)
        {
            heart.Set();
            Assert.InRange(heart.Rect.LocalScale.X, 0.5f, 1f);
            shades.Add(heart.Node.Require<Image>().Sprite?.Name);
        }

        // Sixty draws make it very unlikely that one of the three shades fails to appear.
        Assert.Equal(3, shades.Count);
    }
}
