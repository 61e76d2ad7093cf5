/*
 * Renders three looping-free animations frame by frame: Add samples a time between 0 and 1, and a
 * callback returns the markup for that moment.
 */
using Tessel.UI;

namespace Tessel.ContentBuilder.Art;

/// <summary>The flip-books of autographs. They are played by swapping textures, so no frame is in an atlas.</summary>
internal sealed class SignEffectsRecipe : Recipe
{
    /// <summary>
    /// Half of this is the dash period: 285 units, a dash of 70 and a gap of 215. The offset falls
    /// by one period over the animation.
    /// </summary>
    private const float RimLength = 570;

    private static readonly (float X, float Y)[] Glitter =
        [(150, 270), (225, 340), (125, 420), (215, 500), (135, 580), (230, 660), (160, 730)];

    public override void Describe(ContentBuild build)
    {
        var shine = ArtKit.Of(build).Paint("card-marks/shine", new Palette());
        // Each spark swells for half the time, staggered by index / 7: the first peaks at 0.25,
        // the last at about 0.68. Outside its span Swell clamps, leaving a speck.
        Add("glitter", new View(350, 1008), 175, time => string.Concat(Glitter.Select((place, index) =>
            Markup.Moved(shine, place.X, place.Y, Swell(time * 2 - (float)index / Glitter.Length) * 0.9f))));
        Add("mark", ItemRecipe.Icon, 84, time =>
            Markup.Transformed(shine, $"rotate({time * 90}) scale({Swell(time)})"));
        Add("frame", new View(154, 154), 154, time => $"""
            <rect x="4.5" y="4.5" width="145" height="145" rx="12" fill="none" stroke="#fff" stroke-width="7"
                  stroke-linecap="round" opacity="{Swell(time)}" stroke-dasharray="70 {RimLength / 2 - 70}"
                  stroke-dashoffset="{(1 - time) * RimLength / 2}"/>
            """);

        void Add(string name, View view, int width, Func<float, string> draw)
        {
            for (var frame = 0; frame < Skin.SignFlipBookFrames; frame++)
            {
                // Samples the middle of each frame, so time never reaches 0 or 1.
                var time = (frame + 0.5f) / Skin.SignFlipBookFrames;
                build.Resources.Add($"UI/Card/Sign/{name}_{frame}", view.Clear(draw(time), width));
            }
        }
    }

    /// <summary>Rises from next to nothing to 1 and falls back as the time goes from 0 to 1.</summary>
    private static float Swell(float time) => MathF.Max(0.01f, MathF.Sin(Math.Clamp(time, 0, 1) * MathF.PI));
}
