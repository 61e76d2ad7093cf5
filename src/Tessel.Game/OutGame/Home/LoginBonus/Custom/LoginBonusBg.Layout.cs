namespace Tessel.OutGame;

partial class LoginBonusBg
{
    /// <summary>Makes this the part of a background image in a custom panel's template.</summary>
    internal Node Dress(Node image) => image.With(this).Into(out bg);
}
