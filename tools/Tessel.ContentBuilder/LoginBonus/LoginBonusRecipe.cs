/*
 * Bundles the login bonus panels under fixed names, then the birthday names and new character
 * logos. The panels are laid out in code, while the pictures follow the art kit: each part found
 * there becomes a bundle, with its id read as the number in the path.
 */
using System.Globalization;
using Tessel.ContentBuilder.Art;
using Tessel.OutGame;

namespace Tessel.ContentBuilder.LoginBonus;

/// <summary>
/// The panels of the login bonuses, whose titles are drawn with the talks' logos, and the logos of new characters.
/// </summary>
internal sealed class LoginBonusRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        build.Bundle(ResourcePath.GetLoginBonusPanelPath("panel_daily")).Add(PanelNormalLoginBonus.Daily());
        build.Bundle(ResourcePath.GetLoginBonusPanelPath("panel_festival")).Add(PanelLoginBonus.Festival());
        // Asks for the festival layout again, rather than putting the mark on the one already
        // bundled as panel_festival.
        var encore = PanelLoginBonus.Festival();
        encore.Add<FestivalEncoreMark>();
        build.Bundle(ResourcePath.GetLoginBonusPanelPath("panel_festival_encore")).Add(encore);
        build.Bundle(ResourcePath.GetLoginBonusPanelPath("panel_birthday")).Add(PanelBirthdayLoginBonus.Birthday());
        build.Bundle(ResourcePath.GetLoginBonusPanelPath("panel_catch")).Add(PanelCommonLoginBonus.Catch());
        build.Bundle(ResourcePath.GetLoginBonusPanelPath("panel_nightowl")).Add(PanelCustomLoginBonus.NightOwl());

        var kit = ArtKit.Of(build);
        foreach (var name in kit.PartsOf("birthday-names"))
        {
            var drawing = kit.Paint($"birthday-names/{name.Id}", new Palette());
            // An id that is not a whole number throws here, and ids such as 1 and 01 would lead to
            // the same path.
            build.Bundle(ResourcePath.GetBirthdayNamePath(int.Parse(name.Id, CultureInfo.InvariantCulture)))
                .Add(new View(-360, -80, 720, 160).Compact(drawing, 1080).AtDensity(1.5f));
        }

        foreach (var logo in kit.PartsOf("newchara-logos"))
        {
            var drawing = kit.Paint($"newchara-logos/{logo.Id}", new Palette());
            build.Bundle(ResourcePath.GetNewCharaLogoPath(int.Parse(logo.Id, CultureInfo.InvariantCulture)))
                .Add(new View(-360, -130, 720, 260).Compact(drawing, 1080).AtDensity(1.5f));
        }
    }
}
