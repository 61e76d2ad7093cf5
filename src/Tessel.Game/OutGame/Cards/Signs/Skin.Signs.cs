namespace Tessel.UI;

partial class Skin
{
    public const int SignFlipBookFrames = 12;

    /// <summary>The frames of one of an autograph's effects, each on a texture of its own.</summary>
    public static Sprite[] SignFlipBook(string name) =>
        [.. Enumerable.Range(0, SignFlipBookFrames).Select(frame => Load($"Card/Sign/{name}_{frame}"))];
}
