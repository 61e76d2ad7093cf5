/*
 * Makes the diary's pictures in two ways: photo backdrops are painted from scenes of the art kit,
 * while course icons and rare page frames are SVG text composed here and read by SvgSprite.
 * Describe gives each picture a bundle of its own, whose path comes from ResourcePath and a
 * number. Photos and courses take that number from their place in the two tables, counted from 1,
 * so the order of the tables is part of the result.
 */
namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The diary's pictures: the photo backdrops of its pages, drawn from the academy's places at night, the course
/// pictures, and the frames of a rare page.
/// </summary>
internal sealed class NoctaDiaryRecipe : Recipe
{
    /// <summary>
    /// The position is the photo's number: "rooftop-night" becomes photo_01 and "courtyard-dusk"
    /// photo_04. Add new scenes at the end, as an insertion renumbers those after it.
    /// </summary>
    private static readonly string[] PhotoScenes = ["rooftop-night", "hall-night", "white-dorm-night", "courtyard-dusk"];

    /// <summary>
    /// One row for each course picture, numbered from 1 by position. A mark is path data in the 200
    /// by 140 view box of CourseIcon, centred near x 100; the star, for one, spans x 54 to 146 and
    /// y 34 to 122.
    /// </summary>
    private static readonly (string Fill, string Mark)[] CourseLooks =
    [
        ("#ffc94d", "M100 34l14 30 32 4-24 22 6 32-28-16-28 16 6-32-24-22 32-4z"),
        ("#ff8fae", "M100 118C60 90 46 66 60 50Q80 32 100 58Q120 32 140 50C154 66 140 90 100 118Z"),
        ("#32b6fa", "M100 30A44 44 0 1 0 140 94A36 36 0 1 1 100 30Z"),
        ("#c9c6f2", "M58 96Q58 60 100 60Q142 60 142 96Z M50 96H150V110H50Z"),
    ];

    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        foreach (var (i, scene) in PhotoScenes.Index())
        {
            build.Bundle(ResourcePath.GetNoctaDiaryPhotoPath($"photo_{i + 1:D2}"))
                .Add(SceneArt.Whole.Compact(SceneArt.Draw(kit, scene), 1130));
        }

        foreach (var (i, look) in CourseLooks.Index())
        {
            build.Bundle(ResourcePath.GetNoctaDiaryCourseImagePath(i + 1)).Add(SvgSprite.Read(CourseIcon(look)));
        }

        build.Bundle(ResourcePath.GetNoctaDiaryRareLeft(1)).Add(SvgSprite.Read(RareSide(mirror: false)));
        build.Bundle(ResourcePath.GetNoctaDiaryRareRight(1)).Add(SvgSprite.Read(RareSide(mirror: true)));
        build.Bundle(ResourcePath.GetNoctaDiaryRareList(1)).Add(SvgSprite.Read(RareRow()));
    }

    /// <summary>
    /// Coordinates follow the view box, 140 high, and not the height of 120. The mark is drawn
    /// last, over the plate and its dots.
    /// </summary>
    private static string CourseIcon((string Fill, string Mark) look) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="120" viewBox="0 0 200 140">
          <rect x="4" y="4" width="192" height="132" rx="22" fill="#232a5c" stroke="#fbfaff" stroke-width="5"/>
          <g fill="#fbfaff" opacity=".8"><circle cx="30" cy="30" r="3"/><circle cx="170" cy="40" r="4"/>
            <circle cx="160" cy="110" r="3"/><circle cx="36" cy="104" r="4"/></g>
          <path d="{look.Mark}" fill="{look.Fill}" stroke="#2b2350" stroke-width="5" stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>
    /// Draws the left frame; the mirror maps x to 90 - x, so the band's straight edge moves from 10
    /// to 80 and the two sides match. The inner edge bows from x 60 at the ends to 45 halfway down.
    /// The parentheses in the transform are needed, as a bare colon there would start a format
    /// string.
    /// </summary>
    private static string RareSide(bool mirror) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="90" height="430">
          <g transform="{(mirror ? "translate(90 0) scale(-1 1)" : "")}">
            <path d="M10 10H60Q30 215 60 420H10Z" fill="#ffc94d" stroke="#2b2350" stroke-width="5"/>
            <path d="M34 40l8 16 18 2-13 12 3 18-16-9-16 9 3-18-13-12 18-2z" fill="#fbfaff" stroke="#2b2350" stroke-width="3"/>
            <path d="M34 330l8 16 18 2-13 12 3 18-16-9-16 9 3-18-13-12 18-2z" fill="#ff8fae" stroke="#2b2350" stroke-width="3"/>
            <path d="M26 150l6 6-6 6-6-6zM30 260l6 6-6 6-6-6z" fill="#fbfaff"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// The rectangle is inset by 3, half its stroke of 6, so the rim ends exactly at the picture's
    /// edges. Both stars use the same relative path, and only the starting point places them: top
    /// left from x 10 to 50, bottom right from 910 to 950.
    /// </summary>
    private static string RareRow() => """
        <svg xmlns="http://www.w3.org/2000/svg" width="960" height="130" data-border="40">
          <rect x="3" y="3" width="954" height="124" rx="24" fill="#fff4d6" stroke="#ffc94d" stroke-width="6"/>
          <path d="M30 24l6 12 14 2-10 9 2 14-12-7-12 7 2-14-10-9 14-2z" fill="#ffc94d"/>
          <path d="M930 84l6 12 14 2-10 9 2 14-12-7-12 7 2-14-10-9 14-2z" fill="#ff8fae"/>
        </svg>
        """;
}
