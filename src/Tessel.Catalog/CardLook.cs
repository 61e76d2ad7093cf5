namespace Tessel.Catalog;

/// <summary>What one form of a card shows. The texts name parts under content/art/.</summary>
/// <param name="Main">The colour of the outfit's cloth.</param>
/// <param name="Accent">The colour of its ribbons and trim.</param>
public sealed record CardLook(string Outfit, Rgb Main, Rgb Accent, string Pose, string Face, string Backdrop);
