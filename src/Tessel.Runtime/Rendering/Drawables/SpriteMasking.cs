namespace Tessel.Runtime.Rendering;

/// <summary>Where a sprite shows in relation to the sprite masks that its camera sees.</summary>
public enum SpriteMasking
{
    Everywhere,
    Inside,
    Outside,
}
