namespace Tessel.Runtime.Rendering;

/// <summary>
/// One use of the stencil buffer, whose eight bits are shared out so that its users never disturb each other: two for
/// materials, one for sprite masks, and one for each level of nested UI masks.
/// </summary>
/// <param name="Value">What the tested bits must hold, and what the written bits receive.</param>
/// <param name="Inverted">Whether to draw where the test fails instead.</param>
internal readonly record struct StencilState(byte Value, byte Tested, byte Written, bool Inverted = false)
{
    private const byte MaterialBits = 0b011;
    private const byte SpriteBit = 0b100;
    private const int FirstMaskBit = 3;
    private const int MaskLevels = 5;

    public static StencilState MarkSpriteMask => new(SpriteBit, 0, SpriteBit);

    public static StencilState InsideMasks(int levels) => new(MaskBits(levels), MaskBits(levels), 0);

    public static StencilState EnterMask(int level) => new(MaskBits(level + 1), MaskBits(level), MaskBit(level));

    public static StencilState LeaveMask(int level) => new(0, 0, MaskBit(level));

    public StencilState With(SpriteMasking masking) => masking == SpriteMasking.Everywhere
        ? this
        : this with
        {
            Value = (byte)(Value | (masking == SpriteMasking.Inside ? SpriteBit : 0)),
            Tested = (byte)(Tested | SpriteBit),
        };

    public StencilState With(StencilMode mode, int reference)
    {
        var marked = this with { Value = (byte)(Value | (reference & MaterialBits)) };
        return mode == StencilMode.Write
            ? marked with { Written = MaterialBits }
            : marked with { Tested = (byte)(Tested | MaterialBits), Inverted = mode == StencilMode.NotEqual };
    }

    private static byte MaskBits(int levels) => (byte)(((1 << Math.Min(levels, MaskLevels)) - 1) << FirstMaskBit);

    private static byte MaskBit(int level) => (byte)(MaskBits(level + 1) ^ MaskBits(level));
}
