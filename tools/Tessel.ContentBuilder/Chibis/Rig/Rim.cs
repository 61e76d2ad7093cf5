using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>Draws a line around the solid parts of a drawing, by blurring its shape and hardening the blur.</summary>
public static class Rim
{
    /// <summary>In a dark shade of whatever colour it runs along.</summary>
    public static string Dark(string drawing, View area, float width) =>
        Around(drawing, area, width, ".42 0 0 0 .06  0 .34 0 0 .04  0 0 .4 0 .13");

    public static string White(string drawing, View area, float width) =>
        Around(drawing, area, width, "0 0 0 0 1  0 0 0 0 1  0 0 0 0 1");

    public static string Bounds(View area) =>
        $"""x="{area.X}" y="{area.Y}" width="{area.Width}" height="{area.Height}" """;

    private static string Around(string drawing, View area, float width, string colorRows)
    {
        string id = "rim" + Blob.Hash([Bounds(area), colorRows])[..10];
        return $"""
            <filter id="{id}" filterUnits="userSpaceOnUse" {Bounds(area)} color-interpolation-filters="sRGB">
            <feColorMatrix values="1 0 0 0 0  0 1 0 0 0  0 0 1 0 0  0 0 0 5 -4"/>
            <feGaussianBlur stdDeviation="{width * 0.75f}"/>
            <feColorMatrix values="{colorRows}  0 0 0 9 -.3" result="rim"/>
            <feMerge><feMergeNode in="rim"/><feMergeNode in="SourceGraphic"/></feMerge>
            </filter><g filter="url(#{id})">{drawing}</g>
            """;
    }
}
