using Tessel.OutGame;

namespace Tessel.ContentBuilder.LoginBonus;

/// <summary>The panels of the login bonuses; their titles are drawn with the talks' logos.</summary>
internal sealed class LoginBonusRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        build.Bundle(ResourcePath.GetLoginBonusPanelPath("panel_daily")).Add(PanelNormalLoginBonus.Daily());
        build.Bundle(ResourcePath.GetLoginBonusPanelPath("panel_festival")).Add(PanelLoginBonus.Festival());
    }
}
