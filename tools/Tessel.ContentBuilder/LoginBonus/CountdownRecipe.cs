/*
 * Bundles the countdown panel, then one picture for each countdown-days part of the art kit, under
 * the path for the day count that its id gives.
 */
using System.Globalization;
using Tessel.ContentBuilder.Art;
using Tessel.OutGame;

namespace Tessel.ContentBuilder.LoginBonus;

/// <summary>The countdown campaign's panel and the pictures of the days left.</summary>
internal sealed class CountdownRecipe : Recipe
{
    public const int CampaignId = 1;

    public override void Describe(ContentBuild build)
    {
        build.Bundle(ResourcePath.GetCountdownPanelPath(CampaignId)).Add(PanelCountdown.Layout());
        var kit = ArtKit.Of(build);
        foreach (var day in kit.PartsOf("countdown-days"))
        {
            var drawing = kit.Paint($"countdown-days/{day.Id}", new Palette());
            // An id that is not a whole number throws here. The 780 pixels over 520 units make the
            // density of 1.5.
            build.Bundle(ResourcePath.GetCountdownDayCountImagePath(int.Parse(day.Id, CultureInfo.InvariantCulture)))
                .Add(new View(-260, -150, 520, 300).Compact(drawing, 780).AtDensity(1.5f));
        }
    }
}
