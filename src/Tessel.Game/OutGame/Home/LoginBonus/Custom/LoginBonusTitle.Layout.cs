namespace Tessel.OutGame;

partial class LoginBonusTitle
{
    /// <summary>Makes this the part of a title image in a custom panel's template.</summary>
    internal Node Dress(Node image) => image.With(this).Into(out title);
}
