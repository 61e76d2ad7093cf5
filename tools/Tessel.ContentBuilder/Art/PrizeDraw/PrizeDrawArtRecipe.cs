/*
 * Registers the two box animations, then draws the box for each grade as SVG. The animation's box
 * is cut into six sprites, each in a bundle of its own whose path comes from a format and the
 * grade. The event page gets a single picture of the whole box instead. All the shapes take their
 * body, shade and ribbon colours from the grade's row.
 */
using Tessel.OutGame;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The prize draw's boxes: the picture of each box on the event page, the two animations of the box and the six
/// sprites that dress them in each grade's colours.
/// </summary>
internal sealed class PrizeDrawArtRecipe : Recipe
{
    /// <summary>Body, shade and ribbon of each grade, from the first.</summary>
    private static readonly (string Body, string Shade, string Ribbon)[] Grades =
    [
        ("#e0a070", "#b0724a", "#32b6fa"),
        ("#dfe6f5", "#a7b2cc", "#ff0060"),
        ("#ffd766", "#d9a42e", "#7a3cf0"),
    ];

    public override void Describe(ContentBuild build)
    {
        build.Bundle(UIBoxGachaLot.PATH_OPEN).Add(BoxGachaDirection.OpenLayout());
        build.Bundle(UIBoxGachaLot.PATH_GRADE_UP).Add(BoxGachaDirection.GradeUpLayout());
        // Rows count from 0 and grades from 1, so the order of the table decides which colours a
        // grade gets.
        foreach (var (index, (body, shade, ribbon)) in Grades.Index())
        {
            var grade = index + 1;
            // Draws two pixels for each unit of the view and declares a density of 2 to match. The
            // 240 by 170 bottom becomes 480 by 340 pixels.
            void Add(string format, View view, string svg) =>
                build.Bundle(DirectionSprite.PathOf(format, grade)).Add(view.Clear(svg, (int)(view.Width * 2)).AtDensity(2));

            // Strokes lie half outside their shape, so the view must leave room: the edge at -112
            // with a stroke of 6 reaches -115, inside the view's -120.
            Add(DirectionSprite.PATH_BOX_BOTTOM, new View(-120, -85, 240, 170), $"""
                <rect x="-112" y="-80" width="224" height="160" rx="14" fill="{body}" stroke="#2b2350" stroke-width="6"/>
                <rect x="-112" y="40" width="224" height="40" rx="10" fill="{shade}"/>
                """);
            // The lid is 256 wide against 224 for the bottom, so it juts out by 16 on each side.
            Add(DirectionSprite.PATH_BOX_TOP, new View(-135, -35, 270, 70), $"""
                <rect x="-128" y="-28" width="256" height="56" rx="12" fill="{body}" stroke="#2b2350" stroke-width="6"/>
                <rect x="-122" y="8" width="244" height="14" rx="6" fill="{shade}"/>
                """);
            // As tall as the bottom's body and with the same height of view, so the two line up
            // when centred on each other.
            Add(DirectionSprite.PATH_BOX_BOTTOM_RIBBON, new View(-30, -85, 60, 170),
                $"""<rect x="-24" y="-80" width="48" height="160" fill="{ribbon}" stroke="#2b2350" stroke-width="5"/>""");
            // The origin is the knot, not the middle of the view, which runs from -75 to 35. The
            // disc is drawn last to hide where the loops meet.
            Add(DirectionSprite.PATH_BOX_TOP_RIBBON, new View(-75, -75, 150, 110), $"""
                <path d="M0 0C-30-60-72-50-64-18C-58 4-20 2 0 0ZM0 0C30-60 72-50 64-18C58 4 20 2 0 0Z" fill="{ribbon}" stroke="#2b2350" stroke-width="5"/>
                <rect x="-26" y="-6" width="52" height="38" fill="{ribbon}" stroke="#2b2350" stroke-width="5"/>
                <circle cx="0" cy="0" r="14" fill="#fbfaff" stroke="#2b2350" stroke-width="4"/>
                """);
            // An open curve, so the fill is off; otherwise the bend would be filled in.
            Add(DirectionSprite.PATH_BOX_RIBBON_1, new View(-50, -35, 100, 70),
                $"""<path d="M40-20C10-30-20 30-42 18" fill="none" stroke="{ribbon}" stroke-width="14" stroke-linecap="round"/>""");
            // The first ribbon with every x negated, so a change to one curve has to be mirrored
            // in the other.
            Add(DirectionSprite.PATH_BOX_RIBBON_2, new View(-50, -35, 100, 70),
                $"""<path d="M-40-20C-10-30 20 30 42 18" fill="none" stroke="{ribbon}" stroke-width="14" stroke-linecap="round"/>""");
            // All in one drawing, so the order matters: shadow, body, lid, ribbon, bow and star.
            // The ribbon runs from -50 to 120, across lid and body alike.
            build.Bundle(ResourcePath.GetEventBoxGachaPath($"box_{grade:D2}")).Add(new View(-170, -150, 340, 300).Clear(
                $"""
                <ellipse cx="0" cy="124" rx="150" ry="20" fill="#2b2350" opacity=".3"/>
                <rect x="-125" y="-10" width="250" height="130" rx="16" fill="{body}" stroke="#2b2350" stroke-width="7"/>
                <rect x="-125" y="80" width="250" height="40" rx="12" fill="{shade}"/>
                <rect x="-140" y="-50" width="280" height="56" rx="14" fill="{body}" stroke="#2b2350" stroke-width="7"/>
                <rect x="-24" y="-50" width="48" height="170" fill="{ribbon}" stroke="#2b2350" stroke-width="6"/>
                <path d="M0-52C-34-120-84-108-74-72C-66-46-24-48 0-52ZM0-52C34-120 84-108 74-72C66-46 24-48 0-52Z" fill="{ribbon}" stroke="#2b2350" stroke-width="6"/>
                <circle cx="0" cy="-52" r="16" fill="#fbfaff" stroke="#2b2350" stroke-width="5"/>
                <path d="M-110-120l8 16 18 3-13 12 3 18-16-9-16 9 3-18-13-12 18-3z" fill="#ffc94d" stroke="#2b2350" stroke-width="3"/>
                """, 680));
        }
    }
}
