namespace Tessel.Runtime.Rendering;

public enum TextureWrap
{
    Clamp,
    Repeat,
}
