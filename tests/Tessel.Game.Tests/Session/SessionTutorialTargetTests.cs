/*
 * Checks that mounting the two energy gauges registers their bar images with the tutorial manager.
 * The name given to Layout ends the target's key, so "Player" is found as "SessionGaugePlayer",
 * and the target must be the bar's own node.
 */
using Tessel.Game.Tests.Title.Tutorial;
using Tessel.SessionPlay;
using Tessel.Tutorial;

namespace Tessel.Game.Tests.Session;

/// <summary>What a battle's screen offers the tutorial to point at.</summary>
public sealed class SessionTutorialTargetTests : TutorialTest
{
    [Fact]
    public void EachSidesGaugeBarIsATutorialTarget()
    {
        Mount(
            UISessionEnergyGauge.Layout("Player", true, out var player),
            UISessionEnergyGauge.Layout("Enemy", false, out var enemy));

        Assert.Same(player.gaugeImage.Node, Manager.GetTarget("SessionGaugePlayer")?.Node);
        Assert.Same(enemy.gaugeImage.Node, Manager.GetTarget("SessionGaugeEnemy")?.Node);
    }
}
