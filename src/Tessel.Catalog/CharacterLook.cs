namespace Tessel.Catalog;

/// <summary>What a character looks like in every picture. The texts name parts under content/art/.</summary>
public sealed record CharacterLook(
    BodyBuild Build,
    Rgb Hair,
    Rgb HairTip,
    Rgb Iris,
    Rgb Skin,
    string FrontHair,
    string BackHair,
    string Eyes,
    IReadOnlyList<string> Accessories);

public enum BodyBuild
{
    Feminine,
    Masculine,
}
