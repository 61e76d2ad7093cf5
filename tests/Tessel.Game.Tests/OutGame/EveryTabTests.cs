using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

/// <summary>Holds for every tab of the footer and every state of its panel, now and as they are added.</summary>
public sealed class EveryTabTests : RuntimeTest
{
    [Fact]
    public void EveryTabHasItsPanelAndEveryStateItsScreenButTheValuesThatNameNone()
    {
        var withoutScreen = Enum.GetValues<OutGamePanelType>().Where(type => type != OutGamePanelType.None)
            .SelectMany(type =>
            {
                var template = Resources.Require<Entity>(PanelManager.PanelPath + type) as Node;
                var panel = template?.GetInChildren<PanelAbstract>(includeInactive: true);
                return panel?.StatesWithoutScreen.Select(state => $"{type}.{state}") ?? [$"{type}: no panel"];
            });

        // Both are declared beside the states they belong to and never entered.
        Assert.Equal(["Card.BreakthroughMaterial", "Live.EventList"], withoutScreen.Order());
    }
}
